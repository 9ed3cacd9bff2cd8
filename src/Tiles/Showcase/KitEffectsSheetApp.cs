/*
 * Builds one of two sheets by hand from kit parts. The Effects sheet lays a dimmed background
 * under a popup, fills the popup with rays, sparkles, a coin count, a ring timer and a gradient
 * bar, and starts the background's fade and the count once those objects exist. The Vines sheet
 * turns its canvas into a world canvas the size of the camera's view and reveals the vines over
 * it. The effect shaders are installed before either sheet is built, and Stop is empty.
 */
using Engine.Hosting;
using Engine.Particles;
using Quorvex.UI.Animation;
using Quorvex.UI.Controls;
using Quorvex.UI.Particles;
using Tiles.UI.Effects;
using Tiles.UI.Kit;
using Tiles.UI.Popups;
using Tiles.UI.Vines;

namespace Tiles.Showcase;

/// <summary>
/// A sheet of the parts that only templates carry, until the real screens carry them: a reward popup over its
/// dimmed background with rays, sparkles, a counting coin label and a ring timer; or a hard level's vines.
/// </summary>
public sealed class KitEffectsSheetApp(KitEffectsSheetApp.Sheet sheet) : IApp
{
    public enum Sheet
    {
        Effects,
        Vines,
    }

    public void Start(EngineHost host)
    {
        var run = host.Runtime;
        UiEffectShaders.Install(run);
        // The low sorting order keeps the canvas beneath the vines, which are built in the world.
        var canvas = Canvas.CreateScreenCanvas("Kit Effects", sheet == Sheet.Vines ? -100 : 0);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        if (sheet == Sheet.Vines)
        {
            Vines(canvas);
            return;
        }
        Kit.Background(canvas.RectTransform);
        // Components are added first and given their references on later lines, so activation is
        // held back until the whole tree is wired.
        using (run.Objects.DeferActivation())
            Effects(canvas.RectTransform);
        // The template's state reports come with its controller; the sheet starts the lone background's fade itself.
        canvas.GameObject.GetComponentInChildren<PopupBackground>()!.HandleAnimationStateEntered(DefaultScreenController.OpenHash);
        // Comes after the block above, when the label it looks up has been built and activated.
        Count(canvas.RectTransform);
    }

    public void Stop() { }

    /// <summary>The board lies in the world under the vines, as a level's board does: a world canvas the size of the view.</summary>
    private static void Vines(Canvas canvas)
    {
        var cameraObject = new GameObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.ClearFlags = CameraClearFlags.Nothing;
        // Read after the orthographic size is set, since the view's size follows from it.
        var view = camera.VisibleWorldRect;
        canvas.RenderMode = RenderMode.WorldSpace;
        // A hundred canvas units to a world unit, undone by the 0.01 scale below: a view 19.2 high
        // gives 1920 units, which cover 19.2 again.
        canvas.RectTransform.SizeDelta = new Vector2(view.Width * 100f, view.Height * 100f);
        canvas.Transform.LocalScale = new Vector3(0.01f);
        Kit.Background(canvas.RectTransform);
        var board = Kit.Panel(canvas.RectTransform, new Vector2(900, 1100), "Board");
        board.Place(Alignment.Center, new Vector2(900, 1100), new Vector2(0, -40));
        Kit.Heading(canvas.RectTransform, "Hard Level").RectTransform.Place(Alignment.Top, new Vector2(900, 160), new Vector2(0, -260));
        VinesFrame.Build(new GameObject("World").Transform, camera).DoReveal();
    }

