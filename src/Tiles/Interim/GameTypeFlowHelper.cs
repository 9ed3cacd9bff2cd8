namespace Tiles.Interim;

/// <summary>The flow helper of a game type; until the flows land it names the flow and its ad placements.</summary>
public sealed class GameTypeFlowHelper(string gameTypeFlow)
{
    public string GameTypeFlow { get; } = gameTypeFlow;

    public GameTypeAdPlacements AdPlacements { get; init; } = new();
}

/// <summary>The ad placement names of a flow.</summary>
public sealed record GameTypeAdPlacements
{
    public string GamePostDeal { get; init; } = "game_post_deal";
}
