using System.Numerics;

namespace Engine.Particles;

public enum ParticleShapeKind
{
    /// <summary>From the centre in every direction.</summary>
    Point,

    /// <summary>From inside a circle (or its rim), outwards from the centre.</summary>
    Circle,

    /// <summary>Upwards from a base of the given radius, spreading to the given angle at the sides.</summary>
    Cone,

    /// <summary>From the edge of a rectangle, outwards.</summary>
    RectangleEdge,
}

/// <summary>Where particles are born and which way they set off, in the system's local space (y up).</summary>
public sealed class ParticleShape
{
    public ParticleShapeKind Kind { get; set; } = ParticleShapeKind.Cone;

    public float Radius { get; set; } = 1f;

    /// <summary>Cone spread in degrees either side of straight up.</summary>
    public float Angle { get; set; } = 25f;

    /// <summary>Circle: born on the rim only.</summary>
    public bool EmitFromEdge { get; set; }

    /// <summary>Rectangle size.</summary>
    public Vector2 Size { get; set; } = new(1f, 1f);

    /// <summary>Picks a birth place and a unit direction.</summary>
    public (Vector3 Position, Vector3 Direction) Sample(Random random)
    {
        switch (Kind)
        {
            case ParticleShapeKind.Circle:
                {
                    var angle = Next(random) * MathF.Tau;
                    var distance = EmitFromEdge ? Radius : Radius * MathF.Sqrt(Next(random));
                    var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                    return (direction * distance, direction);
                }
            case ParticleShapeKind.Cone:
                {
                    var across = (Next(random) * 2f) - 1f;
                    var spread = Radius > 0f ? across : (Next(random) * 2f) - 1f;
                    var tilt = spread * Angle * (MathF.PI / 180f);
                    return (new Vector3(across * Radius, 0f, 0f), new Vector3(MathF.Sin(tilt), MathF.Cos(tilt), 0f));
                }
            case ParticleShapeKind.RectangleEdge:
                return SampleEdge(random);
            default:
                {
                    var angle = Next(random) * MathF.Tau;
                    return (Vector3.Zero, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f));
                }
        }
    }

    private (Vector3, Vector3) SampleEdge(Random random)
    {
        var w = MathF.Abs(Size.X);
        var h = MathF.Abs(Size.Y);
        var perimeter = 2f * (w + h);
        if (perimeter <= 0f)
            return (Vector3.Zero, Vector3.UnitY);
        var along = Next(random) * perimeter;
        var hw = w / 2f;
        var hh = h / 2f;
        if (along < w)
            return (new Vector3(-hw + along, hh, 0f), Vector3.UnitY);
        along -= w;
        if (along < h)
            return (new Vector3(hw, hh - along, 0f), Vector3.UnitX);
        along -= h;
        if (along < w)
            return (new Vector3(hw - along, -hh, 0f), -Vector3.UnitY);
        along -= w;
        return (new Vector3(-hw, -hh + along, 0f), -Vector3.UnitX);
    }

    private static float Next(Random random) => (float)random.NextDouble();
}
