namespace Tiles.Progression.Map.Themes;

/// <summary>One chapter's background: where it lies on the map and which decorations its segments have still to show.</summary>
public sealed class ThemeBackgroundModel(Theme theme, MapBounds bounds, Vector2 mapSize)
{
    public Theme Theme { get; } = theme;

    public Vector2 MapSize { get; } = mapSize;

    public MapBounds Bounds { get; } = bounds;

    public Vector3 Position => Bounds.Center;

    public Vector2 SizeDelta => new(Bounds.Extents.X * 2f, Bounds.Extents.Y * 2f);

    public float MarginTop { get; set; }

    public float MarginBottom { get; set; }

    public List<int> AvailableIndexes { get; } = [];

    public ThemeAsset? ThemeAsset => Theme.ThemeAsset;
}
