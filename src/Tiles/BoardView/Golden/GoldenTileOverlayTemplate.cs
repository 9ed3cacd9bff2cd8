/*
 * Builds the overlay's object tree under the given root and wires its parts together by reference.
 * The TileGoldenFXController on the root receives the renderer, material, icon processor, chip
 * particles and collect animation. A separate looping clip on the root drives the
 * TileGoldenEffectControl beside it.
 */
using Engine.Particles;
using Tiles.BoardView.Art;
using Tiles.BoardView.Effects;
using K = Engine.Animation.Key;

namespace Tiles.BoardView.Golden;

/// <summary>
/// The golden overlay: the gold tile with its tinted icon, gold chips that fly when it is chipped, a shine that
/// bursts when it is collected, and a slow swell of extra shine every few seconds.
/// </summary>
public static class GoldenTileOverlayTemplate
{
    public const string Key = "TileGoldenFXController";

    /// <summary>
    /// Lets an animation clip read and write the control's overflow like any other animated value;
    /// the swell clip below is what uses it.
    /// </summary>
    private static readonly AnimatedProperty<TileGoldenEffectControl, float> Overflow =
        AnimatedProperty<TileGoldenEffectControl, float>.Of("GoldenOverflowControl", static c => c.GoldenOverflowControl, static (c, v) => c.GoldenOverflowControl = v);

    public static void Build(GameObject root)
    {
        var art = BoardArt.ForCurrentRun;
        var fx = root.AddComponent<TileGoldenFXController>();
        var wrapper = EffectParts.Child(root, "Wrapper", Vector3.Zero);
        var renderer = wrapper.AddComponent<GoldenTileRenderer>();
        renderer.Body = EffectArt.World(art.GoldenTileBody);
        fx.WrapperRenderer = renderer;
        fx.GoldenTileMaterial = new Material(Shader.Default, "GoldenTile");
        var processor = wrapper.AddComponent<GoldenTileIconColorProcessor>();
        // Handing over the renderer here spares the processor its own component lookup.
        processor.MeshRenderer = renderer;
        fx.IconColorProcessor = processor;

        // Smaller z is nearer the viewer, so the chips fly in front of the tile at z 0, and the
        // shine at -3 lies in front of both.
        var chips = EffectParts.Child(root, "Chips", new Vector3(0, 0, -2));
        var particles = EffectParticles.Burst(chips, 10, new ValueRange(0.5f, 0.9f), new ValueRange(90f, 220f), new ValueRange(6f, 12f));
        particles.StartRotation = new ValueRange(0f, 360f);
        particles.AngularVelocity = new ValueRange(-540f, 540f);
        particles.Gravity = new Vector3(0, -900, 0);
        particles.Shape.Kind = ParticleShapeKind.Cone;
        particles.Shape.Angle = 60f;
        particles.Shape.Radius = 40f;
        particles.Look = ParticleLook.Square;
        // Simulated in world space, so chips already flying don't follow the tile if it moves.
        particles.SimulationSpace = SimulationSpace.World;
        particles.StartColorRange = ColorGradient.Between(new SKColor(0xFF, 0xE2, 0x7A), new SKColor(0xC8, 0x8A, 0x1E));
        particles.ColorOverLifetime = EffectParticles.FadeOut(0.75f);
        fx.FragmentationParticles = particles;

        var shine = EffectParts.Sprite(root, "Collected", new Vector3(0, 0, -3), EffectArt.Load(EffectArt.StrikeGlow));
        var collected = shine.GameObject;
        // Alpha 0 matches the clip's first key, so the shine is invisible until the clip raises
        // it.
        shine.Color = new SKColor(0xFF, 0xE6, 0x90, 0);
        var player = collected.AddComponent<ClipPlayer>();
        // The glow reaches full alpha after 0.08 s, then fades until 0.45 s while it keeps growing
        // from 0.4 to 1.7 times its size, so it is gone when the clip ends.
        player.DefaultClip = new AnimationClip("golden_collected", 0.45f)
            .Scale("", K.At(0f, 0.4f), K.At(0.45f, 1.7f, Ease.OutCubic))
            .Color("", K.At(0f, new SKColor(0xFF, 0xE6, 0x90, 0)), K.At(0.08f, new SKColor(0xFF, 0xF2, 0xC0, 0xFF)), K.At(0.45f, new SKColor(0xFF, 0xE6, 0x90, 0), Ease.InCubic));
        fx.CollectedAnimation = player;
        // Stays inactive after being wired up, so the object has to be activated before its shine
        // can show.
        collected.SetActive(false);

        var control = root.AddComponent<TileGoldenEffectControl>();
        control.FxController = fx;
        control.GoldBlend01Control = 1f;
        var swell = root.AddComponent<ClipPlayer>();
        // Overflow rests at 0 for 2.8 s, climbs to 1 at 3.4 s and is back at 0 at 4.2 s; equal
        // first and last values let the loop restart without a jump.
        swell.DefaultClip = new AnimationClip("golden_swell", 4.2f, loop: true)
            .Curve("", Overflow, new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(2.8f, 0f), new CurveKey(3.4f, 1f), new CurveKey(4.2f, 0f)));
        swell.PlayAutomatically = true;
    }
}
