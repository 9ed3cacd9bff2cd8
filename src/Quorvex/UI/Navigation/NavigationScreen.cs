/*
 * Keeps an ordered list of screens and is a screen itself, so stacks can nest. A push resolves the
 * template, suspends the old top, instantiates and sorts the new screen, adds it to the list,
 * starts its opening animation and only then sets its intent. When that animation ends, the
 * screens an opaque newcomer covers are deactivated, and a pop activates them again. Pushes, pops
 * and the back key share the list and the set of input keys, and input counts as enabled only
 * while that set is empty.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Quorvex.Analytics.Hub;
using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>
/// The screen stack: screens instantiated under <see cref="Content"/>, the last on top. Suspends and resumes the
/// screen below, sorts canvases, hides what an opaque screen covers, holds input while a screen closes, takes the
/// back key for its top screen and logs screen-shown events.
/// </summary>
public partial class NavigationScreen : UIScreenWithoutIntent, INavigation
{
    /// <summary>
    /// The key an animated pop holds input under; other holders should pick another, or the end of
    /// a pop releases their hold too.
    /// </summary>
    public const string PopInputKey = "ui";

    private readonly HashSet<string> inputDisableKeys = new(StringComparer.Ordinal);
    private readonly List<UIScreenWithoutIntent> navigationStack = [];
    private GraphicRaycaster? graphicRaycaster;
    private IUIScreenTemplateProvider? screenTemplateProvider;
    private IUIScreenFactory? screenFactory;

    public Transform? Content { get; set; }

    public bool DisableHiddenScreens { get; set; }

    /// <summary>
    /// Has an effect only together with DisableHiddenScreens, since animations are finished just
    /// before a covered screen is deactivated.
    /// </summary>
    public bool FinishAnimationsOnDisabledScreens { get; set; }

    public bool UseSortingOverrides { get; set; }

    public bool UseNativePopups { get; set; }

    /// <summary>
    /// Governs only the raycaster and the blocker object. Keys are recorded even when this is
    /// false, so InputEnabled and the back key still follow them.
    /// </summary>
    public bool DisableInputUponAnimations { get; set; } = true;

    public bool HandleAndroidBackButton { get; set; }

    public int StartingSortingOrder { get; set; }

    public int SortingOrderIncrement { get; set; } = 100;

    /// <summary>Shown while input is disabled.</summary>
    public GameObject? UIBlocker { get; set; }

    /// <summary>Where screen-shown events go; none logs nothing.</summary>
    public Analytics.Hub.Analytics? Analytics { get; set; }

    /// <summary>The platform's dialogs for native popups; without them popups are screens.</summary>
    public INativePopups? NativePopups { get; set; }

    public event Action<UIScreenWithoutIntent>? ScreenSuspended;

    public event Action<UIScreenWithoutIntent>? ScreenResumed;

    public event Action<UIScreenWithoutIntent>? ScreenPushed;

    /// <summary>
    /// The default is looked up on each read, so a factory that wakes later is picked up; setting
    /// null returns to that default.
    /// </summary>
    public IUIScreenTemplateProvider? ScreenTemplateProvider
    {
        get => screenTemplateProvider ?? UIScreenFactory.Instance;
        set => screenTemplateProvider = value;
    }

    public IUIScreenFactory? ScreenFactory
    {
        get => screenFactory ?? UIScreenFactory.Instance;
        set => screenFactory = value;
    }

    public bool InputEnabled => inputDisableKeys.Count == 0;

    /// <summary>
    /// This is the live list, not a copy, so it changes under a caller that pushes or pops while
    /// walking it.
    /// </summary>
    public IReadOnlyList<UIScreenWithoutIntent> Stack => navigationStack;

    protected override void Awake() => graphicRaycaster = GetComponentInParent<GraphicRaycaster>(includeInactive: true);

    protected virtual UIScreenTemplate? GetScreenTemplate<TScreen>() where TScreen : UIScreenWithoutIntent =>
        ScreenTemplateProvider?.GetTemplateFor<TScreen>();

    /// <summary>
    /// ScreenPushed is raised here, before the screen joins the stack and before its intent is set,
    /// so a handler finds neither yet.
    /// </summary>
    protected virtual UIScreenWithoutIntent InstantiateScreen(UIScreenTemplate template, Transform parent)
    {
        var screen = ScreenFactory?.Create(template, parent)
            ?? throw new InvalidOperationException($"The screen template '{template.Name}' could not be instantiated");
        screen.Navigation = this;
        screen.Parent = this;
        OnScreenPushed(screen);
        return screen;
    }

    public TScreen PushWithoutSettingIntent<TScreen, TIntent>(TIntent? intent) where TScreen : UIScreen<TIntent>
    {
        // The template and its override are settled before the old top is suspended, so a missing
        // template throws with the stack untouched.
        var template = GetScreenTemplate<TScreen>()
            ?? throw new InvalidOperationException($"There is no template for the screen {typeof(TScreen).Name}");
        var used = template.OverrideFor<TScreen, TIntent>(intent) ?? template;
        if (navigationStack.Count > 0 && navigationStack[^1] is { IsDestroyed: false } top)
        {
            top.OnSuspend();
            OnScreenSuspended(top);
        }
        var screen = InstantiateScreen(used, Content ?? Transform);
        if (UseSortingOverrides)
        {
            if (screen.GetComponent<GraphicRaycaster>() is null)
                screen.GameObject.AddComponent<GraphicRaycaster>();
            var canvas = screen.GetComponent<Canvas>() ?? screen.GameObject.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            // The count is read before the screen is added: with a start of 0 and an increment of
            // 100, the first screen sorts at 100 and the second at 200. The gap leaves room for
            // canvases inside a screen.
            canvas.SortingOrder = StartingSortingOrder + (SortingOrderIncrement * (navigationStack.Count + 1));
        }
        navigationStack.Add(screen);
        return screen.GetComponent<TScreen>()
            ?? throw new InvalidOperationException($"The screen made from '{used.Name}' is no {typeof(TScreen).Name}");
    }

    public TScreen Push<TScreen, TIntent>(TIntent? intent, bool animated) where TScreen : UIScreen<TIntent>
    {
        var screen = PushWithoutSettingIntent<TScreen, TIntent>(intent);
        var animation = animated ? screen.StartOpenAnimation() : screen.SkipOpenAnimation();
        // HideBehind runs up to its first await right here, so it records the stack size that
        // includes this screen. It is not awaited, and the push returns while the animation is
        // still playing.
        HideBehind(screen, animation).Forget($"Hiding the screens behind {typeof(TScreen).Name} failed");
        screen.SetIntent(intent);
        LogScreenShown(screen.ScreenShownEvent());
        return screen;
    }

    public TScreen Push<TScreen>(bool animated) where TScreen : UIScreen<EmptyIntent> => Push<TScreen, EmptyIntent>(null, animated);

    public TScreen Replace<TScreen, TIntent>(TIntent? intent) where TScreen : UIScreen<TIntent>
    {
        // Without animation PopInternal reaches no await, so the old screen is off the stack
        // before the push begins, and the screen below is not resumed.
        PopInternal(false).Forget("Replacing a screen failed");
        return Push<TScreen, TIntent>(intent, true);
    }

    public TScreen Replace<TScreen>() where TScreen : UIScreen<EmptyIntent> => Replace<TScreen, EmptyIntent>(null);

    public virtual async Task<TScreen> NavigateTo<TScreen, TIntent>(TIntent? intent, bool pushWithOpenAnimation, bool popWithCloseAnimation)
        where TScreen : UIScreen<TIntent>
    {
        // The close animation, if any, plays to its end before the push starts. On an empty stack
        // nothing is popped and this is a plain push.
        await PopInternal(popWithCloseAnimation);
        return Push<TScreen, TIntent>(intent, pushWithOpenAnimation);
    }

    public Task<TScreen> NavigateTo<TScreen>(bool pushWithOpenAnimation, bool popWithCloseAnimation) where TScreen : UIScreen<EmptyIntent> =>
        NavigateTo<TScreen, EmptyIntent>(null, pushWithOpenAnimation, popWithCloseAnimation);

    private async Task HideBehind(UIScreenWithoutIntent screen, Task animation)
    {
        // A transparent screen lets those below show through, and with fewer than two screens
        // there is nothing to hide.
        if (!DisableHiddenScreens || screen.Transparent || navigationStack.Count < 2)
            return;
        var count = navigationStack.Count;
        await animation.IgnoreCancellation();
        // A pop during the animation may have uncovered a screen that must stay active. With 3
        // screens recorded, index 1 and below are hidden only if at least 3 remain; at 2 the
        // hiding is skipped.
        if (navigationStack.Count >= count)
            SetHiddenScreensEnabled(false, count - 2);
    }

    /// <summary>
    /// Switches the screens from startIndex down to and including the first opaque one, which
    /// already hides whatever lies deeper. With opaque, opaque, transparent and a new top, starting
    /// at 2 touches indexes 2 and 1 and leaves 0. A negative start does nothing.
    /// </summary>
    private void SetHiddenScreensEnabled(bool enabled, int startIndex)
    {
        for (var i = Math.Min(startIndex, navigationStack.Count - 1); i >= 0; i--)
        {
            var screen = navigationStack[i];
            if (!screen.IsDestroyed)
            {
                if (!enabled && FinishAnimationsOnDisabledScreens)
                {
                    screen.FinishAnimationsTriggered = true;
                    FinishAnimations(screen.GameObject);
                }
                screen.GameObject.SetActive(enabled);
            }
            if (!screen.Transparent)
                break;
        }
    }

    protected void LogScreenShown(Event? shown)
    {
        if (shown is { } e)
            Analytics?.LogScreenShown(e);
    }

    protected void OnScreenPushed(UIScreenWithoutIntent screen) => ScreenPushed?.Invoke(screen);

    protected void OnScreenSuspended(UIScreenWithoutIntent screen) => ScreenSuspended?.Invoke(screen);

    protected void OnScreenResumed(UIScreenWithoutIntent screen) => ScreenResumed?.Invoke(screen);

    protected override void Update()
    {
        if (HandleAndroidBackButton && Input.BackPressed)
            OnAndroidBackPressed();
    }

    /// <summary>
    /// The stack's own back key: the top screen's, unless input is held off. A stack with screens takes the key
    /// even while its input is held, so it never falls through to a stack below.
    /// </summary>
    public new virtual void OnAndroidBackPressed()
    {
        // The emptiness test comes first, so a stack without screens leaves the key unclaimed for
        // others.
        if (navigationStack.Count == 0 || !Input.UseBack())
            return;
        if (InputEnabled)
            navigationStack[^1].OnAndroidBackPressed();
    }
}
