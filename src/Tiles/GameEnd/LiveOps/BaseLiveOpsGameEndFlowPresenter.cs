/*
 * Decides for one event kind whether its step shows after a level, and at which priority, and
 * passes a skip on to the whole flow. The event's facade is looked up once, at construction, and
 * may be null. SetIntent has to come before ShouldBeShown, and subclasses supply Show.
 */
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.InGame;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LiveOps;

/// <summary>What every kind's game-end step shares: whether it shows, its priority and the shared skip.</summary>
public abstract class BaseLiveOpsGameEndFlowPresenter(ILiveOpsEventFacadeProvider facadeProvider, ILiveOpsEventInGameConfigProvider liveOpsEventInGameConfigProvider,
    GameEndFlowSkip gameEndFlowSkip, TileGameAnalytics tileGameAnalytics, string eventTypeKey) : ILiveOpsEventGameEndFlowPresenter
{
    public event Action? SkipRequested;

    protected LiveOpsGameEndFlowPresenterIntent? PresenterIntent { get; private set; }

    protected ILiveOpsEventFacade? LiveOpsEventFacade { get; } = facadeProvider.Get(eventTypeKey);

    protected GameEndFlowSkip GameEndFlowSkip { get; } = gameEndFlowSkip;

    protected TileGameAnalytics TileGameAnalytics { get; } = tileGameAnalytics;

    public virtual string EventTypeKey { get; } = eventTypeKey;

    public virtual int EventPriority => LiveOpsEventFacade?.EventsManager.ActiveUnlockedEvent?.Priority ?? 0;

    /// <summary>
    /// Tested on the live event at each call, so a step stops counting once its collected amount
    /// has been paid.
    /// </summary>
    public virtual bool HasAnyCollectedAmount =>
        LiveOpsEventFacade is { } facade && facade.EventsManager.ActiveUnlockedEvent is not null && facade.Rewards.CollectedAmount > 0;

    protected bool IsEventActive => liveOpsEventInGameConfigProvider.GetInGameConfig(EventTypeKey) is { IsActive: true };

    public virtual void SetIntent(LiveOpsGameEndFlowPresenterIntent intent) => PresenterIntent = intent;

    /// <summary>
    /// Without an intent the result can't equal Victory, so the step stays hidden.
    /// </summary>
    public virtual bool ShouldBeShown() => PresenterIntent?.GameCompletionResult == GameCompletionResult.Victory && IsEventActive && HasAnyCollectedAmount;

    public abstract Task<bool> Show();

    /// <summary>
    /// Subscribers of SkipRequested run before the shared skip is set. Skip below sets it without
    /// logging or raising the event.
    /// </summary>
    public void HandleSkipButtonPressed()
    {
        TileGameAnalytics.LogScreenInteraction(TileGameScreenNames.GameEndWinFlow, null, null, (IDictionary<string, object?>?)null);
        SkipRequested?.Invoke();
        GameEndFlowSkip.Skip();
    }

    public void Skip() => GameEndFlowSkip.Skip();
}
