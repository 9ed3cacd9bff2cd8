/*
 * Parses comma-separated integer keys into vectors. Both public methods rely on Split, which
 * demands an exact number of parts and gives null on any failure; they then log the text and
 * return the zero vector, so the log is the only sign of a bad key.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.CustomData;

/// <summary>
/// Position keys of level files: "x,y,z" and "x,y,z,w" in decimal.
/// For the level files' position keys; nothing uses it yet.
/// </summary>
public static class StringExtensions
{
    public static Vector3Int ToVector3IntFromShortString(this string text)
    {
        var parts = Split(text, 3);
        if (parts is not null)
            return new Vector3Int(parts[0], parts[1], parts[2]);
        Log.Error("Can't parse string " + text + " to a Vector3Int");
        return new Vector3Int(0, 0, 0);
    }

    public static Vector4Int ToVector4IntFromShortString(this string text)
    {
        var parts = Split(text, 4);
        if (parts is not null)
            return new Vector4Int(parts[0], parts[1], parts[2], parts[3]);
        Log.Error("Can't parse string " + text + " to a Vector4Int");
        return Vector4Int.zero;
    }

    /// <summary>
    /// All or nothing: "1,2" with a count of 3 gives null, as does "1,x,3". A leading sign and
    /// spaces around a number are accepted, so "1, -2,3" gives 1, -2, 3.
    /// </summary>
    private static int[]? Split(string? text, int count)
    {
        var parts = text?.Split(',');
        if (parts is null || parts.Length != count)
            return null;
        var values = new int[count];
        for (var i = 0; i < count; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                return null;
        return values;
    }
}
