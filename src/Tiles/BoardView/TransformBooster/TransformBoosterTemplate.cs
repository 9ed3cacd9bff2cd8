/*
 * Builds the overlay's objects, fills in the references that TileBoosterTransformFXController
 * uses, and gives the animator its states. At run time that controller plays Ready in Setup, turns
 * the lane and spin at random, then sets the Start trigger and waits for Idle. The clips find
 * their targets by path from the root, so the child names given in Build and the paths in
 * Controller must change together.
 */
using Engine.Particles;
using Tiles.BoardView.Art;
using Tiles.BoardView.Effects;
using K = Engine.Animation.Key;

namespace Tiles.BoardView.TransformBooster;

/// <summary>
/// The transform-booster overlay: the tile (body and old icon), the magic seed on its lane, a green-gold flash and
/// the sparkles of the burst. Its animator: Ready → (Start) Fall → Idle.
/// </summary>
public static class TransformBoosterTemplate
{
    public const string Key = "TileBoosterTransformFX";
    public const string BurstEvent = "Burst";

    /// <summary>
    /// Seconds into the 0.8 second fall clip at which the seed lands; the flash, the squeeze of the
    /// tile and the burst event are all timed from it.
    /// </summary>
    private const float Impact = 0.42f;

    public static void Build(GameObject root)
    {
        var art = BoardArt.ForCurrentRun;
        var fx = root.AddComponent<TileBoosterTransformFXController>();
        var animator = root.AddComponent<Animator>();
        fx.Animator = animator;

        var body = EffectParts.TileBody(root, "Wrapper", Vector3.Zero);
        var wrapper = body.GameObject;
        fx.MainWrapperRenderer = body;
        // Only handed over here; Setup puts it on the wrapper when the tile type is Classic.
        fx.ClassicTileMaterial = new Material(Shader.Default, "TransformTile");

        var icon = EffectParts.Child(wrapper, "Icon", new Vector3(0, 0, -0.5f));
        fx.IconRenderer = icon.AddComponent<OverlayTileRenderer>();

        var flashSprite = EffectParts.Sprite(root, "Flash", new Vector3(0, 0, -2), EffectArt.Load(EffectArt.StrikeGlow));
        // Alpha 0 keeps the flash unseen until the fall clip raises it.
        flashSprite.Color = new SKColor(0xE8, 0xFF, 0xB0, 0);

        var lane = EffectParts.Child(root, "SeedLane", Vector3.Zero);
        fx.SeedRandomPositionContainer = lane.Transform;
        var spin = EffectParts.Child(lane, "SeedSpin", Vector3.Zero);
        fx.SeedFallingRotationContainer = spin.Transform;
        // The seed hangs 420 above the pivot of both parents, so turning them moves its starting
        // side while the clip still brings it to the middle. A spin of 90 degrees starts it 420 to
        // the side, and a lane turn of 60 degrees narrows that to about 210.
        var seedSprite = EffectParts.Sprite(spin, "Seed", new Vector3(0, 420, -3), EffectArt.World(art.TransformBoosterIcon));

        var burst = EffectParts.Child(root, "Sparkles", new Vector3(0, 0, -4));
        var sparkles = EffectParticles.Burst(burst, 18, new ValueRange(0.35f, 0.6f), new ValueRange(160f, 340f), new ValueRange(8f, 16f));
        sparkles.Drag = 4f;
        sparkles.Shape.Kind = ParticleShapeKind.Circle;
        sparkles.Shape.Radius = 20f;
        sparkles.Look = ParticleLook.Star;
        sparkles.Additive = true;
        sparkles.StartColorRange = ColorGradient.Between(new SKColor(0xF4, 0xFF, 0xB8), new SKColor(0xFF, 0xD0, 0x5A));
        sparkles.ColorOverLifetime = EffectParticles.FadeOut(0.6f);
        sparkles.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        // The clip only names the event; this binding makes it start the particles, so both use
        // BurstEvent.
        animator.BindEvent(BurstEvent, () => sparkles.Play());

        animator.Controller = Controller();
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("TransformBooster").AddTrigger(TileBoosterTransformFXController.StartTriggerName);
        var layer = controller.BaseLayer;
        // Restores what fall leaves behind. That clip ends with the icon at scale 0 and alpha 0,
        // so without these keys an overlay used again would show a tile with no icon.
        var ready = layer.AddState(TileBoosterTransformFXController.ReadyStateName, new AnimationClip("ready", 0.01f)
            .Position("SeedLane/SeedSpin/Seed", K.At(0f, new Vector3(0, 420, -3)))
            .Alpha("SeedLane/SeedSpin/Seed", K.At(0f, 0f))
            .Color("Flash", K.At(0f, new SKColor(0xE8, 0xFF, 0xB0, 0)))
            .Scale("Wrapper", K.At(0f, 1f))
            .Scale("Wrapper/Icon", K.At(0f, 1f))
            .Alpha("Wrapper/Icon", K.At(0f, 1f)));
        // The seed fades in by 0.08, lands at 0.42 and is gone by 0.46. The flash peaks at 0.50
        // and fades out by 0.8, while the tile squeezes to 0.9 at 0.48 and swells to 1.06 at 0.62.
        // The icon vanishes at 0.62, still under the fading flash.
        var fall = layer.AddState("Fall", new AnimationClip("fall", 0.8f)
            .Position("SeedLane/SeedSpin/Seed", K.At(0f, new Vector3(0, 420, -3)), K.At(Impact, new Vector3(0, 6, -3), Ease.InQuad))
            .Angle("SeedLane/SeedSpin/Seed", K.At(0f, 0f), K.At(Impact, 540f, Ease.OutCubic))
            .Scale("SeedLane/SeedSpin/Seed", K.At(0f, 0.9f), K.At(Impact, 0.55f, Ease.InQuad))
            .Alpha("SeedLane/SeedSpin/Seed", K.At(0f, 0f), K.At(0.08f, 1f), K.At(Impact - 0.02f, 1f), K.At(Impact + 0.04f, 0f))
            .Color("Flash", K.At(0f, new SKColor(0xE8, 0xFF, 0xB0, 0)), K.At(Impact, new SKColor(0xE8, 0xFF, 0xB0, 0)),
                K.At(Impact + 0.08f, new SKColor(0xF6, 0xFF, 0xD0, 0xC8), Ease.OutCubic), K.At(0.8f, new SKColor(0xE8, 0xFF, 0xB0, 0), Ease.InCubic))
            .Scale("Flash", K.At(0f, 0.35f), K.At(Impact, 0.35f), K.At(0.8f, 1.05f, Ease.OutCubic))
            .Scale("Wrapper", K.At(0f, 1f), K.At(Impact, 1f), K.At(Impact + 0.06f, 0.9f, Ease.OutQuad), K.At(0.62f, 1.06f, Ease.OutQuad), K.At(0.8f, 1f, Ease.InOutSine))
            .Scale("Wrapper/Icon", K.At(0f, 1f), K.At(Impact, 1.12f, Ease.OutQuad), K.At(0.62f, 0f, Ease.InBack))
            .Alpha("Wrapper/Icon", K.At(0f, 1f), K.At(0.5f, 1f), K.At(0.62f, 0f))
            .Event(Impact, BurstEvent));
        // PlayAnimation waits for this state by name, so it has to follow the end of fall.
        var idle = layer.AddState(TileBoosterTransformFXController.IdleStateName);
        layer.DefaultState = ready;
        ready.AddTransition(fall).If(TileBoosterTransformFXController.StartTriggerName);
        // Taken when the clip has played out, with no trigger needed.
        fall.AddExitTransition(idle);
        // Lets a further Start replay the fall without passing through Ready.
        idle.AddTransition(fall).If(TileBoosterTransformFXController.StartTriggerName);
        return controller;
    }
}
