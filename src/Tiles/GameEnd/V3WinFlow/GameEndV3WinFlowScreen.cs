/*
 * Builds the row of event badges when the screen loads and gives the win flow its handles on them
 * by event type. Animation callbacks bring in the badges and their counters; when the animator
 * enters its idle state, OpenAnimationFinished tells the presenter to start. The presenter then
 * calls the progress, highlight and reward-position methods for each event, and finally
 * ShowButtons or a close. An event without a container is passed over by those methods, so the
 * flow also works with no badges at all.
 */
using Quorvex.UI.Animation;
using Tiles.Core.Game;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.LevelResult;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.V3WinFlow;

/// <summary>
/// The newer win screen: besides the next-level and home buttons, one badge per running event that gained on this
/// level, each with its "+N". The buttons stay hidden until the events' rewards have been shown.
/// </summary>
public sealed class GameEndV3WinFlowScreen : BaseLevelResultGameEndFlowScreen
{
    public const float ButtonsFadeSeconds = 0.25f;

    public static readonly int HasAnyLiveOpsParam = Animator.StringToHash("HasAnyLiveOps");

    /// <summary>
    /// Keyed by the facade's EventType, the same string the presenter passes in. The entrance and
    /// counter delays follow this dictionary's enumeration order.
    /// </summary>
    private readonly Dictionary<string, GameEndV3BadgeContainer> badgeContainers = new(StringComparer.Ordinal);
    private ILiveOpsEventFacadeProvider? liveOpsEventFacadeProvider;
    private LiveOpsEventSagaMapBadgeFactory? liveOpsEventBadgeFactory;
    private LiveOpsAnalytics? liveOpsAnalytics;
    private GameEvents? gameEvents;
    private Animator? screenAnimator;

    public event Action? OpenAnimationFinished;

    public AnimatorEventEmitter? AnimatorEvents { get; set; }

    public GameObject? BackgroundForBadge { get; set; }

    public Transform? LayoutContent { get; set; }

    /// <summary>Makes one badge container under the given parent.</summary>
    public Func<Transform, GameEndV3BadgeContainer>? BadgeContainerTemplate { get; set; }

    public float BadgeAnimationInterval { get; set; } = 0.1f;

    public CanvasGroup? ButtonsCanvasGroup { get; set; }

    public ButtonVisuals? NextButtonVisuals { get; set; }

    public CanvasGroup? SubScreenCanvasGroup { get; set; }

    public Label? LevelLabel { get; set; }

    public Label? LevelsLeftLabel { get; set; }

    /// <summary>The plate under the levels left, shown and hidden with them.</summary>
    public GameObject? LevelsLeftPlate { get; set; }

    public IReadOnlyDictionary<string, GameEndV3BadgeContainer> BadgeContainers => badgeContainers;

    public bool WillHaveAnyLiveOpsBadges
    {
        // The animator is looked up on first use and then kept; without one the call does nothing.
        set
        {
            screenAnimator ??= GetComponent<Animator>();
            screenAnimator?.SetBool(HasAnyLiveOpsParam, value);
        }
    }

    [Inject]
    public void InjectV3(ILiveOpsEventFacadeProvider liveOpsEventFacadeProvider, GameEvents gameEvents,
        [Inject(Optional = true)] LiveOpsEventSagaMapBadgeFactory? liveOpsEventBadgeFactory = null,
        [Inject(Optional = true)] LiveOpsAnalytics? liveOpsAnalytics = null)
    {
        this.liveOpsEventFacadeProvider = liveOpsEventFacadeProvider;
        this.liveOpsEventBadgeFactory = liveOpsEventBadgeFactory;
        this.liveOpsAnalytics = liveOpsAnalytics;
        this.gameEvents = gameEvents;
        // Nothing can be pressed before the reward flow has ended.
        if (ButtonsCanvasGroup is { } buttons)
        {
            buttons.Alpha = 0;
            buttons.Interactable = false;
        }
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        WinScreenLevelTexts.Fill(Intent, LevelLabel, LevelsLeftLabel, LevelsLeftPlate);
        SetSubScreenVisibility(true);
        // Only a definite true skips the badges: a missing intent or missing saga data counts as
        // not repeated.
        if (Intent?.SagaProgressData?.IsRepeatedLevel != true)
            CreateLiveOpsEventBadges();
        // Has to follow the badge creation, because it reads how many containers were made.
        BackgroundForBadge?.SetActive(badgeContainers.Count > 0);
        if (AnimatorEvents is not null)
            AnimatorEvents.OnStateEntered += OnAnimatorStateEntered;
        if (gameEvents is not null)
            gameEvents.WinScreenBackgroundVisibilityChanged += SetSubScreenVisibility;
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions in OnScreenLoaded. GameEvents is injected from outside, so a
        // handler left on it could be called on a destroyed screen.
        if (AnimatorEvents is not null)
            AnimatorEvents.OnStateEntered -= OnAnimatorStateEntered;
        if (gameEvents is not null)
            gameEvents.WinScreenBackgroundVisibilityChanged -= SetSubScreenVisibility;
        base.OnDestroy();
    }

    private void OnAnimatorStateEntered(int hash)
    {
        // Raised on each entry into idle, not just the first. The presenter removes its handler on
        // the first call so that the reward flow starts once.
        if (hash == AnimatorStateIdle)
            OpenAnimationFinished?.Invoke();
    }

    /// <summary>The buttons come only through <see cref="ShowButtons"/>.</summary>
    protected override void ShowScreenButtons(bool show) { }

