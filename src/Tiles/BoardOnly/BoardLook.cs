namespace Tiles.BoardOnly;

/// <summary>How the board play app dresses a board for a picture, until the events and boosters that do it land.</summary>
public enum BoardLook
{
    Plain,
    Magic,
    Golden,
    Hard,
}
