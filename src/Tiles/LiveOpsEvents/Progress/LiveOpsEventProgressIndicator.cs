/*
 * Binds a widget to one event type's facade and redraws it when the manager or unlocker reports a
 * change. Injection must come first, then Initialize, which finds the facade, subscribes and calls
 * the Reinitialize hook. A subclass can pass amounts to the protected Reinitialize, which settles
 * visibility, attaches the one-second tick and runs the progress animation. OnDestroy removes the
 * handlers and the tick.
 */
using Quorvex.UI.Navigation;
using Tiles.App.Clock;
using Tiles.App.SceneLoading;
using Tiles.App.Ticking;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Time;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Progress;

namespace Tiles.LiveOpsEvents.Progress;

/// <summary>
/// The base of every widget that stands for one event: which event it shows, when it is visible, its time left, its
/// counted progress, and a tap that opens the event's goal ladder.
/// </summary>
public abstract class LiveOpsEventProgressIndicator : Behaviour
{
    public const float TextCountUpSeconds = 0.55f;

    private EverySecondTickable? everySecondTickable;
    /// <summary>
    /// Keeps the tick handler attached at most once, however often the widget is reinitialised.
    /// </summary>
    private bool tickAttached;
    private bool isProgressScreenShowing;
    private ILiveOpsEventFacade? facade;
    /// <summary>
    /// The objects subscribed to are kept so that OnDestroy detaches from exactly those.
    /// </summary>
    private ILiveOpsEventUnlocker? subscribedUnlocker;
    private Manager.LiveOpsEventsManager? subscribedManager;

    public Label? TimeLeftText { get; set; }

    public Label? ProgressText { get; set; }

    public ProgressBarAnimator? ProgressBarAnimator { get; set; }

    protected IDateTimeProvider? DateTimeProvider { get; private set; }

    protected NavigationContainer? NavigationContainer { get; private set; }

    protected ISceneLoader? SceneLoader { get; private set; }

    protected ILiveOpsEventFacadeProvider? FacadeProvider { get; private set; }

    protected ILiveOpsEventLevelScreens? LevelScreens { get; private set; }

    public ILiveOpsEventFacade? Facade => facade;

    public string? EventType { get; private set; }

    public bool IsProgressScreenShowing => isProgressScreenShowing;

    /// <summary>The unlocked active event, or the active one while its introduction is on screen.</summary>
    public LiveOpsEventModel? ActiveEvent => facade is null ? null
        : facade.Unlocker.IsIntroShowing ? facade.EventsManager.ActiveEvent : facade.EventsManager.ActiveUnlockedEvent;

    public LiveOpsGoalModel? ActiveGoal => ActiveEvent?.ActiveGoal;

    public bool IsVisible
    {
        // Reads the state in the hierarchy, so an inactive parent gives false even after this
        // widget was set visible.
        get => GameObject.ActiveInHierarchy;
        protected set => SetVisibility(value);
    }

    protected INavigation? Navigation => NavigationContainer?.SceneNavigation;

    [Inject]
    public void InjectIndicator(EverySecondTickable everySecondTickable, IDateTimeProvider dateTimeProvider, ILiveOpsEventFacadeProvider facadeProvider,
        [Inject(Optional = true)] NavigationContainer? navigationContainer = null, [Inject(Optional = true)] ISceneLoader? sceneLoader = null,
        [Inject(Optional = true)] ILiveOpsEventLevelScreens? levelScreens = null)
    {
        this.everySecondTickable = everySecondTickable;
        DateTimeProvider = dateTimeProvider;
        FacadeProvider = facadeProvider;
        NavigationContainer = navigationContainer;
        SceneLoader = sceneLoader;
        LevelScreens = levelScreens;
    }

    /// <summary>
    /// Call once per widget, after injection: each call adds another set of handlers, while
    /// OnDestroy removes one. A type without a facade leaves ActiveEvent null and nothing
    /// subscribed.
    /// </summary>
    public void Initialize(string? eventType)
    {
        EventType = eventType;
        facade = FacadeProvider?.Get(eventType ?? string.Empty);
        LiveOpsEventIcon.ApplyAll(GameObject, eventType);
        LiveOpsEventTerm.ApplyAll(GameObject, eventType);
        Subscribe();
        Reinitialize();
        InitializeVisuals();
    }

