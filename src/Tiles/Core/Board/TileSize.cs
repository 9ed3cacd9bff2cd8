namespace Tiles.Core.Board;

/// <summary>Size class of a board's tiles: the smaller the layout, the bigger its tiles.</summary>
public enum TileSize
{
    None = 0,
    Normal = 1,
    Big = 2,
    Bigger = 3,
    Huge = 4,
    Enormous = 5,
}
