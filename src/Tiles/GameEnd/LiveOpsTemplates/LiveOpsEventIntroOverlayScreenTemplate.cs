using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>
/// The introduction every kind shares unless it brings its own: the kind's emblem and name, what it asks of the
/// player, its progress bar and the play button. Tapping beside the board closes it on the map.
/// </summary>
public sealed class LiveOpsEventIntroOverlayScreenTemplate : ITemplate
{
    public const string Key = nameof(LiveOpsEventIntroOverlayScreen);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<LiveOpsEventIntroOverlayScreen>(root);
        screen.TapToCloseContainer = PopupParts.TapToClose(rect, screen.Close);

        var popup = LiveOpsEventParts.KindPopup(rect, new Vector2(920, 1240), screen.Close);
        var content = popup.Content;
        LiveOpsEventParts.EventMedallion(content, 400).Place(Alignment.Top, new Vector2(400, 400), new Vector2(0, 0));

        var description = LiveOpsEventParts.KindLabel(content, "{0}/intro_description", TextStyles.Body, "Description");
        description.RectTransform.Place(Alignment.Top, new Vector2(780, 220), new Vector2(0, -420));

        var barParent = Kit.Node(content, "ProgressBarParent");
        barParent.Place(Alignment.Top, new Vector2(760, 150), new Vector2(0, -660));
        screen.LiveOpsEventProgressBarParent = barParent;

        var play = PopupParts.PlayButton(content, string.Empty, new Vector2(560, 170), 64, 30, "liveops/play");
        play.OnClick.AddListener(screen.OnPlayButtonClicked);

        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
