/*
 * Builds the streak's two animator controllers in code, each on first read, and hands out the same
 * instance afterwards. Clip tracks find their targets by node path, such as "Body" or
 * "Column/Balloon/Streak", so the names must match the nodes WinStreakTemplates creates. The
 * templates fetch this service while building a screen and put the controllers on its animators;
 * code elsewhere then steers them through the triggers declared here.
 */
using Quorvex.UI.Animation;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.WinStreak;

/// <summary>The streak's animator controllers of one run: the balloon's flight and deflation, and the small step screen.</summary>
public sealed class WinStreakControllers
{
    /// <summary>
    /// The last key in the opening clip lies at 1.1 s, so the finished picture stands still for
    /// another 0.5 s before the clip ends.
    /// </summary>
    public const float StepOpenSeconds = 1.6f;

    private AnimatorController? balloon;
    private AnimatorController? step;

    public static WinStreakControllers ForCurrentRun => Runtime.Current.Service<WinStreakControllers>();

    /// <summary>Idle bobbing; "Fly" lifts and sways it for the climb; "Deflate" wrinkles and shrinks it for the fall.</summary>
    public AnimatorController Balloon => balloon ??= BuildBalloon();

    /// <summary>The step screen: the balloon and the streak's number pop in, then it idles until it has claimed the win.</summary>
    public AnimatorController Step => step ??= BuildStep();

    private static AnimatorController BuildBalloon()
    {
        var controller = new AnimatorController("WinStreakBalloon").AddTrigger("Fly").AddTrigger("Deflate");
        var layer = controller.BaseLayer;
        // First and last keys are equal in the looping clips, so the balloon does not jump when a
        // loop restarts.
        var idle = layer.AddState("Idle", new AnimationClip("BalloonIdle", 2.4f, loop: true)
            .Anchored("Body", Key.At(0f, Vector2.Zero), Key.At(1.2f, new Vector2(0, 14), Ease.InOutCubic), Key.At(2.4f, Vector2.Zero, Ease.InOutCubic))
            .Scale("Body", Key.At(0f, 1f)));
        var fly = layer.AddState("Fly", new AnimationClip("BalloonFly", 1.0f, loop: true)
            .Angle("Body", Key.At(0f, -6f), Key.At(0.5f, 6f, Ease.InOutCubic), Key.At(1.0f, -6f, Ease.InOutCubic))
            .Scale("Body", Key.At(0f, 1f), Key.At(0.5f, 1.05f, Ease.InOutCubic), Key.At(1.0f, 1f, Ease.InOutCubic)));
        // Lasts 4 s, as long as the ladder waits before closing itself (AutoCloseMilliseconds);
        // lengthen one without the other and the fall is cut short.
        var deflate = layer.AddState("Deflate", new AnimationClip("BalloonDeflate", 4.0f)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.3f, 1.08f, Ease.OutCubic), Key.At(2.0f, 0.72f, Ease.InOutCubic), Key.At(4.0f, 0.45f, Ease.InCubic))
            .Angle("Body", Key.At(0f, 0f), Key.At(0.4f, -14f), Key.At(0.8f, 12f), Key.At(1.2f, -10f), Key.At(1.6f, 9f), Key.At(2.4f, -6f), Key.At(4.0f, 0f))
            .Alpha("Body", Key.At(0f, 1f), Key.At(3.2f, 1f), Key.At(4.0f, 0.55f, Ease.InCubic)));
        // Holds the deflation's last scale and alpha, 0.45 and 0.55; change them together or the
        // balloon jumps at the end of its fall.
        var flat = layer.AddState("Flat", new AnimationClip("BalloonFlat", 0.2f).Scale("Body", Key.At(0f, 0.45f)).Alpha("Body", Key.At(0f, 0.55f)));
        layer.DefaultState = idle;
        // Leaving from any state lets a trigger work whichever clip is playing.
        layer.AddAnyStateTransition(fly).If("Fly");
        layer.AddAnyStateTransition(deflate).If("Deflate");
        deflate.AddExitTransition(flat);
        return controller;
    }

    private static AnimatorController BuildStep()
    {
        // Two equal keys in a row act as a delay: the number stays at scale 0 until 0.5 s,
        // overshoots to 1.3 at 0.8 s and rests at 1.
        var open = new AnimationClip("WinStreakStepOpen", StepOpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.25f, 1f, Ease.OutCubic))
            .Scale("Column/Balloon", Key.At(0f, 0.3f), Key.At(0.45f, 1f, Ease.OutBack))
            .Anchored("Column/Balloon", Key.At(0f, new Vector2(0, -260)), Key.At(0.6f, new Vector2(0, 120), Ease.OutCubic))
            .Scale("Column/Balloon/Streak", Key.At(0f, 0f), Key.At(0.5f, 0f), Key.At(0.8f, 1.3f, Ease.OutCubic), Key.At(1.0f, 1f, Ease.InOutCubic))
            .Alpha("Column/NextReward", Key.At(0f, 0f), Key.At(0.8f, 0f), Key.At(1.1f, 1f, Ease.OutCubic));
        var controller = DefaultScreenController.Create(open, ScreenAnimations.PopupClose(), name: "WinStreakStep").AddTrigger("Skip");
        var layer = controller.BaseLayer;
        var opening = layer.FindState(Animator.StringToHash("Open"))!;
        var idle = layer.FindState(Animator.StringToHash("Idle"))!;
        // Only the opening state listens to "Skip", which cuts its animation short and goes
        // straight to idle.
        opening.AddTransition(idle).If("Skip");
        foreach (var state in layer.States)
            state.AddBehaviour<AnimatorStateBehaviour>();
        return controller;
    }
}
