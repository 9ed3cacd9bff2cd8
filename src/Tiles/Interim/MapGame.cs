using Tiles.Ads.Placements;
using Tiles.Progression.Records;

namespace Tiles.Interim;

/// <summary>
/// The saga map's face towards the home screen until the map lands: the next new level is started through the
/// scene's level starter, with no map to show.
/// </summary>
public sealed class MapGame(IRecords records, Func<int, string, string?, Task> startLevel)
{
    public IFlowAdPlacements FlowAdPlacements => new SagaAdPlacements();

    public int CurrentChapterId => (records.MaxMapLevelUnlocked - 1) / 20;

    public Task PlayNextNewLevel(string screenSource, string? toGameAdPlacement) => startLevel(records.MaxMapLevelUnlocked, screenSource, toGameAdPlacement);
}
