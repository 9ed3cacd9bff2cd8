using Engine.Particles;
using Quorvex.UI.Animation;
using Quorvex.UI.Particles;
using Quorvex.UI.Screens;
using Tiles.GameEnd.Art;
using Tiles.GameEnd.RewardViews;
using Tiles.UI.Effects;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.Parts;

/// <summary>
/// The pieces the game-end screens are built from: their root, board and entrance, shine, sparkles, confetti, the coin
/// bar, reward items and flying coins.
/// </summary>
public static class GameEndParts
{
    /// <summary>The root of a game-end screen over the flow's background: the screen itself, see-through.</summary>
    public static T Screen<T>(GameObject root, out Transform rect)
        where T : UIScreenWithoutIntent, new()
    {
        rect = ScreenParts.Root(root);
        var screen = root.AddComponent<T>();
        screen.Transparent = true;
        return screen;
    }

    /// <summary>
    /// An event's step after a level: the screen over the violet dim, and the column its pieces stand in.
    /// </summary>
    public static T StepScreen<T>(GameObject root, out RectTransform column)
        where T : UIScreenWithoutIntent, new()
    {
        var screen = Screen<T>(root, out var rect);
        Dim(rect);
        column = ScreenParts.Column(rect);
        return screen;
    }

    /// <summary>The board of a game-end screen: a popup with its title, placed, whose close button never shows.</summary>
    public static PopupFrame Board(Transform rect, string title, string titleTerm, Vector2 size, Vector2 placedSize, Vector2 offset)
    {
        var popup = Kit.Popup(rect, title, size);
        popup.RectTransform.Place(Alignment.Center, placedSize, offset);
        popup.Close.GameObject.SetActive(false);
        ScreenText.Term(popup.Title, titleTerm);
        return popup;
    }

    /// <summary>The board's main button: green, named for the screen's code, its label a term.</summary>
    public static KitButton MainButton(Transform parent, string text, string term, string name, Alignment alignment, Vector2 size, Vector2 offset)
    {
        var button = Kit.PrimaryButton(parent, text);
        button.RectTransform.Place(alignment, size, offset);
        button.GameObject.Name = name;
        ScreenText.Term(button.Label!, term);
        return button;
    }

    /// <summary>The orange "SkipButton" at the foot of an event's step after a level, calling <paramref name="skip"/>.</summary>
    public static KitButton SkipButton(Transform parent, Action skip)
    {
        // Wide enough that the longest word for it ("Überspringen") keeps a readable size.
        var button = MainButton(parent, "Skip", "game_end/skip", "SkipButton", Alignment.Bottom, new Vector2(440, 130), new Vector2(0, 120));
        button.Style = ButtonStyle.Orange;
        button.OnClick.AddListener(skip);
        return button;
    }

    /// <summary>The round blue button back to the map, beside a board's main button.</summary>
    public static KitButton HomeButton(Transform parent, Alignment alignment, Vector2 offset)
    {
        var home = Kit.IconButton(parent, KitIcon.Home, ButtonStyle.Blue, 160);
        home.RectTransform.Place(alignment, new Vector2(160, 160), offset);
        home.GameObject.Name = "HomeButton";
        return home;
    }

    /// <summary>
    /// A game-end screen's entrance: hidden until its animator, run by <paramref name="controller"/>, shows it; the
    /// event emitter that tells the screen where the animation stands.
    /// </summary>
    public static AnimatorEventEmitter Entrance(GameObject root, AnimatorController controller)
    {
        var group = root.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        var emitter = root.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        return emitter;
    }

    /// <summary>
    /// The <see cref="Entrance"/> of a screen that may also be pushed without its open clip, and then shows settled.
    /// </summary>
    public static AnimatorEventEmitter SettledEntrance(GameObject root, AnimatorController controller)
    {
        var emitter = Entrance(root, controller);
        root.AddComponent<ScreenSettler>();
        return emitter;
    }

    /// <summary>The deep violet dim behind a reward, far past the window's edges; it takes the touches meant for what lies below.</summary>
    public static Image Dim(Transform parent, byte alpha = 0xC8)
    {
        var dim = Kit.Image(parent, "Dim", KitArt.ForCurrentRun.Dim);
        dim.RectTransform.Stretch(-600, -600, -600, -600);
        dim.Color = new SKColor(0xFF, 0xFF, 0xFF, alpha);
        dim.RaycastTarget = true;
        return dim;
    }

