/*
 * Builds the animator controllers of the race's won, lost and widget screens, each on first use,
 * and keeps them for later calls on the same instance. Clips address nodes by path from the
 * screen's root, with "" for the root itself, so the paths must match the names the templates
 * give. The widget's machine runs from Off through Open and Fly to Idle, then through one of two
 * closing states back to Off. Its "Open" and "Close" triggers and the player-won flag come from
 * outside, while the other steps follow when a clip ends.
 */
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.RaceStep;

/// <summary>
/// The race screens' animators of one run. The won and lost screens celebrate while opening and reach "Idle" when
/// they have said it; the widget opens, moves its runners ("Fly"), settles in "Idle" and closes through "Close", or
/// "Close with PlayerWin" when the player won, the tally pulsing.
/// </summary>
public sealed class RaceControllers
{
    /// <summary>
    /// Both the clip's length and the time of the last medal key, so it must stay above 2.0, the
    /// key before it.
    /// </summary>
    public const float WinSeconds = 2.6f;
    public const float LoseSeconds = 1.2f;
    /// <summary>
    /// Other times are taken from this: the tally event comes at 1.2 - 0.2 = 1.0 and the runners
    /// arrive at 1.2 - 0.15 = 1.05. It must stay above 0.6, or the last lane, which starts at 0.45,
    /// would have to arrive before it sets off.
    /// </summary>
    public const float FlySeconds = 1.2f;
    /// <summary>
    /// Has to equal the number of lanes the widget template builds, named "Lane0" to "Lane4".
    /// </summary>
    public const int LaneCount = 5;

    /// <summary>
    /// Lets a clip drive a row's movement through the getter and setter given here; the fly clip
    /// takes it from 0 to 1.
    /// </summary>
    public static readonly AnimatedProperty<LiveOpsGameEndFlowRacesWidgetRow, float> PigeonMovement =
        AnimatedProperty<LiveOpsGameEndFlowRacesWidgetRow, float>.Of("PigeonMovement", r => r.PigeonMovement, (r, v) => r.PigeonMovement = v);

    public static readonly AnimatedProperty<LiveOpsGameEndFlowRacesWidgetScreen, float> TallyScale =
        AnimatedProperty<LiveOpsGameEndFlowRacesWidgetScreen, float>.Of("TallyBoxScaleControl", s => s.TallyBoxScaleControl, (s, v) => s.TallyBoxScaleControl = v);

    private AnimatorController? win;
    private AnimatorController? lose;
    private AnimatorController? widget;

    public static RaceControllers ForCurrentRun => Runtime.Current.Service<RaceControllers>();

    /// <summary>
    /// Two keys of equal value hold a piece still until its turn. The medals wait until 0.2 and
    /// overshoot to 1.15 before settling, the places grow from 0.6 to 0.95, and the message fades
    /// in from 1.0, when the places stand. The medals pulse once more from 1.8 to the end.
    /// </summary>
    public AnimatorController Win => win ??= DefaultScreenController.Create(new AnimationClip("RaceWinOpen", WinSeconds)
        .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
        .Alpha("Column/Rays", Key.At(0f, 0f), Key.At(0.6f, 0.9f, Ease.OutCubic))
        .Scale("Column/Rays", Key.At(0f, 0.4f), Key.At(0.7f, 1f, Ease.OutCubic))
        .Scale("Column/Medals", Key.At(0f, 0f), Key.At(0.2f, 0f), Key.At(0.65f, 1.15f, Ease.OutCubic), Key.At(0.85f, 1f, Ease.InOutCubic),
            Key.At(1.8f, 1f), Key.At(2.0f, 1.06f, Ease.OutCubic), Key.At(WinSeconds, 1f, Ease.InOutCubic))
        .Scale("Column/Places", Key.At(0f, 0f), Key.At(0.6f, 0f), Key.At(0.95f, 1f, Ease.OutBack))
        .Alpha("Column/Message", Key.At(0f, 0f), Key.At(1.0f, 0f), Key.At(1.3f, 1f, Ease.OutCubic)),
        ScreenAnimations.PopupClose(), name: "RaceWin").AddTrigger("Skip");

    /// <summary>
    /// The places stay at zero scale until 0.35, when the board has almost reached full size at
    /// 0.4, so the two do not pop at once.
    /// </summary>
    public AnimatorController Lose => lose ??= DefaultScreenController.Create(new AnimationClip("RaceLoseOpen", LoseSeconds)
        .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
        .Scale("Board", Key.At(0f, 0.6f), Key.At(0.4f, 1f, Ease.OutBack))
        .Scale("Board/Content/Places", Key.At(0f, 0f), Key.At(0.35f, 0f), Key.At(0.7f, 1f, Ease.OutBack)),
        ScreenAnimations.PopupClose(), name: "RaceLose");

