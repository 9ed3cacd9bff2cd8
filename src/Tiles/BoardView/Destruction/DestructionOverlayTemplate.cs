/*
 * Builds the overlay under the given root and hands its pieces to the
 * TileBoosterDestructionFXController added there, which gets references to them and needs no
 * lookup by name. The children step from z -1 for the body to -5 for the burst, and a lower z is
 * drawn in front, so the sparks end up on top of glow, scorch and tile.
 */
using Engine.Particles;
using Tiles.BoardView.Art;
using Tiles.BoardView.Body;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The overlay of a tile the storm will strike: blue sparks that crackle round it while it charges, and at the hit
/// the tile itself in its hidden body's place, a scorch, a flash and a burst of sparks.
/// </summary>
public static class DestructionOverlayTemplate
{
    public const string Key = "TileBoosterDestructionFX";

    public static void Build(GameObject root)
    {
        var fx = root.AddComponent<TileBoosterDestructionFXController>();

        // Drawn with the current run's tile body, so it matches the tile it stands in for.
        var body = EffectParts.Child(root, "Body", new Vector3(0, 0, -1)).AddComponent<TileBodyRenderer>();
        body.Body = BoardArt.ForCurrentRun.TileBody;
        fx.MeshRenderer = body;

        var charging = EffectParts.Child(root, "Charging", new Vector3(0, 0, -2));
        var crackle = EffectParticles.Edge(charging, 14f, new ValueRange(0.25f, 0.5f), new ValueRange(20f, 60f), new ValueRange(5f, 10f), new Vector2(104, 108),
            ParticleLook.Spark);
        crackle.AlignToVelocity = true;
        crackle.Additive = true;
        crackle.StartColorRange = ColorGradient.Between(new SKColor(0xB4, 0xE0, 0xFF), new SKColor(0xFF, 0xFF, 0xFF));
        // Sparks are born between pale blue and white, and this fades them out over their life.
        crackle.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        // The controller gets the whole object here, but the particle system itself for the burst
        // below.
        fx.ChargingParticles = charging;

        fx.HitDarker = EffectParts.Sprite(root, "HitDarker", new Vector3(0, 0, -3), EffectArt.Load(EffectArt.StrikeScorch));

        var glow = EffectParts.Child(root, "HitGlow", new Vector3(0, 6, -4));
        glow.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        var glowSprite = glow.AddComponent<SpriteRenderer>();
        glowSprite.Sprite = EffectArt.Load(EffectArt.StrikeGlow);
        fx.HitGlow = glowSprite;

        var burst = EffectParts.Child(root, "StrikeParticles", new Vector3(0, 0, -5));
        var sparks = EffectParticles.Burst(burst, 26, new ValueRange(0.3f, 0.6f), new ValueRange(220f, 520f), new ValueRange(8f, 16f));
        // Sparks fly out from a single point, then gravity pulls them down while drag slows them
        // and they shrink to a fifth of their size.
        sparks.Gravity = new Vector3(0, -1200, 0);
        sparks.Drag = 2f;
        sparks.Shape.Kind = ParticleShapeKind.Point;
        sparks.Look = ParticleLook.Spark;
        sparks.AlignToVelocity = true;
        sparks.Additive = true;
        sparks.StartColorRange = ColorGradient.Between(new SKColor(0xFF, 0xF6, 0xC8), new SKColor(0x9C, 0xD8, 0xFF));
        sparks.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.2f);
        fx.StrikeParticles = sparks;
    }
}
