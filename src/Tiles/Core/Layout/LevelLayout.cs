namespace Tiles.Core.Layout;

/// <summary>The flat deal plan of one game: every tile that will lie on the board, and the icon counts.</summary>
public sealed class LevelLayout(List<TileInfo> tiles, List<TileIcon> tileIcons)
{
    public LevelLayout() : this([], []) { }

    public List<TileInfo> Tiles { get; } = tiles;

    public List<TileIcon> TileIcons { get; } = tileIcons;

    public bool IsTutorial { get; set; }
}
