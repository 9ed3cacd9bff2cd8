/*
 * Does integer arithmetic on a four-part position that is copied by value. Set, Scale and Clamp
 * overwrite the value they are called on, so a call on a copy leaves the source as it was, while
 * the operators and static methods return new values. Equality, both operators and the hash rest
 * on the same four fields. Conversions are implicit where the target has room for all parts and
 * explicit where parts are dropped.
 */
namespace Tiles.Core.Tiles;

/// <summary>A tile position: column and row in grid squares, layer, and place within a stack.</summary>
public struct Vector4Int : IEquatable<Vector4Int>
{
#pragma warning disable IDE1006 // the grid's own coordinate names
    public int x;
    public int y;
    public int z;
    public int w;
#pragma warning restore IDE1006

    public Vector4Int(int x, int y, int z, int w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    public static Vector4Int zero => new(0, 0, 0, 0);

    public static Vector4Int one => new(1, 1, 1, 1);

    public int this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            3 => w,
            _ => throw new IndexOutOfRangeException($"Invalid Vector4Int index addressed: {index}!"),
        };
        set
        {
            switch (index)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                case 2: z = value; break;
                case 3: w = value; break;
                default: throw new IndexOutOfRangeException($"Invalid Vector4Int index addressed: {index}!");
            }
        }
    }

    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>
    /// The sum is kept in an int: four parts of 23170 give 2147395600, just under the limit of
    /// 2147483647.
    /// </summary>
    public readonly int SqrMagnitude => x * x + y * y + z * z + w * w;

    public void Set(int x, int y, int z, int w) => this = new Vector4Int(x, y, z, w);

    public static float Distance(Vector4Int a, Vector4Int b) => (a - b).Magnitude;

    public static Vector4Int Min(Vector4Int a, Vector4Int b) =>
        new(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Min(a.z, b.z), Math.Min(a.w, b.w));

    public static Vector4Int Max(Vector4Int a, Vector4Int b) =>
        new(Math.Max(a.x, b.x), Math.Max(a.y, b.y), Math.Max(a.z, b.z), Math.Max(a.w, b.w));

    public static Vector4Int Scale(Vector4Int a, Vector4Int b) => new(a.x * b.x, a.y * b.y, a.z * b.z, a.w * b.w);

    public void Scale(Vector4Int scale) => this = Scale(this, scale);

    /// <summary>
    /// Max runs first and Min last, so if the bounds cross, the upper one wins: 4 clamped to min 5
    /// and max 3 becomes 5, then 3.
    /// </summary>
    public void Clamp(Vector4Int min, Vector4Int max) => this = Min(Max(this, min), max);

    /// <summary>
    /// Floor comes before the cast because a cast alone cuts towards zero: -0.5 must land in square
    /// -1, not 0.
    /// </summary>
    public static Vector4Int FloorToInt(Vector4 v) =>
        new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z), (int)MathF.Floor(v.W));

    public static Vector4Int CeilToInt(Vector4 v) =>
        new((int)MathF.Ceiling(v.X), (int)MathF.Ceiling(v.Y), (int)MathF.Ceiling(v.Z), (int)MathF.Ceiling(v.W));

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static Vector4Int RoundToInt(Vector4 v) =>
        new((int)MathF.Round(v.X), (int)MathF.Round(v.Y), (int)MathF.Round(v.Z), (int)MathF.Round(v.W));

    public static Vector4Int operator +(Vector4Int a, Vector4Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w);

    public static Vector4Int operator -(Vector4Int a, Vector4Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z, a.w - b.w);

    public static Vector4Int operator -(Vector4Int a) => new(-a.x, -a.y, -a.z, -a.w);

    public static Vector4Int operator *(Vector4Int a, Vector4Int b) => Scale(a, b);

    public static Vector4Int operator *(Vector4Int a, int b) => new(a.x * b, a.y * b, a.z * b, a.w * b);

    public static Vector4Int operator *(int b, Vector4Int a) => a * b;

    /// <summary>
    /// Integer division cuts towards zero, so -3 / 2 is -1, unlike FloorToInt; a divisor of 0
    /// throws DivideByZeroException.
    /// </summary>
    public static Vector4Int operator /(Vector4Int a, int b) => new(a.x / b, a.y / b, a.z / b, a.w / b);

    public static bool operator ==(Vector4Int a, Vector4Int b) => a.Equals(b);

    public static bool operator !=(Vector4Int a, Vector4Int b) => !a.Equals(b);

    /// <summary>
    /// A float holds whole numbers exactly up to 16777216; larger parts may be rounded.
    /// </summary>
    public static implicit operator Vector4(Vector4Int v) => new(v.x, v.y, v.z, v.w);

    public static explicit operator Vector3Int(Vector4Int v) => new(v.x, v.y, v.z);

    public static explicit operator Vector2Int(Vector4Int v) => new(v.x, v.y);

    /// <summary>
    /// The place within the stack becomes 0, so a triple compared with a position equals only the
    /// one whose w is 0.
    /// </summary>
    public static implicit operator Vector4Int(Vector3Int v) => new(v.x, v.y, v.z, 0);

    public readonly bool Equals(Vector4Int other) => x == other.x && y == other.y && z == other.z && w == other.w;

    /// <summary>
    /// The type test applies no conversion, so a boxed Vector3Int is unequal here even though it
    /// converts implicitly.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is Vector4Int other && Equals(other);

    /// <summary>
    /// The fields can change, so a position used as a dictionary key must not be altered in place
    /// while it is stored.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    /// <summary>The "x,y,z,w" key used in level files.</summary>
    public readonly string ToShortString() => string.Create(CultureInfo.InvariantCulture, $"{x},{y},{z},{w}");

    public override readonly string ToString() => ToString(null);

    public readonly string ToString(string? format) =>
        "(" + string.Join(", ", x.ToString(format, CultureInfo.InvariantCulture), y.ToString(format, CultureInfo.InvariantCulture),
            z.ToString(format, CultureInfo.InvariantCulture), w.ToString(format, CultureInfo.InvariantCulture)) + ")";
}
