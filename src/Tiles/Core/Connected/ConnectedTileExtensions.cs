/*
 * Turns a direction letter into the position of the neighbouring tile, one tile width of 4 grid
 * squares away on the same layer and depth.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

public static class ConnectedTileExtensions
{
    public static IReadOnlyDictionary<char, Vector4Int> DirectionOffsets { get; } = new Dictionary<char, Vector4Int>
    {
        [OrthogonalDirections.Right] = new(4, 0, 0, 0),
        [OrthogonalDirections.Left] = new(-4, 0, 0, 0),
        [OrthogonalDirections.Up] = new(0, 4, 0, 0),
        [OrthogonalDirections.Down] = new(0, -4, 0, 0),
    };

    /// <summary>
    /// With 'l', (8, 4, 0, 0) becomes (4, 4, 0, 0). An unknown letter returns the position
    /// unchanged, which callers use as the sign of refusal.
    /// </summary>
    public static Vector4Int AddDirection(this Vector4Int position, char direction)
    {
        if (DirectionOffsets.TryGetValue(direction, out var offset))
            return position + offset;
        Log.Warning($"Incorrect direction for connected tile modifier: {direction}");
        return position;
    }
}
