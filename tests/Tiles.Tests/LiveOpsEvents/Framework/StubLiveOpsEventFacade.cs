/*
 * Stands in for a kind's facade where a test needs its callers but not a loaded event. Most
 * answers are fixed, and the virtual ones can be overridden. The manager is a StubManager with its
 * surroundings replaced: it starts with a blank active event, the test sets another through
 * SetActiveEvent, and asking for its loaders throws. The lock state is given once to the
 * constructor and never changes.
 */
using Tiles.App.Clock;
using Tiles.App.SceneLoading;
using Tiles.App.Ticking;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.Tests.LiveOpsEvents.Framework;

/// <summary>
/// A kind's facade for tests of its callers: a real manager that never loads, whose active event the test sets,
/// and do-nothing answers the test overrides. Made inside a run (the manager keeps a stored value).
/// </summary>
internal class StubLiveOpsEventFacade(string eventType, bool unlocked) : ILiveOpsEventFacade
{
    public virtual string EventType => eventType;

    public string? ThemeLabel => null;

    public bool ShouldShowFullAnimationForWinFlow => false;

    public bool ProgressionScreenWasShown => false;

    public ILiveOpsEventAnalytics Analytics { get; } = new DummyLiveOpsEventAnalytics();

    public ILiveOpsEventUnlocker Unlocker { get; } = new FixedUnlocker(unlocked);

    public ILiveOpsEventRewards Rewards { get; } = new DummyLiveOpsEventRewards();

    /// <summary>
    /// The cast holds because EventsManager only ever creates a StubManager.
    /// </summary>
    public StubManager Manager => (StubManager)EventsManager;

    /// <summary>
    /// Created on first use and then kept, so a test and the code it calls share one active event.
    /// It takes the constructor's eventType, so overriding EventType doesn't change the manager's
    /// kind.
    /// </summary>
    public LiveOpsEventsManager EventsManager => field ??= new StubManager(Unlocker, eventType);

    public ILiveOpsEventProgressionController ProgressionController { get; } = new DummyLiveOpsEventProgressionController();

    public LiveOpsEventCustomData? LiveOpsEventCustomData => null;

    public Quorvex.UI.Screens.UIScreenWithoutIntent? ShowProgressionScreen() => null;

    public virtual bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) => false;

    public bool ShouldWinFlowV3BadgeBeHighlighted(GameCompletionResult completionResult) => true;

    public virtual bool ShouldShowLoseConfirmationBadge() => false;

    public virtual bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) => false;

    public IEnumerable<EventGoalProgress> GetGoalsProgressAndClaimRewards() => [];

    public virtual int GetAmountOfProgressToLose() => 1;

    public virtual Dictionary<string, object?> GetEventStateDataForGameAnalytics() => [];

    public sealed class StubManager : LiveOpsEventsManager
    {
        /// <summary>
        /// The manager gets a ticker and app events of its own, which nothing else here drives, so
        /// it doesn't react to the app's ticks or level changes.
        /// </summary>
        public StubManager(ILiveOpsEventUnlocker unlocker, string eventType)
            : base(new NoLoaders(), new EverySecondTickable(new ConfigurableTickableManager()), new NowClock(), unlocker, eventType, new AppEvents(),
                new NoScenes(), new LiveOpsEventCompletedProcessor(), new LiveOpsEventDataStorage()) =>
            ActiveEvent = new LiveOpsEventModel();

        /// <summary>
        /// Gives tests a way to assign the active event, null included, without loading anything.
        /// </summary>
        public void SetActiveEvent(LiveOpsEventModel? model) => ActiveEvent = model;
    }

    private sealed class FixedUnlocker(bool unlocked) : ILiveOpsEventUnlocker
    {
        /// <summary>
        /// The lock state is fixed, so there is never a change to announce and handlers needn't be
        /// kept.
        /// </summary>
        public event Action? EventUnlocked
        {
            add { }
            remove { }
        }

        public event Action? EventUnlockedUpdated
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Depends only on the constructor's flag, unlike the unlocker in EventsRig, which also
        /// needs an active event.
        /// </summary>
        public bool IsEventUnlocked => unlocked;

        public bool IsIntroShowing => false;

        public void SetActiveEvent(LiveOpsEventModel? liveOpsEventModel)
        {
        }

        public Task<bool> TryUnlock() => Task.FromResult(false);

        /// <summary>
        /// Never expired, so the manager has no reason from here to remove an event the test set.
        /// </summary>
        public bool IsEventExpiredAndNotUnlocked(LiveOpsEventModel? eventModel) => false;
    }

    private sealed class NoLoaders : IEventLoaderContainer
    {
        /// <summary>
        /// Throws rather than returning null, so a test that starts loading by mistake fails with
        /// the reason.
        /// </summary>
        public EventLoaderFromLiveOps LiveOpsEventLoader => throw new InvalidOperationException("a stub facade's manager never loads");

        public EventLoaderFromSimpleStorage StorageEventLoader => throw new InvalidOperationException("a stub facade's manager never loads");
    }

    private sealed class NowClock : IDateTimeProvider
    {
        /// <summary>
        /// Both times come from the engine's clock, so the stub agrees with other code that reads
        /// Engine.Loop.Time.
        /// </summary>
        public DateTime CurrentDateTime => Engine.Loop.Time.UtcNow.ToLocalTime();

        public DateTime CurrentUtcDateTime => Engine.Loop.Time.UtcNow;
    }

    private sealed class NoScenes : ISceneLoader
    {
        public event Action? SceneChanging
        {
            add { }
            remove { }
        }

        public bool IsDuringTransition => false;

        public string? ActiveScene => null;

        /// <summary>
        /// Reports success without loading, so a caller awaiting the scene carries on at once.
        /// </summary>
        public Task LoadScene(string sceneName, bool showTransition, SceneActivationContext activationContext) => Task.CompletedTask;
    }
}
