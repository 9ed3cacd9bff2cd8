using System.Numerics;
using SkiaSharp;

namespace Engine.Particles;

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;
    public float StartSize;

    /// <summary>The size now (start size shaped by size over lifetime).</summary>
    public float Size;
    public SKColor StartColor;

    /// <summary>The colour now (start colour tinted by colour over lifetime).</summary>
    public SKColor Color;

    /// <summary>Degrees about z.</summary>
    public float Rotation;

    /// <summary>Degrees per second about z.</summary>
    public float AngularVelocity;
    public uint RandomSeed;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float Age => StartLifetime <= 0f ? 1f : 1f - (RemainingLifetime / StartLifetime);

    public readonly Vector3 Size3D => new(Size, Size, Size);

    public readonly Vector3 Rotation3D => new(0f, 0f, Rotation);
}