    /// <summary>Turning reward rays behind a prize.</summary>
    public static RectTransform Rays(Transform parent, float size, string name = "Rays", SKColor? tint = null)
    {
        var rays = Kit.Node(parent, name);
        rays.SizeDelta = new Vector2(size, size);
        var burst = rays.GameObject.AddComponent<StarburstGraphic>();
        burst.gradientTexture = KitArt.ForCurrentRun.RayGradient;
        burst.segments = 18;
        if (tint is { } colour)
            burst.Color = colour;
        rays.GameObject.AddComponent<Spin>();
        var glow = Kit.Image(rays, "Glow", KitArt.ForCurrentRun.Sparkle);
        glow.Color = new SKColor(0xFF, 0xF0, 0xB0, 170);
        glow.RectTransform.Place(Alignment.Center, new Vector2(size * 0.55f, size * 0.55f));
        return rays;
    }

    /// <summary>Confetti that bursts from the top and flutters down.</summary>
    public static void Confetti(Transform parent, float width, float y)
    {
        for (var variant = 0; variant < 4; variant++)
        {
            var holder = Kit.Node(parent, $"Confetti{variant}");
            holder.Place(Alignment.Top, new Vector2(10, 10), new Vector2(0, y));
            var system = holder.GameObject.AddComponent<ParticleSystem>();
            // Pointing down: the cone sprays from a wide base across the top of the screen.
            holder.LocalAngle = 180;
            system.Shape.Kind = ParticleShapeKind.Cone;
            system.Shape.Radius = width / 2;
            system.Shape.Angle = 35;
            system.StartSpeed = new ValueRange(160, 420);
            system.StartLifetime = new ValueRange(2.2f, 3.4f);
            system.StartSize = new ValueRange(26, 44);
            system.StartRotation = new ValueRange(0, 360);
            system.AngularVelocity = new ValueRange(-240, 240);
            system.Drag = 0.5f;
            system.MaxParticles = 40;
            system.RateOverTime = 7;
            system.Bursts.Add(new ParticleBurst(0f, 14));
            system.Seed = 17 + variant;
            system.ColorOverLifetime = new ColorGradient((0f, SKColors.White), (0.8f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
            holder.GameObject.AddComponent<ParticleSystemCanvasRenderer>().texture = GameEndArt.ForCurrentRun.Confetti(variant);
        }
    }

    /// <summary>One reward item: slot, picture, count and multiplier text, on its own animator.</summary>
    public static ItemRewardView ItemView(Transform parent, string itemId, float size = 200, bool withSlot = true)
    {
        var root = Kit.Node(parent, "Item " + itemId);
        root.SizeDelta = new Vector2(size, size);
        var view = root.GameObject.AddComponent<ItemRewardView>();
        view.InventoryItem = itemId;
        if (withSlot)
        {
            var slot = Kit.Image(parent, "Slot " + itemId, KitArt.ForCurrentRun.Card, ImageType.Sliced);
            slot.RectTransform.SizeDelta = new Vector2(size, size);
            slot.Color = new SKColor(0xFF, 0xFF, 0xFF, 0);
            view.SlotRectTransform = slot.RectTransform;
        }
        root.GameObject.AddComponent<CanvasGroup>();
        var body = Kit.Node(root, "Body");
        body.Stretch();
        var disc = Kit.Image(body, "Disc", KitArt.ForCurrentRun.Sparkle);
        disc.Color = new SKColor(0xFF, 0xF2, 0xC0, 150);
        disc.RectTransform.Place(Alignment.Center, new Vector2(size * 1.1f, size * 1.1f));
        var icon = Kit.Image(body, "Icon", GameEndArt.ForCurrentRun.Item(itemId));
        icon.RectTransform.Place(Alignment.Center, new Vector2(size * 0.78f, size * 0.78f), new Vector2(0, size * 0.06f));
        var count = Kit.Label(body, "0", TextStyles.Counter with { Size = size * 0.3f, MinSize = 24 }, "Count");
        count.RectTransform.Place(Alignment.Bottom, new Vector2(size * 1.2f, size * 0.36f), new Vector2(0, -size * 0.12f));
        view.TextCount = count;
        var multiplier = Kit.Label(root, "", TextStyles.Heading with { Size = size * 0.34f, MinSize = 30 }, "Multiplier");
        multiplier.RectTransform.Place(Alignment.TopRight, new Vector2(size * 0.8f, size * 0.4f), new Vector2(size * 0.2f, size * 0.08f));
        multiplier.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        view.MultiplierText = multiplier;
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = GameEndControllers.ForCurrentRun.Item;
        animator.BindEvent("OnCoinExpandingPopped", view.OnCoinExpandingPopped);
        var emitter = root.GameObject.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        view.Animator = animator;
        view.AnimatorEventEmitter = emitter;
        return view;
    }

    /// <summary>Turns rays slowly, as a reward's shine does.</summary>
    public sealed class Spin : Behaviour
    {
        public float DegreesPerSecond { get; set; } = -12f;

        protected override void Update() => Transform.LocalAngle += DegreesPerSecond * Engine.Loop.Time.DeltaTime;
    }
}
