namespace Tiles.Assets;

/// <summary>The default icon set, index = icon id.</summary>
public sealed class TileIconsContainer(IReadOnlyList<Sprite> icons)
{
    public IReadOnlyList<Sprite> Icons { get; } = icons;
}
