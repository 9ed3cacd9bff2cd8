/*
 * Builds the two match effects on a root object handed in by the caller, each with a
 * TileParticleSystem component that carries its type and the system to play. Both builders start
 * from the shared Burst helper and then override its look, colors and motion, so their own
 * settings must come after that call. The orange effect adds a second system on a child object.
 */
using Engine.Particles;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Particles;

/// <summary>
/// The two pops of a matched tile, each over within the 0.3 s of the tile's match clip: cool star sparkles thrown
/// wide, and a warm puff of glitter with a soft flash behind it.
/// </summary>
public static class MatchParticleTemplates
{
    public static void BuildBlue(GameObject root)
    {
        var item = root.AddComponent<TileParticleSystem>();
        item.TileParticleSystemType = TileParticleSystemType.MatchBlue;
        var stars = Burst(root, 12, (260f, 520f), (10f, 18f), 0.3f);
        stars.Look = ParticleLook.Star;
        stars.StartRotation = new ValueRange(0f, 360f);
        stars.AngularVelocity = new ValueRange(-400f, 400f);
        stars.StartColorRange = ColorGradient.Between(new SKColor(0xE8, 0xF6, 0xFF), new SKColor(0x7C, 0xC8, 0xFF));
        item.ParticleSystemComponent = stars;
    }

    public static void BuildOrange(GameObject root)
    {
        var item = root.AddComponent<TileParticleSystem>();
        item.TileParticleSystemType = TileParticleSystemType.MatchOrange;
        var glitter = Burst(root, 16, (140f, 320f), (7f, 13f), 0.32f);
        glitter.Look = ParticleLook.Circle;
        glitter.StartColorRange = ColorGradient.Between(new SKColor(0xFF, 0xE0, 0x80), new SKColor(0xFF, 0x9A, 0x3C));
        glitter.Gravity = new Vector3(0, -300, 0);
        item.ParticleSystemComponent = glitter;

        // The root already hosts the glitter, so the flash gets a child object; dropping the world
        // pose on parenting lets it sit relative to the root wherever that is placed.
        var flash = new GameObject("Flash");
        flash.Transform.SetParent(root.Transform, worldPositionStays: false);
        flash.Transform.LocalPosition = new Vector3(0, 0, 1);
        var glow = Burst(flash, 1, (0f, 0f), (150f, 150f), 0.22f);
        glow.Look = ParticleLook.SoftCircle;
        glow.StartColor = new SKColor(0xFF, 0xF2, 0xC8, 0xC0);
        glow.StartColorRange = null;
        // Replaces the shrinking curve set by Burst: as a factor on the 150 start size, the flash
        // opens at 75, reaches 150 at 40% of its life and ends at 172.5.
        glow.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.5f), new CurveKey(0.4f, 1f), new CurveKey(1f, 1.15f));
    }

    private static ParticleSystem Burst(GameObject host, int count, (float Min, float Max) speed, (float Min, float Max) size, float lifetime)
    {
        // The given lifetime is the upper limit and 80% of it the lower, so 0.3 gives 0.24 to 0.3
        // s and the particles do not all vanish together.
        var system = EffectParticles.Burst(host, count, new ValueRange(lifetime * 0.8f, lifetime), new ValueRange(speed.Min, speed.Max), new ValueRange(size.Min, size.Max));
        system.Drag = 5f;
        system.Shape.Kind = ParticleShapeKind.Circle;
        system.Shape.Radius = 30f;
        system.Additive = true;
        system.ColorOverLifetime = EffectParticles.FadeOut(0.6f);
        system.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.1f);
        return system;
    }
}
