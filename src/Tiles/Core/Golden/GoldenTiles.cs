namespace Tiles.Core.Golden;

/// <summary>The golden-tiles mode of one game: whether golden tiles were dealt on this level, and how many.</summary>
public sealed class GoldenTiles(GoldenTilesConfig config)
{
    public GoldenTiles() : this(GoldenTilesConfig.Inactive) { }

    public GoldenTilesConfig Config { get; } = config;
}
