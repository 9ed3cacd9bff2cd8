using Quorvex.UI.Controls;

namespace Tiles.UI.Kit;

/// <summary>
/// The kit's clips for controls: a button squashes when pressed and springs back on release; a switch's knob
/// pops as it turns on or off; both fade to a dim, flat look while not interactable.
/// </summary>
public static class ControlAnimations
{
    public const float PressSeconds = 0.09f;
    public const float ReleaseSeconds = 0.28f;
    public const float FadeSeconds = 0.2f;
    public const float DisabledAlpha = 0.5f;

    public static AnimationClip ButtonPress() => new AnimationClip("ButtonPress", PressSeconds)
        .Scale("", Key.At(0f, 1f), Key.At(PressSeconds, 0.93f, Ease.OutQuad));

    public static AnimationClip ButtonRelease() => new AnimationClip("ButtonRelease", ReleaseSeconds)
        .Scale("", Key.At(0f, 0.93f), Key.At(0.12f, 1.05f, Ease.OutQuad), Key.At(ReleaseSeconds, 1f, Ease.InOutSine));

    public static AnimationClip SwitchOn(string knob) => new AnimationClip("SwitchOn", 0.3f)
        .Scale(knob, Key.At(0f, 1f), Key.At(0.1f, 1.16f, Ease.OutQuad), Key.At(0.3f, 1f, Ease.OutBack));

    public static AnimationClip SwitchOff(string knob) => new AnimationClip("SwitchOff", 0.3f)
        .Scale(knob, Key.At(0f, 1f), Key.At(0.1f, 0.88f, Ease.OutQuad), Key.At(0.3f, 1f, Ease.OutBack));

    public static AnimationClip Enabled() => new AnimationClip("ControlEnabled", FadeSeconds)
        .Alpha("", Key.At(0f, DisabledAlpha), Key.At(FadeSeconds, 1f, Ease.OutCubic));

    public static AnimationClip Disabled() => new AnimationClip("ControlDisabled", FadeSeconds)
        .Alpha("", Key.At(0f, 1f), Key.At(FadeSeconds, DisabledAlpha, Ease.OutCubic));

    /// <summary>Gives a button on <paramref name="root"/> its press, release and fade clips.</summary>
    public static ButtonAnimation ForButton(GameObject root)
    {
        _ = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        var animation = root.AddComponent<ButtonAnimation>();
        animation.activeStateAnimation = ButtonPress();
        animation.normalStateAnimation = ButtonRelease();
        animation.enabledAnimation = Enabled();
        animation.disabledAnimation = Disabled();
        return animation;
    }

    /// <summary>Gives a switch on <paramref name="root"/> its knob pops and fade clips.</summary>
    public static ToggleAnimation ForSwitch(GameObject root, string knobPath)
    {
        _ = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        var animation = root.AddComponent<ToggleAnimation>();
        animation.activeStateAnimation = SwitchOn(knobPath);
        animation.normalStateAnimation = SwitchOff(knobPath);
        animation.enabledAnimation = Enabled();
        animation.disabledAnimation = Disabled();
        return animation;
    }
}
