namespace Tiles.Aids.Boosters.Analytics;

/// <summary>The last recognised screen of the run, kept across scenes.</summary>
public sealed class SpottedScreen
{
    public string? Name { get; set; }
}