    private static void Effects(RectTransform root)
    {
        var art = KitArt.ForCurrentRun;
        // Made before the popup, so it is drawn beneath it; as a raycast target it also takes the
        // touches that fall beside the popup.
        var dim = Kit.Fill(root, "PopupBackground");
        dim.GameObject.AddComponent<CanvasGroup>();
        var dimImage = dim.GameObject.AddComponent<Image>();
        dimImage.RaycastTarget = true;
        dimImage.Sprite = art.Dim;
        dimImage.Color = SKColors.White.WithAlpha(200);
        var popup = Kit.Popup(root, "Big Reward", new Vector2(900, 1180));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 1180), new Vector2(0, -30));
        var animator = ScreenAnimations.Attach(popup.RectTransform, ScreenLook.Popup);
        // The emitter links the popup's animator to the background, so the background can follow
        // the popup's state; the three are joined before the open trigger is set.
        var emitter = popup.GameObject.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        var background = dim.GameObject.AddComponent<PopupBackground>();
        background.animatorEventEmitter = emitter;
        animator.SetTrigger(DefaultScreenController.OpenHash);

        var content = popup.Content;
        var rays = Kit.Node(content, "Rays");
        rays.Place(Alignment.Top, new Vector2(760, 760), new Vector2(0, -300));
        var burst = rays.GameObject.AddComponent<StarburstGraphic>();
        burst.gradientTexture = art.RayGradient;
        // Set after placing, so that the rays turn about their own middle and not about an edge.
        rays.Pivot = new Vector2(0.5f, 0.5f);
        rays.GameObject.AddComponent<Spin>();
        var glow = Kit.Node(content, "Glow");
        // Glow and chest share one centre, 320 below the top: 170 + 150 and 200 + 120.
        glow.Place(Alignment.Top, new Vector2(300, 300), new Vector2(0, -170));
        var glowImage = glow.GameObject.AddComponent<Image>();
        glowImage.Sprite = art.Sparkle;
        glowImage.Color = new SKColor(0xFF, 0xF0, 0xB0, 150);
        var chest = Kit.Icon(content, KitIcon.Chest, 240);
        chest.RectTransform.Place(Alignment.Top, new Vector2(240, 240), new Vector2(0, -200));
        var sizer = glow.GameObject.AddComponent<ScaledGlowSetter>();
        sizer.rectTransformToScale = glow;
        sizer.rectTransformToReference = chest.RectTransform;
        sizer.paddingMinMax = new Vector2(-40, -90);
        Sparkles(content, art);

        var coinsRow = Kit.Node(content, "Coins");
        coinsRow.Place(Alignment.Top, new Vector2(420, 110), new Vector2(0, -540));
        Kit.Icon(coinsRow, KitIcon.Coin, 96).RectTransform.Place(Alignment.Left, new Vector2(96, 96), new Vector2(30, 0));
        var coins = Kit.Label(coinsRow, "0", TextStyles.Counter with { Size = 72 }, "Value");
        // The number starts 140 in, clear of the coin, which ends at 30 + 96 = 126.
        coins.RectTransform.Stretch(140, 0, 0, 0);
        var note = Kit.Label(content, "", TextStyles.Counter with { Size = 50 }, "Gain");
        note.RectTransform.Place(Alignment.Top, new Vector2(300, 80), new Vector2(190, -470));
        var notification = note.GameObject.AddComponent<QuorvexValueNotificationLabel>();
        notification.label = note;
        notification.positiveColour = new SKColor(0xFF, 0xE2, 0x5A);
        var value = coins.GameObject.AddComponent<QuorvexValueLabel>();
        value.useCommaSeparatorFormat = true;
        // The value label holds the notification, so the gain beside it needs no call of its own
        // when the value changes.
        value.notificationLabel = notification;

        var ringHolder = Kit.Node(content, "Timer");
        ringHolder.Place(Alignment.Bottom, new Vector2(170, 170), new Vector2(-250, 190));
        var track = ringHolder.GameObject.AddComponent<Image>();
        track.Sprite = art.Ring(track: true);
        // The ring lies over the track as its child; the radial fill lets it show part of the
        // circle, and a progress of 0.7 comes to 252 of 360 degrees.
        var ring = Kit.Fill(ringHolder, "Ring");
        var fill = ring.GameObject.AddComponent<Image>();
        fill.Sprite = art.Ring(track: false);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        ring.GameObject.AddComponent<CircleProgressbar>().Progress = 0.7f;
        Kit.Icon(ringHolder, KitIcon.Clock, 84).RectTransform.Place(Alignment.Center, new Vector2(84, 84));

        var collect = Kit.PrimaryButton(content, "Collect");
        collect.RectTransform.Place(Alignment.Bottom, new Vector2(420, 170), new Vector2(90, 190));
        var ribbon = Kit.Label(content, "Chapter complete!", TextStyles.Subheading, "Banner");
        ribbon.RectTransform.Place(Alignment.Bottom, new Vector2(760, 90), new Vector2(0, 56));
        // One quad, so the gradient runs the whole bar (a sliced image repeats it in every slice); the art has
        // the bar's own shape, so its ends stay round.
        var gradient = Kit.Image(content, "BannerGlow", art.GlowBar);
        gradient.RectTransform.Place(Alignment.Bottom, new Vector2(600, 36), new Vector2(0, 30));
        var multiply = gradient.GameObject.AddComponent<MultiplyGradientColor>();
        // Split by vertical lines, so the colours run from left to right.
        multiply.isVertical = true;
        multiply.SetGradientColor(new ColorGradient((0f, new SKColor(0xFF, 0xC9, 0x3C)), (0.5f, new SKColor(0xFF, 0x6F, 0x91)), (1f, new SKColor(0x7B, 0x6C, 0xFF))));
    }

    /// <summary>The coins count up from before the reward, with the gain floating beside them.</summary>
    private static void Count(RectTransform root)
    {
        // The first call sets the starting number without counting and the second counts up from
        // it, so the order matters; the gain is 12480 - 12230 = 250.
        var value = root.GameObject.GetComponentInChildren<QuorvexValueLabel>()!;
        value.SetValue(12230, false);
        value.SetValue(12480, true);
    }

    private static void Sparkles(RectTransform parent, KitArt art)
    {
        var holder = Kit.Node(parent, "Sparkles");
        holder.Place(Alignment.Top, new Vector2(10, 10), new Vector2(0, -300));
        var system = holder.GameObject.AddComponent<ParticleSystem>();
        system.Shape.Kind = ParticleShapeKind.Circle;
        system.Shape.Radius = 150;
        system.StartSpeed = new ValueRange(60, 160);
        system.StartLifetime = new ValueRange(0.9f, 1.6f);
        system.StartSize = new ValueRange(40, 80);
        system.StartRotation = new ValueRange(0, 45);
        // At 22 a second and 1.6 seconds of life at the longest, about 35 sparkles are alive at
        // once, so the cap of 40 is not reached.
        system.MaxParticles = 40;
        system.RateOverTime = 22;
        // Starts with the sparkles already spread out, not with an empty circle.
        system.Prewarm = true;
        system.StartColorRange = new ColorGradient((0f, new SKColor(0xFF, 0xF4, 0xB8)), (1f, new SKColor(0xFF, 0xC2, 0x3D)));
        system.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0.2f);
        // Opaque until 70% of a sparkle's life, then fading to nothing at its end, so none
        // vanishes abruptly.
        system.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (0.7f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        var renderer = holder.GameObject.AddComponent<ParticleSystemCanvasRenderer>();
        renderer.texture = art.Sparkle;
    }

    /// <summary>Turns the rays slowly, as a reward's shine does.</summary>
    private sealed class Spin : Behaviour
    {
        /// <summary>
        /// Twelve degrees a second makes a full turn in 30 seconds; DeltaTime, not the unscaled
        /// time, ties the turning to the game's time scale.
        /// </summary>
        protected override void Update() => Transform.LocalAngle -= 12f * Engine.Loop.Time.DeltaTime;
    }
}
