namespace Tiles.Core.Golden;

/// <summary>The golden-tiles settings of one game.</summary>
public sealed record GoldenTilesConfig(bool IsActive, int GoldenTilesCount)
{
    public static GoldenTilesConfig Inactive { get; } = new(false, 0);
}
