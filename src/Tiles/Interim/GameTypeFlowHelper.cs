using Tiles.Ads.Placements;

namespace Tiles.Interim;

/// <summary>The flow helper of a game type; until the flows land it names the flow and its ad placements.</summary>
public sealed class GameTypeFlowHelper(string gameTypeFlow)
{
    public string GameTypeFlow { get; } = gameTypeFlow;

    public IFlowAdPlacements AdPlacements { get; init; } = new SagaAdPlacements();
}
