using Engine.Loop;

namespace Engine.Animation;

/// <summary>
/// The screens' shared state machine: Off (default) --Open--> Open --end--> Idle --Close--> Close --end--> Off, and
/// Open --Close--> Close for a screen closed while still opening. Triggers "Open" and "Close". The default clips fade
/// and scale the screen's root in and out; every state lasts longer than the 100 ms that state waits poll at.
/// </summary>
public static class DefaultScreenController
{
    public const string Name = "Screen";
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.2f;

    public static readonly int OpenHash = Animator.StringToHash("Open");
    public static readonly int IdleHash = Animator.StringToHash("Idle");
    public static readonly int CloseHash = Animator.StringToHash("Close");
    public static readonly int OffHash = Animator.StringToHash("Off");

    /// <summary>The run's one default screen controller, shared by every screen that has no look of its own.</summary>
    public static AnimatorController Shared => Runtime.Current.Service<SharedScreenController>().Controller;

    /// <summary>Fade in with a soft pop: alpha 0 to 1 (out-cubic) and scale 0.92 to 1 (out-back).</summary>
    public static AnimationClip DefaultOpenClip() => new AnimationClip("ScreenOpen", OpenSeconds)
        .Alpha("", Key.At(0f, 0f), Key.At(0.22f, 1f, Ease.OutCubic))
        .Scale("", Key.At(0f, 0.92f), Key.At(OpenSeconds, 1f, Ease.OutBack));

    /// <summary>Fade out with a slight shrink: alpha 1 to 0 and scale 1 to 0.95 (in-cubic).</summary>
    public static AnimationClip DefaultCloseClip() => new AnimationClip("ScreenClose", CloseSeconds)
        .Alpha("", Key.At(0f, 1f), Key.At(CloseSeconds, 0f, Ease.InCubic))
        .Scale("", Key.At(0f, 1f), Key.At(CloseSeconds, 0.95f, Ease.InCubic));

    /// <summary>The screen state machine with the default clips, or with a screen's own open, idle and close looks.</summary>
    public static AnimatorController Create(AnimationClip? open = null, AnimationClip? close = null, AnimationClip? idle = null, string name = Name)
    {
        var controller = new AnimatorController(name).AddTrigger("Open").AddTrigger("Close");
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off");
        var opening = layer.AddState("Open", open ?? DefaultOpenClip());
        var idling = layer.AddState("Idle", idle);
        var closing = layer.AddState("Close", close ?? DefaultCloseClip());
        layer.DefaultState = off;
        off.AddTransition(opening).If("Open");
        opening.AddTransition(closing).If("Close");
        opening.AddExitTransition(idling);
        idling.AddTransition(closing).If("Close");
        closing.AddExitTransition(off);
        return controller;
    }

    /// <summary>Holder of the run's shared controller.</summary>
    public sealed class SharedScreenController
    {
        public AnimatorController Controller { get; } = Create();
    }
}
