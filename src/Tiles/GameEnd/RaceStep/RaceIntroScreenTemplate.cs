/*
 * Builds the race's introduction popup and wires its controls to the screen component. Build
 * stacks the header, the start line, the description, the time left and the play button from the
 * top down, at fixed offsets in the popup's content, and attaches the popup animation last.
 * StartLine draws the runners before the flag and needs only a parent and an offset, so it can
 * stand on its own.
 */
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>The race's introduction: five runners at the start line, what the race asks, the time left and play.</summary>
public sealed class RaceIntroScreenTemplate : ITemplate
{
    public const string Key = nameof(RaceIntroScreen);

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<RaceIntroScreen>(root);
        // Tapping the container and the popup's own close control both end in screen.Close.
        screen.TapToCloseContainer = PopupParts.TapToClose(rect, screen.Close);

        var popup = LiveOpsEventParts.KindPopup(rect, new Vector2(940, 1280), screen.Close);
        RaceParts.Header(popup);
        var content = popup.Content;
        StartLine(content, new Vector2(0, -20));

        var description = Kit.Label(content, string.Empty, TextStyles.Body, "Description");
        description.RectTransform.Place(Alignment.Top, new Vector2(800, 250), new Vector2(0, -470));
        ScreenText.Term(description, "race/intro_description");

        // The counter call returns the text, not its holder. The name and the screen's reference
        // therefore go to the text, while the placing is done on its parent, which must exist.
        var timer = Kit.Counter(content, KitIcon.Clock, "0s");
        timer.GameObject.Name = "TimeLeft";
        ((RectTransform)timer.Transform.Parent!).Place(Alignment.Top, new Vector2(320, 84), new Vector2(0, -760));
        screen.TimeLeftText = timer;

        var play = PopupParts.PlayButton(content, string.Empty, new Vector2(560, 170), 64, 30, "liveops/play");
        play.OnClick.AddListener(screen.OnPlayButtonClicked);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }

    /// <summary>The five runners lined up on their lanes before the flag, the player in the middle, lifted a little.</summary>
    public static RectTransform StartLine(Transform parent, Vector2 offset)
    {
        var stage = Kit.Node(parent, "StartLine");
        stage.Place(Alignment.Top, new Vector2(820, 420), offset);
        var halo = Kit.Image(stage, "Halo", KitArt.ForCurrentRun.Halo);
        halo.PreserveAspect = true;
        halo.RectTransform.Place(Alignment.Center, new Vector2(520, 520));
        var flag = Kit.Image(stage, "Flag", Tiles.LiveOpsEvents.Kinds.Race.Looks.RaceArt.ForCurrentRun.FinishFlag);
        flag.PreserveAspect = true;
        flag.RectTransform.Place(Alignment.Right, new Vector2(170, 190), new Vector2(0, 60));
        // Looks from left to right, with 0 for the player in the middle: the same order the
        // widget's lanes get when the player runs in lane 2.
        int[] looks = [1, 2, 0, 3, 4];
        for (var i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            var size = look == 0 ? 210f : 150f;
            var runner = RaceParts.Runner(stage, look, size, "Runner" + i);
            // The x values run -300, -180, -60, 60, 180, so the row is centred 60 left of the
            // stage's middle and leaves room for the flag on the right.
            var x = -300 + (i * 120);
            // The others alternate by index, with places 0 and 4 at 40 and places 1 and 3 at -50,
            // while the larger player stands at -10 between them.
            var y = look == 0 ? -10 : (i % 2 == 0 ? 40 : -50);
            runner.RectTransform.Place(Alignment.Center, new Vector2(size, size), new Vector2(x, y));
        }
        return stage;
    }
}
