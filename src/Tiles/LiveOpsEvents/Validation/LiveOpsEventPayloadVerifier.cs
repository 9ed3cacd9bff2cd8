/*
 * Maps an event type key to the field names expected in its goal settings. Golden tiles and level
 * express get their shared static lists; another type gets a list with one entry, not an empty
 * list, so callers cannot test for Count 0.
 */
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Validation;

/// <summary>The fields a kind's goal settings payload must name.</summary>
public static class LiveOpsEventPayloadVerifier
{
    public static readonly IReadOnlyList<string> GoldenTilesRequiredFields = ["confirmation_popup_enabled", "min_amount_golden_tiles", "max_amount_golden_tiles"];

    public static readonly IReadOnlyList<string> LevelExpressRequiredFields = ["confirmation_popup_enabled", "progression_popup"];

    public static IReadOnlyList<string> GetRequiredFieldByEventType(string eventTypeKey) => eventTypeKey switch
    {
        LiveOpsEventTypes.GoldenTileEventTypeKey => GoldenTilesRequiredFields,
        LiveOpsEventTypes.LevelExpressEventTypeKey => LevelExpressRequiredFields,
        _ => [string.Empty],
    };
}
