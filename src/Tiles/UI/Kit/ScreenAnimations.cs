namespace Tiles.UI.Kit;

/// <summary>
/// The kit's default screen animations on the shared screen state machine (Off, Open, Idle, Close): a popup pops
/// in and shrinks away, a full screen fades. Each open and close lasts 200 to 380 ms with an ease, longer than the
/// 100 ms at which state waits poll.
/// </summary>
public static class ScreenAnimations
{
    public const float PopupOpenSeconds = 0.38f;
    public const float PopupCloseSeconds = 0.22f;
    public const float FullScreenOpenSeconds = 0.3f;
    public const float FullScreenCloseSeconds = 0.25f;

    public static AnimationClip PopupOpen() => new AnimationClip("PopupOpen", PopupOpenSeconds)
        .Alpha("", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic))
        .Scale("", Key.At(0f, 0.55f), Key.At(PopupOpenSeconds, 1f, Ease.OutBack));

    public static AnimationClip PopupClose() => new AnimationClip("PopupClose", PopupCloseSeconds)
        .Alpha("", Key.At(0f, 1f), Key.At(0.08f, 1f), Key.At(PopupCloseSeconds, 0f, Ease.InCubic))
        .Scale("", Key.At(0f, 1f), Key.At(PopupCloseSeconds, 0.7f, Ease.InBack));

    public static AnimationClip FullScreenOpen() => new AnimationClip("ScreenFadeIn", FullScreenOpenSeconds)
        .Alpha("", Key.At(0f, 0f), Key.At(FullScreenOpenSeconds, 1f, Ease.OutCubic))
        .Scale("", Key.At(0f, 1.04f), Key.At(FullScreenOpenSeconds, 1f, Ease.OutCubic));

    public static AnimationClip FullScreenClose() => new AnimationClip("ScreenFadeOut", FullScreenCloseSeconds)
        .Alpha("", Key.At(0f, 1f), Key.At(FullScreenCloseSeconds, 0f, Ease.InCubic));

    /// <summary>The run's controller for a look, made once and shared by every screen with that look.</summary>
    public static AnimatorController Controller(ScreenLook look) => Runtime.Current.Service<Controllers>().For(look);

    /// <summary>
    /// Gives a screen's root its animator (starting in "Off", hidden) and the canvas group its clips fade.
    /// Trigger "Open" to show it and "Close" to send it away.
    /// </summary>
    public static Animator Attach(RectTransform root, ScreenLook look) => Attach(root.GameObject, look);

    /// <summary>The same for a template's root object, whatever its transform.</summary>
    public static Animator Attach(GameObject root, ScreenLook look)
    {
        var group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var animator = root.GetComponent<Animator>() ?? root.AddComponent<Animator>();
        animator.Controller = Controller(look);
        if (root.GetComponent<ScreenSettler>() is null)
            root.AddComponent<ScreenSettler>();
        return animator;
    }

    /// <summary>Holder of the run's controllers.</summary>
    public sealed class Controllers
    {
        private AnimatorController? popup;
        private AnimatorController? fullScreen;

        public AnimatorController For(ScreenLook look) => look == ScreenLook.Popup
            ? popup ??= DefaultScreenController.Create(PopupOpen(), PopupClose(), name: "Popup")
            : fullScreen ??= DefaultScreenController.Create(FullScreenOpen(), FullScreenClose(), name: "FullScreen");
    }
}
