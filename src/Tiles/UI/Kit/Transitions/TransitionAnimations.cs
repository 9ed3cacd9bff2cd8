using Quorvex.UI.Transitions;

namespace Tiles.UI.Kit.Transitions;

/// <summary>
/// The covers' state machine: Off (the default, hidden) --"Show"--> Cover (the factor rises) --> Idle (covered;
/// held while "Stop On Idle" is on) --> Uncover (the factor falls) --> Off. Start-up waits for "Off", so the
/// animator starts there without showing anything. The cover's <see cref="BackdropName"/> fades in with the photos
/// or clouds, so that at Idle nothing of the screen shows through their gaps while the scenes swap, and takes every
/// tap from the first frame of Cover to Off, so nothing behind a moving cover reacts.
/// </summary>
public static class TransitionAnimations
{
    public const float CoverSeconds = 0.4f;
    public const float IdleSeconds = 0.25f;
    public const float UncoverSeconds = 0.38f;

    /// <summary>The full-screen fill under each cover's photos or clouds.</summary>
    public const string BackdropName = "Backdrop";

    public static AnimatorController Photos => Runtime.Current.Service<Controllers>().Photos;

    public static AnimatorController Clouds => Runtime.Current.Service<Controllers>().Clouds;

    public static AnimatorController Create<TView>(AnimatedProperty<TView, float> factor, string content, string name) where TView : class
    {
        var controller = new AnimatorController(name).AddTrigger(TransitionAnimator.ShowTrigger).AddBool(TransitionAnimator.StopOnIdleBool);
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off", new AnimationClip("CoverOff", 0.05f)
            .Track("", factor, Key.At(0f, 0f))
            .Active(content, Key.At(0f, false))
            .Active(BackdropName, Key.At(0f, false))
            .Alpha(BackdropName, Key.At(0f, 0f)));
        var cover = layer.AddState("Cover", new AnimationClip("CoverIn", CoverSeconds)
            .Active(content, Key.At(0f, true))
            .Active(BackdropName, Key.At(0f, true))
            .Alpha(BackdropName, Key.At(0f, 0f), Key.At(CoverSeconds, 1f, Ease.OutCubic))
            .Track("", factor, Key.At(0f, 0f), Key.At(CoverSeconds, 1f, Ease.OutCubic)));
        var idle = layer.AddState("Idle", new AnimationClip("CoverHold", IdleSeconds)
            .Active(content, Key.At(0f, true))
            .Active(BackdropName, Key.At(0f, true))
            .Alpha(BackdropName, Key.At(0f, 1f))
            .Track("", factor, Key.At(0f, 1f)));
        var uncover = layer.AddState("Uncover", new AnimationClip("CoverOut", UncoverSeconds)
            .Alpha(BackdropName, Key.At(0f, 1f), Key.At(UncoverSeconds, 0f, Ease.InCubic))
            .Track("", factor, Key.At(0f, 1f), Key.At(UncoverSeconds, 0f, Ease.InCubic)));
        layer.DefaultState = off;
        off.AddTransition(cover).If(TransitionAnimator.ShowTrigger);
        cover.AddExitTransition(idle);
        idle.AddTransition(uncover).IfNot(TransitionAnimator.StopOnIdleBool).AfterExitTime();
        uncover.AddExitTransition(off);
        return controller;
    }

    /// <summary>Holder of the run's controllers.</summary>
    public sealed class Controllers
    {
        private AnimatorController? photos;
        private AnimatorController? clouds;

        public AnimatorController Photos => photos ??= Create(PolaroidTransitionView.FactorProperty, "Photos", "PhotoCover");

        public AnimatorController Clouds => clouds ??= Create(CloudTransitionView.FactorProperty, "Clouds", "CloudCover");
    }
}