    private void Subscribe()
    {
        if (facade is null)
            return;
        subscribedManager = facade.EventsManager;
        subscribedManager.Collected += OnEventChanged;
        subscribedManager.EventsLoaded += OnEventChanged;
        subscribedManager.ActiveEventChanged += OnEventChanged;
        subscribedUnlocker = facade.Unlocker;
        subscribedUnlocker.EventUnlocked += OnEventChanged;
        subscribedUnlocker.EventUnlockedUpdated += OnEventChanged;
    }

    private void OnEventChanged() => Reinitialize();

    protected override void OnDestroy()
    {
        if (subscribedManager is { } manager)
        {
            manager.Collected -= OnEventChanged;
            manager.EventsLoaded -= OnEventChanged;
            manager.ActiveEventChanged -= OnEventChanged;
        }
        if (subscribedUnlocker is { } unlocker)
        {
            unlocker.EventUnlocked -= OnEventChanged;
            unlocker.EventUnlockedUpdated -= OnEventChanged;
        }
        DetachTick();
        base.OnDestroy();
    }

    public virtual Task UpdateProgress(CancellationToken cancellationToken, int from, int to, bool isGoalCompleted) =>
        UpdateProgressStep(cancellationToken, from, to, isGoalCompleted);

    /// <summary>
    /// Runs to its end without a cancel and never plays the reward animation, as the goal is passed
    /// as not completed.
    /// </summary>
    public virtual Task UpdateProgress(int from, int to) => UpdateProgress(CancellationToken.None, from, to, false);

    private async Task UpdateProgressStep(CancellationToken cancellationToken, int from, int to, bool isGoalCompleted)
    {
        // A hidden widget or one without an event finishes at once, so callers may await it
        // without checking first.
        if (!IsVisible || ActiveEvent is null || cancellationToken.IsCancellationRequested)
            return;
        OnProgressUpdatedAnimation();
        RefreshTimeLeft();
        SetRewardsIcon();
        await AnimateProgress(cancellationToken, from, to);
        // Comes after the fill, so the reward is played on a full bar; a cancel during the fill
        // skips it.
        if (isGoalCompleted && !cancellationToken.IsCancellationRequested)
            await WaitForRewardedAnimation();
    }

    protected virtual Task AnimateProgress(CancellationToken cancellationToken, int from, int to) => Task.CompletedTask;

    protected virtual void SendInteractionAnalytics() { }

    protected virtual void SendShowAnalytics() { }

    protected virtual Task IndicatorVisibilityChange(bool isVisible) => Task.CompletedTask;

    protected virtual void InitializeVisuals() { }

    protected virtual void UpdateVisuals() => RefreshTimeLeft();

    protected virtual void OnProgressUpdatedAnimation() { }

    protected virtual Task WaitForRewardedAnimation() => Task.CompletedTask;

    protected virtual void SetRewardsIcon() { }

    protected virtual void TryShowProgressionArrow() { }

    /// <summary>
    /// Runs at the end of each reported change and during Initialize; a subclass redraws here,
    /// usually through the overload with amounts.
    /// </summary>
    public virtual void Reinitialize() { }

    protected virtual bool HasNothingToShow() => ActiveEvent is null;

    protected async Task Reinitialize(int from, int to)
    {
        // Visibility comes first because UpdateProgress does nothing on a hidden widget. With the
        // default IndicatorVisibilityChange, which completes at once, the object is already active
        // by then.
        TryShow();
        // Detached before the check, so an event that is no longer active leaves no tick running.
        DetachTick();
        if (ActiveEvent is { IsActive: true })
            AttachTick();
        TryShowProgressionArrow();
        await UpdateProgress(from, to);
    }

    protected void TryShow()
    {
        if (HasNothingToShow())
            SetVisibility(false);
        else if (LevelScreens?.IsGameScreenOpen(Navigation) == true || ActiveEvent is null || ActiveEvent.IsActive)
        {
            SetVisibility(true);
            SendShowAnalytics();
        }
        else
            SetVisibility(false);
    }

    /// <summary>
    /// Not awaited: callers go on while a subclass's visibility change may still be running.
    /// </summary>
    protected void SetVisibility(bool isVisible) => ChangeVisibility(isVisible).Forget("Changing an event widget's visibility failed");

    private async Task ChangeVisibility(bool isVisible)
    {
        // Over a level's end the widget stays as it is: the end screens animate it.
        if (!isVisible && LevelScreens?.IsGameEndScreenOpen(Navigation) == true)
            return;
        await IndicatorVisibilityChange(isVisible);
        // The widget can be destroyed during the awaited change, and its object must not be
        // touched after that.
        if (!IsDestroyed)
            GameObject.SetActive(isVisible);
    }

