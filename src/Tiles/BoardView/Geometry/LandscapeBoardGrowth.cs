using Tiles.Core.Board;

namespace Tiles.BoardView.Geometry;

/// <summary>
/// How much a board grows in a landscape window. The size classes fit a board to the portrait column's width, which
/// leaves a smaller layout short of the height the screen keeps for the board; a landscape window has width to spare,
/// so there the board grows until it fills that height, as long as it stays within the window's width, and by no more
/// than half again.
/// </summary>
public static class LandscapeBoardGrowth
{
    public const float MaxGrowth = 1.5f;

    /// <summary>What the board keeps clear of the window's left and right edges, in canvas units.</summary>
    public const float SideMargin = 80f;

    /// <summary>
    /// The height a grown board may fill in a level with a power-up lesson, in canvas units, laid out (before the
    /// board's tilt): centred on the board's centre, it ends above the lesson's banner over the hand (its top 710 above
    /// the canvas's bottom, the board's centre 1145) and below the top bar.
    /// </summary>
    public const float RoomHeight = 880f;

    /// <summary>
    /// The height a grown board may fill in any other level: centred on the board's centre, it ends a little short of
    /// the top bar's bottom, which is nearer the centre than the hand's top.
    /// </summary>
    public const float OpenRoomHeight = 1240f;

    public static float For(TileViewSettings settings, Vector2 squares, TileSize size)
    {
        if (settings.ViewSize?.Invoke() is not { } view || view.X <= view.Y || squares.X <= 0 || squares.Y <= 0 || settings.KeepsClassSize?.Invoke() == true)
            return 1f;
        var square = settings.GetTileDimensionsByTileSize(size) / 4f;
        var room = new Vector2(view.X - (2 * SideMargin), settings.KeepsClearOfLessonBanner?.Invoke() == true ? RoomHeight : OpenRoomHeight);
        var growth = MathF.Min(room.Y / (squares.Y * square.Y), room.X / (squares.X * square.X));
        return Math.Clamp(growth, 1f, MaxGrowth);
    }
}
