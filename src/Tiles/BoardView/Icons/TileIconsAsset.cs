using Engine.Drawing;

namespace Tiles.BoardView.Icons;

/// <summary>The icon set a daily-challenge bundle carries.</summary>
public sealed class TileIconsAsset(IReadOnlyList<Sprite> iconTextures)
{
    public IReadOnlyList<Sprite> IconTextures { get; } = iconTextures;
}
