using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The event's medallion with the level's haul on a pill: it pops up under the bar as the step opens and flies up
/// into it, shrinking and fading, as the bar begins to fill.
/// </summary>
public static class LiveOpsEventFlyingIconTemplate
{
    public const string Key = "LiveOpsEventFlyingIcon";
    public const float Size = 200;

    /// <summary>From the icon's place up to the bar's, in the step screen's column.</summary>
    public static readonly Vector2 FlightRise = new(0, 240);

    public static AnimationClip Flight { get; } = new AnimationClip("EventIconFlight", 0.7f)
        .Scale("Body", Engine.Animation.Key.At(0f, 0.3f), Engine.Animation.Key.At(0.22f, 1.15f, Ease.OutBack), Engine.Animation.Key.At(0.32f, 1f, Ease.InOutSine),
            Engine.Animation.Key.At(0.62f, 0.55f, Ease.InCubic))
        .Anchored("Body", Engine.Animation.Key.At(0.3f, Vector2.Zero), Engine.Animation.Key.At(0.62f, FlightRise, Ease.InCubic))
        .Alpha("Body", Engine.Animation.Key.At(0f, 0f), Engine.Animation.Key.At(0.12f, 1f), Engine.Animation.Key.At(0.56f, 1f), Engine.Animation.Key.At(0.7f, 0f));

    public static void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(Size, Size);
        var icon = root.AddComponent<LiveOpsEventFlyingIcon>();
        var body = Kit.Node(rect, "Body");
        body.Place(Alignment.Center, new Vector2(Size, Size));
        body.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var glow = Kit.Image(body, "Glow", KitArt.ForCurrentRun.Sparkle);
        glow.RectTransform.Place(Alignment.Center, new Vector2(Size * 1.5f, Size * 1.5f));
        LiveOpsEventParts.EventMedallion(body, Size * 0.8f).Place(Alignment.Center, new Vector2(Size * 0.8f, Size * 0.8f));
        var pill = Kit.Badge(body, "0");
        pill.RectTransform.Place(Alignment.BottomRight, new Vector2(110, 80), new Vector2(-4, 4));
        icon.CollectedAmountText = pill.Label;
        var player = root.AddComponent<ClipPlayer>();
        player.DefaultClip = Flight;
        player.PlayAutomatically = true;
    }
}