    public AnimatorController Widget => widget ??= BuildWidget();

    private static AnimatorController BuildWidget()
    {
        var controller = new AnimatorController("RaceWidget").AddTrigger("Open").AddTrigger("Close").AddTrigger(LiveOpsGameEndFlowRacesWidgetScreen.SkipTriggerParam)
            .AddBool(LiveOpsGameEndFlowRacesWidgetScreen.PlayerWonParam);
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off");
        var open = layer.AddState("Open", new AnimationClip("RaceWidgetOpen", 0.35f)
            .Alpha("", Key.At(0f, 0f), Key.At(0.25f, 1f, Ease.OutCubic))
            .Scale("Board", Key.At(0f, 0.8f), Key.At(0.35f, 1f, Ease.OutBack))
            .Alpha("Board/FlyingIcon", Key.At(0f, 0f), Key.At(0.3f, 1f)));
        // The icon swells, then is gone by 0.7, and the event that updates the tally fires at 1.0,
        // just before the runners arrive.
        var fly = new AnimationClip("RaceWidgetFly", FlySeconds)
            .Scale("Board/FlyingIcon", Key.At(0f, 1f), Key.At(0.35f, 1.25f, Ease.OutCubic), Key.At(0.7f, 0f, Ease.InCubic))
            .Event(FlySeconds - 0.2f, LiveOpsGameEndFlowRacesWidgetScreen.UpdateTallyEvent);
        var closed = new AnimationClip("RaceWidgetClose", 0.3f).Alpha("", Key.At(0f, 1f), Key.At(0.3f, 0f, Ease.InCubic));
        // Alpha holds at 1 until 0.8, because the tally's pulse peaks at 0.35 and ends at 0.7; an
        // earlier fade would hide it.
        var closedWin = new AnimationClip("RaceWidgetCloseWin", 1.1f)
            .Track("", TallyScale, Key.At(0f, 1f), Key.At(0.35f, 1.35f, Ease.OutBack), Key.At(0.7f, 1f, Ease.InOutCubic))
            .Alpha("", Key.At(0f, 1f), Key.At(0.8f, 1f), Key.At(1.1f, 0f, Ease.InCubic));
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var path = "Board/Lanes/Lane" + lane;
            // Each lane sets off 0.05 after the one before, from 0.25 for lane 0 to 0.45 for lane
            // 4, and all arrive together at 1.05.
            fly.Track(path, PigeonMovement, Key.At(0f, 0f), Key.At(0.25f + (lane * 0.05f), 0f), Key.At(FlySeconds - 0.15f, 1f, Ease.InOutCubic));
            // A single key pins the runner at the end of its move while closing. Closing may start
            // from Open or midway through Fly, and the runners then still stand at their new
            // places.
            closed.Track(path, PigeonMovement, Key.At(0f, 1f));
            closedWin.Track(path, PigeonMovement, Key.At(0f, 1f));
        }
        var flying = layer.AddState("Fly", fly);
        var idle = layer.AddState(LiveOpsGameEndFlowRacesWidgetScreen.IdleStateHash, new AnimationClip("RaceWidgetIdle", 0.6f));
        var close = layer.AddState(LiveOpsGameEndFlowRacesWidgetScreen.CloseStateParam, closed);
        var closeWin = layer.AddState(LiveOpsGameEndFlowRacesWidgetScreen.CloseWithWinStateParam, closedWin);
        layer.DefaultState = off;
        off.AddTransition(open).If("Open");
        open.AddExitTransition(flying);
        // Close works from each visible state but not from Off. The two transitions test the same
        // flag with opposite results, so only one can match, and the flag must be set before
        // "Close" is triggered.
        foreach (var from in new[] { open, flying, idle })
        {
            from.AddTransition(closeWin).If("Close").If(LiveOpsGameEndFlowRacesWidgetScreen.PlayerWonParam);
            from.AddTransition(close).If("Close").IfNot(LiveOpsGameEndFlowRacesWidgetScreen.PlayerWonParam);
        }
        flying.AddExitTransition(idle);
        // Returning to Off lets the same animator be opened again.
        close.AddExitTransition(off);
        closeWin.AddExitTransition(off);
        return controller;
    }
}
