namespace Tiles.Debug.Gestures;

/// <summary>Directions of a stroke on the screen, y pointing up.</summary>
public enum GestureDirection
{
    Right = 0,
    UpRight = 1,
    Up = 2,
    UpLeft = 3,
    Left = 4,
    DownLeft = 5,
    Down = 6,
    DownRight = 7,
}
