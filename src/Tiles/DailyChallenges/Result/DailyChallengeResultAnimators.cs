using Quorvex.UI.Paths;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Result;

/// <summary>
/// The result screen's state machine: the popup's open and close, and two ways to close: "CloseManual", or
/// "AddDCTimeThenClose", where the hourglass ("HourGlass") flies along "TimerPath" into the level's timer first.
/// </summary>
public static class DailyChallengeResultAnimators
{
    public const float HourGlassFlightSeconds = 0.8f;

    // A shown flag switches half-way between its keys: it holds until the glass sits on the timer.
    private const float HourGlassLandedSeconds = 0.72f;

    private static readonly AnimatedProperty<UIFollowPath, float> PathTime =
        AnimatedProperty<UIFollowPath, float>.Of("TargetTime", p => p.TargetTime, (p, t) =>
        {
            p.TargetTime = t;
            p.UpdateTarget();
        });

    public static AnimatorController Screen()
    {
        var controller = new AnimatorController("DailyChallengeResult").AddTrigger("Open").AddTrigger("Close")
            .AddTrigger("AddDCTimeThenClose").AddTrigger("CloseManual");
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off");
        var opening = layer.AddState("Open", ScreenAnimations.PopupOpen());
        var idling = layer.AddState("Idle");
        var addTime = layer.AddState("AddTime", new AnimationClip("AddTime", HourGlassFlightSeconds)
            .Active("HourGlass", Key.At(0f, true), Key.At(HourGlassLandedSeconds, true), Key.At(HourGlassLandedSeconds + 0.02f, false))
            .Track("TimerPath", PathTime, Key.At(0f, 0f), Key.At(0.7f, 1f, Ease.InOutCubic))
            .Scale("HourGlass", Key.At(0f, 0.6f), Key.At(0.25f, 1.3f, Ease.OutBack), Key.At(0.7f, 0.7f, Ease.InCubic))
            .Angle("HourGlass", Key.At(0f, 0f), Key.At(0.7f, 180f, Ease.InOutCubic)));
        var closing = layer.AddState("Close", ScreenAnimations.PopupClose());
        layer.DefaultState = off;
        off.AddTransition(opening).If("Open");
        opening.AddTransition(closing).If("Close");
        opening.AddExitTransition(idling);
        // The close variant is set in the same frame as the close itself; time bought flies first.
        idling.AddTransition(addTime).If("Close").If("AddDCTimeThenClose");
        idling.AddTransition(closing).If("Close").If("CloseManual");
        idling.AddTransition(closing).If("Close").AfterExitTime(0.05f);
        addTime.AddExitTransition(closing);
        closing.AddExitTransition(off);
        return controller;
    }
}
