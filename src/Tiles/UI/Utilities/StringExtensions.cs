/*
 * Parses comma-separated integers into vectors of three or four parts, through one shared parser.
 * Bad input is logged and gives the default vector, which a caller can't tell from a parsed
 * "0,0,0".
 */
using System.Globalization;
using Engine.Logging;
using Tiles.Core.Tiles;

namespace Tiles.UI.Utilities;

/// <summary>Integer vectors written as "1,2,3".</summary>
public static class StringExtensions
{
    public static Vector3Int ToVector3IntFromShortString(this string text)
    {
        if (TryParse(text, 3, out var v))
            return new Vector3Int(v[0], v[1], v[2]);
        Log.Error("Can't parse string " + text + " to a Vector3Int");
        return default;
    }

    public static Vector4Int ToVector4IntFromShortString(this string text)
    {
        if (TryParse(text, 4, out var v))
            return new Vector4Int(v[0], v[1], v[2], v[3]);
        Log.Error("Can't parse string " + text + " to a Vector4Int");
        return default;
    }

    /// <summary>
    /// Needs exactly count pieces; null is read as empty text and fails. On failure values may be
    /// partly filled, so use it only after true.
    /// </summary>
    private static bool TryParse(string text, int count, out int[] values)
    {
        var pieces = (text ?? string.Empty).Split(',');
        values = new int[count];
        if (pieces.Length != count)
            return false;
        for (var i = 0; i < count; i++)
        {
            // Spaces around a number and a leading sign are accepted, as in "1, -2,3".
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                return false;
        }
        return true;
    }
}
