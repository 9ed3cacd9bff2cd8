namespace Tiles.BoardView.Connected;

/// <summary>The side of a tile its half-cord leaves from.</summary>
public enum ConnectedTileConnectionType
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
}
