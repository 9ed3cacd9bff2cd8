using Tiles.Core.Events;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.LiveOpsEvents.Map;

/// <summary>
/// One running event on the map: its time left and goal count, a bounce now and then, and a tap that opens its
/// goal ladder. It says once per event that it was seen.
/// </summary>
public class LiveOpsEventSagaMapBadge : LiveOpsEventWithObjectiveProgressIndicator, IPrioritizedEventItem
{
    public const int CloseAnimationDurationInMilliseconds = 200;

    public static readonly int OpenTrigger = Animator.StringToHash("Open");
    public static readonly int CloseTrigger = Animator.StringToHash("Close");
    public static readonly int DoBounceTrigger = Animator.StringToHash("DoBounce");

    private LiveOpsEventTemplateIntent? intent;
    private AppEvents? appEvents;
    private LiveOpsAnalytics? liveOpsAnalytics;
    private Random? bounceRandom;

    public Animator? Animator { get; set; }

    /// <summary>The fewest and most seconds between two bounces.</summary>
    public Vector2 RandomBounceTimeMinMax { get; set; } = new(5, 20);

    public float BounceCountdown { get; private set; }

    public LiveOpsEventTemplateIntent? Intent => intent;

    public int EventPriority => ActiveEvent?.Priority ?? 0;

    public int PositionInLayout => Transform.SiblingIndex + 1;

    [Inject]
    public void InjectBadge(AppEvents appEvents, LiveOpsAnalytics liveOpsAnalytics, [Inject(Optional = true)] LiveOpsEventTemplateIntent? intent = null)
    {
        this.appEvents = appEvents;
        this.liveOpsAnalytics = liveOpsAnalytics;
        this.intent = intent;
    }

    public virtual Task AnimateEventProgress(int progress) =>
        ActiveGoal is { } goal ? UpdateProgress(goal.Collected, Math.Min(goal.Target, goal.Collected + progress)) : Task.CompletedTask;

    protected override async Task IndicatorVisibilityChange(bool isVisible)
    {
        appEvents?.InvokeSagaMapBadgeViewChanged();
        if (isVisible)
            return;
        Animator?.SetTrigger(CloseTrigger);
        await Wait.Delay(CloseAnimationDurationInMilliseconds);
    }

    protected override void InitializeVisuals()
    {
        BounceCountdown = NextBounceCountdown();
        Animator?.SetTrigger(OpenTrigger);
    }

    protected override void UpdateVisuals()
    {
        BounceCountdown -= 1f;
        if (BounceCountdown <= 0)
        {
            BounceCountdown = NextBounceCountdown();
            Animator?.SetTrigger(DoBounceTrigger);
        }
        base.UpdateVisuals();
    }

    // Cosmetic only: its own stream, never the deal's.
    private float NextBounceCountdown()
    {
        bounceRandom ??= SharedRandom.CurrentIncidental;
        var (min, max) = (RandomBounceTimeMinMax.X, RandomBounceTimeMinMax.Y);
        return min + ((float)bounceRandom.NextDouble() * (max - min));
    }

    protected override void SendShowAnalytics()
    {
        // The mark is saved with the event, so the show is reported once per event, across starts.
        if (ActiveEvent is not { } activeEvent || activeEvent.BadgeShown)
            return;
        liveOpsAnalytics?.LogSagaMapBadgeShow(activeEvent, PositionInLayout, MinutesLeftText());
        activeEvent.BadgeShown = true;
        Facade?.EventsManager.OnSagaMapBadgeShownFirstTime();
    }

    protected override void SendInteractionAnalytics()
    {
        if (ActiveEvent is { } activeEvent)
            liveOpsAnalytics?.LogSagaMapBadgeInteraction(activeEvent, PositionInLayout, MinutesLeftText());
    }

    /// <summary>The minutes to the event's end, as the badge's analytics report them.</summary>
    public string MinutesLeftText()
    {
        if (ActiveEvent is not { } activeEvent || DateTimeProvider is not { } clock)
            return "0";
        var minutes = (float)(activeEvent.EndAt - clock.CurrentUtcDateTime).TotalMinutes;
        return ((int)MathF.Round(minutes, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
    }
}
