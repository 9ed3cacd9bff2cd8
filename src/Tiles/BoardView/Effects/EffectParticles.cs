using Engine.Particles;

namespace Tiles.BoardView.Effects;

/// <summary>
/// The particle set-ups the board's looks share: one burst that plays when asked, a steady stream along a tile's edge,
/// and a fade at the end of life.
/// </summary>
public static class EffectParticles
{
    /// <summary>A system that throws <paramref name="count"/> particles at once each time it is played.</summary>
    public static ParticleSystem Burst(GameObject host, int count, ValueRange lifetime, ValueRange speed, ValueRange size)
    {
        var system = host.AddComponent<ParticleSystem>();
        system.PlayOnAwake = false;
        system.Looping = false;
        system.Duration = 0.1f;
        system.RateOverTime = 0f;
        if (count > 0)
            system.Bursts.Add(new ParticleBurst(0f, count));
        system.StartLifetime = lifetime;
        system.StartSpeed = speed;
        system.StartSize = size;
        system.MaxParticles = Math.Max(4, count);
        return system;
    }

    /// <summary>A system that keeps emitting <paramref name="rate"/> particles a second along the edge of a rectangle.</summary>
    public static ParticleSystem Edge(GameObject host, float rate, ValueRange lifetime, ValueRange speed, ValueRange size, Vector2 edge, ParticleLook look)
    {
        var system = host.AddComponent<ParticleSystem>();
        system.RateOverTime = rate;
        system.StartLifetime = lifetime;
        system.StartSpeed = speed;
        system.StartSize = size;
        system.Shape.Kind = ParticleShapeKind.RectangleEdge;
        system.Shape.Size = edge;
        system.Look = look;
        return system;
    }

    /// <summary>Full colour until <paramref name="holdUntil"/> of the life, then fading out.</summary>
    public static ColorGradient FadeOut(float holdUntil) =>
        new((0f, SKColors.White), (holdUntil, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
}