    private void AttachTick()
    {
        if (everySecondTickable is null || tickAttached)
            return;
        everySecondTickable.Tick += OnEverySecond;
        tickAttached = true;
    }

    private void DetachTick()
    {
        if (everySecondTickable is null || !tickAttached)
            return;
        everySecondTickable.Tick -= OnEverySecond;
        tickAttached = false;
    }

    private void OnEverySecond()
    {
        // The event can end between two ticks, so it is checked again here; the handler stays
        // attached but does nothing.
        if (ActiveEvent is { IsActive: true })
            UpdateVisuals();
    }

    protected void RefreshTimeLeft()
    {
        if (TimeLeftText is { } text && DateTimeProvider is { } clock && ActiveEvent is { } activeEvent)
            text.Text = LiveOpsEventTimeFormatHelper.FormatLiveOpsEventEndTime(clock, activeEvent);
    }

    protected void SetProgressText(string text)
    {
        if (ProgressText is { } label)
            label.Text = text;
    }

    protected static string GetActiveGoalProgressTextFormatted(int amount, int total) =>
        amount.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);

    protected Task AnimateTo(int fromValue, int toValue, int total) => AnimateTo(fromValue, toValue, total, CancellationToken.None);

    protected async Task AnimateTo(int fromValue, int toValue, int total, CancellationToken cancellationToken)
    {
        if (ProgressBarAnimator is not { } animator)
            return;
        // The bar jumps to the start value before it moves. Going from 3 to 5 of 10 sets it to 0.3
        // with the text "3/10", then fills to 0.5; equal values stop after the jump.
        animator.SetTo(Fraction(fromValue, total));
        SetProgressText(GetActiveGoalProgressTextFormatted(fromValue, total));
        if (fromValue == toValue)
            return;
        // The text counts alongside the fill and is not awaited, so the returned task ends with
        // the bar, whichever finishes first.
        AnimateProgressTextTo(fromValue, toValue, total, cancellationToken).Forget("Counting an event's progress failed");
        await animator.AnimateWithRemapTo(Fraction(toValue, total), cancellationToken);
    }

    /// <summary>
    /// A total of 0 gives an empty bar instead of dividing by zero. The cast keeps the fraction: 3
    /// of 4 is 0.75, where integer division would give 0.
    /// </summary>
    private static float Fraction(int value, int total) => total == 0 ? 0 : (float)value / total;

    protected Task AnimateProgressTextTo(int x, int y, int z) => AnimateProgressTextTo(x, y, z, CancellationToken.None);

    /// <summary>
    /// Counts the text from x to y, with z as the total after the slash, at one step per frame.
    /// </summary>
    protected async Task AnimateProgressTextTo(int x, int y, int z, CancellationToken cancellationToken)
    {
        var elapsed = 0f;
        while (!IsDestroyed && !cancellationToken.IsCancellationRequested)
        {
            elapsed += Engine.Loop.Time.DeltaTime;
            SetProgressText(GetActiveGoalProgressTextFormatted(CountedValue(x, y, elapsed), z));
            // Tested after the text is written, so the end value is on screen before the loop
            // stops. From 4 to 10, the count shows 7 halfway at 0.275 s and 10 from 0.55 s on.
            if (elapsed >= TextCountUpSeconds)
                return;
            await Wait.NextFrame();
        }
    }

    /// <summary>The value the count-up shows after this many seconds: it never passes its end.</summary>
    public static int CountedValue(int from, int to, float elapsedSeconds) =>
        (int)Math.Round(from + (Math.Min(elapsedSeconds / TextCountUpSeconds, 1f) * (to - from)), MidpointRounding.ToEven);

    public void OnButtonPressed() => OpenProgressionScreen().Forget("Opening an event's goals failed");

    private async Task OpenProgressionScreen()
    {
        // The flag is set before the first await, so a second tap while the screen is open does
        // nothing.
        if (isProgressScreenShowing)
            return;
        isProgressScreenShowing = true;
        try
        {
            SendInteractionAnalytics();
            // An event not yet unlocked opens nothing; the tap is free again at once.
            if (facade?.ShowProgressionScreen() is { } screen)
                await screen.CloseTask;
        }
        finally
        {
            // In a finally block, so a screen that fails to open or close does not leave the
            // button dead.
            isProgressScreenShowing = false;
        }
    }
}