    protected override void SetButtonVisuals(bool isHardLevel) => NextButtonVisuals?.SetHardLevelVisuals(isHardLevel);

    private void CreateLiveOpsEventBadges()
    {
        if (liveOpsEventFacadeProvider is null || LayoutContent is not { } layout || BadgeContainerTemplate is not { } template)
            return;
        foreach (var facade in liveOpsEventFacadeProvider)
        {
            // The same condition the presenter uses to skip a facade in its reward flow; changing
            // one alone would give badges without a flow or a flow without badges.
            if (!facade.ShouldShowLoseConfirmationBadge() || facade.EventsManager.ActiveUnlockedEvent is not { } activeEvent)
                continue;
            var amount = facade.GetAmountOfProgressToLose();
            var container = template(layout);
            container.Initialize(liveOpsAnalytics);
            // Without a factory, or when it returns null, the container stays in the row with no
            // badge. Its counter can still show, but there is no progress bar to animate.
            if (liveOpsEventBadgeFactory?.Create(new LiveOpsEventTemplateIntent { EventType = activeEvent.EventType ?? string.Empty }, container.BadgeContainer ?? container.Transform) is { } badge)
                container.Embed(badge);
            container.SetAmountGained(amount);
            badgeContainers[facade.EventType] = container;
        }
        // A second pass, because each size depends on the final number of siblings. With three
        // badges, sizing inside the first loop would give the first one the configuration for a
        // single badge.
        foreach (var container in badgeContainers.Values)
            container.UpdateLayout();
        WillHaveAnyLiveOpsBadges = badgeContainers.Count > 0;
    }

    public void ShowButtons(bool show)
    {
        if (ButtonsCanvasGroup is not { } buttons)
            return;
        // Input switches at once while the alpha takes ButtonsFadeSeconds to follow: hidden
        // buttons stop reacting before they have faded, and shown ones react from the start of the
        // fade.
        buttons.Interactable = show;
        Tweens.To(() => buttons.Alpha, a => buttons.Alpha = a, show ? 1f : 0f, ButtonsFadeSeconds).SetEase(Ease.OutQuad).SetLink(GameObject);
    }

    public void SetSubScreenVisibility(bool visible)
    {
        if (SubScreenCanvasGroup is not { } group)
            return;
        // Also the handler for WinScreenBackgroundVisibilityChanged, so the whole group can be
        // hidden and brought back while the screen stays open. The change is immediate, without a
        // fade.
        group.Interactable = visible;
        group.Alpha = visible ? 1 : 0;
    }

    /// <summary>From the opening animation: the badges walk in one after another.</summary>
    public void OnScreenOpeningShowBadges()
    {
        var k = 0;
        // The delays run side by side, not one after another: at the default interval of 0.1 the
        // first three badges wait 0, 0.1 and 0.2 s.
        foreach (var container in badgeContainers.Values)
            container.OnScreenEntrance(k++ * BadgeAnimationInterval).Forget("A win-screen badge's entrance failed");
    }

    /// <summary>From the opening animation: each badge shows its "+N", one after another.</summary>
    public void OnScreenOpenedShowCounters()
    {
        var k = 0;
        foreach (var container in badgeContainers.Values)
            container.DoIncrement(k++ * BadgeAnimationInterval).Forget("A win-screen badge's counter failed");
    }

    public Task ShowProgressBarUpdating(string eventType, int amount)
    {
        if (!badgeContainers.TryGetValue(eventType, out var container))
            return Task.CompletedTask;
        // Replaces whatever amount was pending, and the container clears it again as it starts. An
        // amount of 0 therefore animates nothing and the task completes at once.
        container.SetAmountGained(amount);
        return container.ShowProgressBarUpdating();
    }

    /// <summary>
    /// Puts this level's amount on the event's badge when the counter's clip has not yet done so (the opening was cut
    /// short, or a badge further along the row has its counter still to come).
    /// </summary>
    public Task CompleteOpeningCount(string eventType) =>
        badgeContainers.TryGetValue(eventType, out var container) && container.AmountGained >= 1 ? container.ShowProgressBarUpdating() : Task.CompletedTask;

    public async Task HighlightBadgeForRewarding(string eventType)
    {
        if (badgeContainers.Count == 0 || !badgeContainers.TryGetValue(eventType, out var container))
            return;
        container.DoChestReward();
        // Returns at the chest clip's callback, not at the clip's end, so the reward can start
        // while the badge is still animating.
        await container.WaitForChestTiming();
    }

    public RewardScreenAnimationParams GetRewardAnimationParams(string eventType)
    {
        // Without a main camera the badge's position cannot be turned into screen coordinates, so
        // default parameters are returned and the reward is still shown.
        if (Camera.Main is not { } camera)
        {
            Log.Warning("ReferenceCamera is null for " + eventType + " in win flow");
            return new RewardScreenAnimationParams();
        }
        // A repeated level has no badges: the reward then starts where it would without one.
        if (!badgeContainers.TryGetValue(eventType, out var container) || container.ChestPathStartPoint is not { } start)
            return new RewardScreenAnimationParams();
        // Converts the path's start from world to screen space; the depth in Z is dropped because
        // the start position is two-dimensional.
        var point = camera.WorldToScreenPoint(start.Position);
        return new RewardScreenAnimationParams { ReferenceCamera = camera, BackpackStartScreenPosition = new Vector2(point.X, point.Y) };
    }
}
