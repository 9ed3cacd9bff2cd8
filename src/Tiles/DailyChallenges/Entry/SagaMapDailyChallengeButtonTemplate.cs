/*
 * Builds the button under the given root and wires its parts to two components on the button
 * object. DcHomeButtonView switches the face, slab and padlock by the unlock state, while
 * DcAvailabilityRedPipIndicator switches the pip by today's segment. The label starts empty and is
 * handed to the localize holder on the root.
 */
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Entry;

/// <summary>
/// The map's round daily-challenge button, placed when a scrapbook's bundle brings none: a calendar, a padlock while
/// locked, its label underneath and the red pip. It fills the place the bar gives it.
/// </summary>
public sealed class SagaMapDailyChallengeButtonTemplate : ITemplate
{
    public const string Key = "DailyChallengeButton.SagaMap";

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.Stretch();
        var daily = Kit.IconButton(rect, KitIcon.Calendar, ButtonStyle.Orange, 150);
        daily.RectTransform.Place(Alignment.Center, new Vector2(150, 150), Vector2.Zero);
        daily.GameObject.Name = "DailyChallengeButton";
        var padlock = Kit.Icon(daily.Face.Transform, KitIcon.Lock, 64);
        padlock.RectTransform.Place(Alignment.BottomRight, new Vector2(64, 64), new Vector2(6, -6));
        padlock.GameObject.Name = "Lock";
        var label = Kit.Label(daily.Transform, string.Empty, TextStyles.ButtonLabel(ButtonStyle.Orange, 34), "DailyChallengeLabel");
        label.RectTransform.Place(Alignment.Bottom, new Vector2(220, 56), new Vector2(0, -52));
        var view = daily.GameObject.AddComponent<DcHomeButtonView>();
        view.IsDisabledWithTint = true;
        view.FaceVisual = daily.Face.GameObject;
        view.BodyVisual = daily.Slab.GameObject;
        // RefreshView skips a null LockVisual, so without this link the padlock would stay visible
        // after unlocking.
        view.LockVisual = padlock.GameObject;
        Kit.PressClips(view);
        root.AddComponent<DailyChallengeButtonLocalizeHolder>().Localize = label;
        var pip = Kit.Image(daily.Transform, "RedPip", KitArt.ForCurrentRun.Badge, ImageType.Sliced);
        pip.RectTransform.Place(Alignment.TopRight, new Vector2(48, 48), new Vector2(4, 4));
        // The indicator sits on the button, not on the pip, so hiding the pip leaves the
        // indicator's own object active.
        var indicator = daily.GameObject.AddComponent<DcAvailabilityRedPipIndicator>();
        indicator.View = pip.GameObject.AddComponent<RedPipView>();
        // Hidden until UpdateIndicator finds a segment to play or unlock.
        pip.GameObject.SetActive(false);
    }
}
