namespace Tiles.Interim;

/// <summary>The ad placement names of a flow, until the ads' own placement records land.</summary>
public sealed record GameTypeAdPlacements
{
    public string GamePostDeal { get; init; } = "game_post_deal";

    public string? HomeToGame { get; init; }

    public string? GameWonToNextLevel { get; init; }
}
