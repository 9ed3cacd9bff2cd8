/*
 * Builds events from the logging calls, passes them through the processors and hands the result to
 * the started trackers. The other logging methods all end in LogEvent(Event, DateTime?), which
 * does this on the caller's thread and without locking. Init has to run first: until then the
 * tracker list is empty, so an event is processed but delivered to nobody. Custom or partner
 * trackers must be supplied before Init, which also starts the session helper and passes its
 * events on to this class's subscribers.
 */
using Engine.Logging;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Server;
using Quorvex.Analytics.Sessions;

namespace Quorvex.Analytics.Hub;

/// <summary>
/// The one entry for analytics: an event passes the processors in order, then the started trackers in order.
/// Keeps the current game type and subgame as defaults, the last screen shown, and the session machinery.
/// </summary>
public class Analytics
{
    /// <summary>
    /// Holds only trackers whose Init returned normally, in start order, which is also the order of
    /// delivery.
    /// </summary>
    private readonly List<AnalyticsTracker> trackers = [];
    private readonly List<IAnalyticsEventProcessor> processors = [];
    private readonly AnalyticsEnvironment environment;
    /// <summary>
    /// Null means that no list was chosen, which makes Init build the default one.
    /// </summary>
    private List<AnalyticsTracker>? trackersToInitalize;
    private AnalyticsSessionTracker? sessionTracker;

    public Analytics(AnalyticsEnvironment environment) => this.environment = environment;

    public event Action? SessionStarted;

    public event Action? SessionResumed;

    public event Action? SessionEnded;

    /// <summary>
    /// Default for the calls that take no game type; an overload with a gameType parameter uses
    /// that value as given, even null.
    /// </summary>
    public string? GameType { get; set; }

    public string? Subgame { get; set; }

    /// <summary>
    /// Changed only by LogScreenShown; a Screen_Shown event sent through LogEvent leaves it as it
    /// was.
    /// </summary>
    public string LastShownScreenName { get; private set; } = ScreenNames.AppStart;

    /// <summary>
    /// Null until Init creates it, so readers need a fallback; SdkAnalytics reports a session
    /// length of 0 then.
    /// </summary>
    public AnalyticsSessionHelper? SessionHelper { get; private set; }

    public AnalyticsEnvironment Environment => environment;

    public IReadOnlyList<AnalyticsTracker> Trackers => trackers;

    /// <summary>Partner trackers the composition adds behind the server tracker in the default list.</summary>
    public IList<AnalyticsTracker> PartnerTrackers { get; } = new List<AnalyticsTracker>();

    /// <summary>
    /// Replaces the whole default list, PartnerTrackers included, and has an effect only before
    /// Init. The list is copied, so later changes to the caller's collection do not count.
    /// </summary>
    public void SetTrackers(IEnumerable<AnalyticsTracker> list) => trackersToInitalize = [.. list];

    /// <summary>
    /// Order matters: processors added before Init run ahead of the game-round-id processor, those
    /// added later run after it.
    /// </summary>
    public void AddEventProcessor(IAnalyticsEventProcessor processor) => processors.Add(processor);

    /// <summary>
    /// Evaluated inside Init, so PartnerTrackers must be filled by then; a subclass can override
    /// this to supply another default list.
    /// </summary>
    protected virtual List<AnalyticsTracker> SetupTrackerList() => [new QuorvexAnalyticsTracker(environment), .. PartnerTrackers];

    /// <summary>
    /// Run once per hub, since each run appends the round-id processor and the trackers again.
    /// </summary>
    public void Init()
    {
        processors.Add(new GameRoundIdEventProcessor());
        trackersToInitalize ??= SetupTrackerList();
        foreach (var tracker in trackersToInitalize)
        {
            // A tracker that fails to start is logged and left out, so the remaining ones still
            // start.
            try
            {
                tracker.Init();
                // Added only after its own Init, so an event logged while it starts reaches just
                // the trackers before it.
                trackers.Add(tracker);
            }
            catch (Exception exception)
            {
                Log.Error("[QVXSDK][Analytics] Exception during " + tracker.GetType().Name + " initialization");
                Log.Exception(exception);
            }
        }
        SessionHelper = new AnalyticsSessionHelper(environment.UtcNow, environment.Lifecycle, environment.ClearSessionStorage, 300);
        sessionTracker = new AnalyticsSessionTracker(SessionHelper, this, environment.Memory, environment.UtcNow);
        // The forwarding is attached before Init and the restart check, so that a session event
        // raised by either one already reaches the hub's subscribers.
        SessionHelper.SessionStarted += () => SessionStarted?.Invoke();
        SessionHelper.SessionResumed += () => SessionResumed?.Invoke();
        SessionHelper.SessionEnded += () => SessionEnded?.Invoke();
        SessionHelper.Init();
        SessionHelper.CheckForSessionRestart(true);
    }

    public void LogEvent(string eventName, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(eventName, GameType, null, null, null, Subgame, payload), null);

    public void LogEvent(string eventName, IDictionary<string, object?>? payload, DateTime? customTimestamp) =>
        LogEvent(new Event(eventName, GameType, null, null, null, Subgame, payload), customTimestamp);

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(eventName, GameType, null, argumentType, argumentValue, Subgame, payload), null);

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, string? gameType, string? screenName, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(eventName, gameType, screenName, argumentType, argumentValue, Subgame, payload), null);

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, string? gameType, string? screenName, IDictionary<string, object?>? payload, DateTime? customTimestamp) =>
        LogEvent(new Event(eventName, gameType, screenName, argumentType, argumentValue, Subgame, payload), customTimestamp);

    public void LogEvent(Event e) => LogEvent(e, null);

    public void LogGameStart(GameStartType gameStartType, string? screenName, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(AnalyticEvents.GameStart, GameType, screenName, "game_start_type", gameStartType.ToAnalyticsString(), Subgame, payload), null);

    /// <summary>
    /// Invariant lower-casing keeps the text the same under every device culture: a reason printed
    /// as TimeOut goes out as timeout.
    /// </summary>
    public void LogGameEnd(GameEndReason reason, string? screenName, IDictionary<string, object?>? payload) =>
        LogEvent(new Event(AnalyticEvents.GameEnded, GameType, screenName, "reason", reason.ToString().ToLowerInvariant(), Subgame, payload), null);

    public void LogScreenShown(string screenName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload)
    {
        // Set before the dispatch, so processors and trackers already see the new name, and it
        // stays set if one of them throws.
        LastShownScreenName = screenName;
        LogEvent(new Event(AnalyticEvents.ScreenShown, GameType, screenName, argumentType, argumentValue, Subgame, payload), null);
    }

    public void LogScreenShown(Event e)
    {
        // An event without a screen name keeps the previous one here, but still goes out with its
        // own null.
        LastShownScreenName = e.ScreenName ?? LastShownScreenName;
        LogEvent(e with { Name = AnalyticEvents.ScreenShown }, null);
    }

    /// <summary>The dispatch: processors, then trackers; a failure stops the event there and reaches the caller.</summary>
    public void LogEvent(Event e, DateTime? customTimestamp)
    {
        // Walks a copy, so a processor may add another while running; the new one first sees the
        // next event. Each processor receives the result of the one before.
        foreach (var processor in processors.ToList())
            e = processor.ProcessEvent(e);
        foreach (var tracker in trackers)
            tracker.LogEvent(e, customTimestamp);
    }
}
