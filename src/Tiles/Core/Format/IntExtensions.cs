namespace Tiles.Core.Format;

public static class IntExtensions
{
    /// <summary>Whether the lowest bit is clear; negative even numbers are even too.</summary>
    public static bool IsEven(this int value) => (value & 1) == 0;
}
