namespace Tiles.Core.Tiles;

/// <summary>An integer triple: a stack's place (column, row, layer).</summary>
public readonly record struct Vector3Int(int x, int y, int z)
{
    /// <summary>The "x,y,z" key used in level files.</summary>
    public string ToShortString() => string.Create(CultureInfo.InvariantCulture, $"{x},{y},{z}");

    public override string ToString() => $"({x}, {y}, {z})";
}
