namespace Tiles.GameEnd.LiveOps;

/// <summary>Which kinds name themselves above a single goal reward.</summary>
public sealed class SingleRewardLabelHelper
{
    public static readonly IReadOnlyList<string> EventTypesWithoutLabel = ["tile_tv", "win_streak"];

    public bool DoesEventTypeHaveRewardLabel(string eventType) => !EventTypesWithoutLabel.Contains(eventType);
}
