using Engine.Particles;
using Quorvex.UI.Particles;
using Tiles.BoardView.Art;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.UI.Kit;
using K = Engine.Animation.Key;

namespace Tiles.BoardView.Golden;

/// <summary>
/// The golden-tiles counter over the board: a gold tile on the kit's counter pill with "collected/total" beside it.
/// It pops in when the level starts and bumps, with a spray of gold sparks, as each golden tile lands on it.
/// </summary>
public sealed class GoldenTileGameScreenCounterTemplate : ITemplate
{
    public const string Key = "GoldenTiles_GameCounter";

    private const float OpenSeconds = 0.35f;
    private const float CollectSeconds = 0.3f;

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(270, 96);
        var counter = root.AddComponent<GoldenTileGameScreenCounter>();
        // Beside the coin bar while it shows; in the ribbon's middle, where the level number made room, without it.
        counter.DefaultAnchoredPosition = new Vector2(95, 0);
        counter.NoCoinsAnchoredPosition = new Vector2(100, 0);

        var body = Kit.Node(rect, "Body");
        body.Stretch();
        var pill = Kit.Image(body, "Pill", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        pill.RectTransform.Stretch();
        var label = Kit.Label(pill.Transform, "0/0", TextStyles.Counter, "Count");
        label.RectTransform.Stretch(78, 22, 10, 12);
        counter.CounterText = label;

        var tile = Kit.Node(body, "GoldenTile");
        tile.Place(Alignment.Left, new Vector2(112, 112), new Vector2(-40, 4));
        var slab = Kit.Image(tile, "Slab", BoardArt.ForCurrentRun.GoldenTileBody);
        slab.RectTransform.Stretch();
        var star = Kit.Icon(tile, KitIcon.Star, 64);
        star.RectTransform.Place(Alignment.Center, new Vector2(64, 64), new Vector2(-2, 6));
        star.Color = new SKColor(0xFF, 0xF3, 0xC4);
        counter.MoveToTarget = tile;

        var sparks = Kit.Node(tile, "Sparks");
        sparks.Place(Alignment.Center, new Vector2(10, 10), Vector2.Zero);
        var particles = sparks.GameObject.AddComponent<ParticleSystem>();
        particles.Looping = false;
        particles.PlayOnAwake = false;
        particles.RateOverTime = 0;
        particles.Bursts.Add(new ParticleBurst(0f, 12));
        particles.Duration = 0.5f;
        particles.StartSpeed = new ValueRange(140, 300);
        particles.StartLifetime = new ValueRange(0.3f, 0.55f);
        particles.StartSize = new ValueRange(22, 40);
        particles.StartColorRange = new ColorGradient((0f, new SKColor(0xFF, 0xF4, 0xB8)), (1f, new SKColor(0xF0, 0xB0, 0x2A)));
        particles.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        sparks.GameObject.AddComponent<ParticleSystemCanvasRenderer>().texture = KitArt.ForCurrentRun.Sparkle;

        // "Open" fades the whole counter in through this group.
        root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        root.AddComponent<GoldenTileCounterSparks>().Sparks = particles;
    }

    /// <summary>"Open" pops the counter in, "DoTileCollected" bumps the tile and sprays its sparks; both end in "Idle".</summary>
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("GoldenTilesGameCounter");
        controller.AddTrigger("Open");
        controller.AddTrigger("DoTileCollected");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("GoldenCounterIdle", 1f).Scale("Body", K.At(0f, 1f)).Scale("Body/GoldenTile", K.At(0f, 1f)));
        var open = layer.AddState("Open", new AnimationClip("GoldenCounterOpen", OpenSeconds)
            .Scale("Body", K.At(0f, 0.2f), K.At(OpenSeconds, 1f, Ease.OutBack))
            .Alpha("", K.At(0f, 0f), K.At(0.15f, 1f)));
        var collected = layer.AddState("DoTileCollected", new AnimationClip("GoldenCounterCollected", CollectSeconds)
            .Scale("Body/GoldenTile", K.At(0f, 1f), K.At(0.1f, 1.3f, Ease.OutCubic), K.At(CollectSeconds, 1f, Ease.InOutCubic))
            .Event(0f, GoldenTileCounterSparks.LandedEvent));
        layer.DefaultState = idle;
        layer.AddAnyStateTransition(open).If("Open");
        layer.AddAnyStateTransition(collected).If("DoTileCollected");
        open.AddExitTransition(idle);
        collected.AddExitTransition(idle);
        return controller;
    }
}
