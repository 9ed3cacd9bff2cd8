
namespace Tiles.Progression.TilesUnlocked;

public sealed class TilesUnlockedOverlayIntent
{
    /// <summary>The last completed level.</summary>
    public int Level { get; init; }

    /// <summary>Where the new chapter's icons start in the icon set.</summary>
    public int IconsOffset { get; init; }
}
