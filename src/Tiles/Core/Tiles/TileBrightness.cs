namespace Tiles.Core.Tiles;

/// <summary><see cref="Default"/> and <see cref="Blocked"/> follow the tile's cover; the others are set from outside and stay.</summary>
public enum TileBrightness
{
    Default = 0,
    Blocked = 1,
    Darkened = 2,
    Highlighted = 3,
}
