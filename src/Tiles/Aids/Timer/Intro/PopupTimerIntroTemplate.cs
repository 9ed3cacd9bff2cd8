using Tiles.UI.Kit;

namespace Tiles.Aids.Timer.Intro;

/// <summary>The timer's intro: the level's time and a short line on a small board, and a clock over the countdown; it has no buttons.</summary>
public sealed class PopupTimerIntroTemplate : ITemplate
{
    public const string Key = "PopupTimerIntro";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<PopupTimerIntro>(root);
        var panel = Kit.Panel(rect, new Vector2(760, 500), "TimerIntro");
        panel.Place(Alignment.Center, new Vector2(760, 500));
        var title = Kit.Label(panel, "Beat the clock!", TextStyles.Heading with { Size = 72, AutoSize = true }, "Title");
        title.RectTransform.Place(Alignment.Top, new Vector2(680, 110), new Vector2(0, -50));
        ScreenText.Term(title, "level_timer/intro/title");
        // A badge on the board's corner; while loading, the popup moves it onto the countdown's clock.
        var clock = Kit.Icon(panel, KitIcon.Clock, 200);
        clock.RectTransform.Place(Alignment.TopLeft, new Vector2(200, 200), new Vector2(-60, 80));
        screen.HourGlassTransform = clock.Transform;
        var time = Kit.Label(panel, "2:00", TextStyles.Heading with { Size = 96, AutoSize = true }, "RemainingTime");
        time.RectTransform.Place(Alignment.Center, new Vector2(600, 130), new Vector2(0, -10));
        screen.RemainingTime = time;
        var line = Kit.Label(panel, "", TextStyles.Subheading with { Size = 44, AutoSize = true }, "Description");
        line.RectTransform.Place(Alignment.Bottom, new Vector2(680, 70), new Vector2(0, 50));
        ScreenText.Term(line, "level_timer/intro/description");
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
