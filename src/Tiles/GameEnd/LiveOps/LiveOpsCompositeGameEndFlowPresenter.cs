/*
 * Gathers the event kinds' presenters into one step of the game-end flow. Set must run before
 * Show: it hands the intent to each presenter and fixes the facades' order, which Show follows
 * after a victory. After any other result Show sorts the presenters itself. The steps run one at a
 * time, each awaited before the next.
 */
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// The event step of the game-end flow: after a won level each event that collected something shows its own step,
/// highest priority first.
/// </summary>
public sealed class LiveOpsCompositeGameEndFlowPresenter : BaseGameEndFlowPresenter, IGameEndFlowPresenterSet<LiveOpsGameEndFlowPresenterIntent>
{
    private readonly ILiveOpsEventFacade[] liveOpsEventFacades;
    private readonly ILiveOpsEventGameEndFlowPresenter[] eventPresenters;
    /// <summary>
    /// One instance serves each Show, so a result kept from an earlier call changes with the next
    /// one.
    /// </summary>
    private readonly GameEndFlowPresenterShowResult gameEndFlowPresenterShowResult = new();
    private readonly LiveOpsEventsSorter liveOpsEventsSorter;
    private List<ILiveOpsEventFacade> liveOpsEventFacadesToGiveRewards = [];
    private LiveOpsGameEndFlowPresenterIntent? presenterIntent;

    public LiveOpsCompositeGameEndFlowPresenter(ILiveOpsEventFacadeProvider facadeProvider, IEnumerable<ILiveOpsEventGameEndFlowPresenter> eventPresenters,
        LiveOpsEventsSorter liveOpsEventsSorter)
    {
        this.eventPresenters = [.. eventPresenters];
        this.liveOpsEventsSorter = liveOpsEventsSorter;
        // Kinds without a facade drop out here, and with that out of the victory path, which walks
        // the facades; the other path in Show still reaches them.
        liveOpsEventFacades = [.. this.eventPresenters.Select(p => facadeProvider.Get(p.EventTypeKey)).OfType<ILiveOpsEventFacade>()];
    }

    /// <summary>True when the step starts showing, false when it ends.</summary>
    public event Action<bool>? LiveOpsPresenterVisibilityChange;

    public bool HasAnyLiveOpsCollectedAmount => eventPresenters.Any(p => p.HasAnyCollectedAmount);

    public void Set(LiveOpsGameEndFlowPresenterIntent intent)
    {
        presenterIntent = intent;
        foreach (var presenter in eventPresenters)
            presenter.SetIntent(intent);
        // Validation only logs, so a bad intent still reaches the presenters and the sort goes
        // ahead.
        Validate();
        // The order is settled now; a priority that changes before Show doesn't alter the victory
        // path.
        liveOpsEventFacadesToGiveRewards = liveOpsEventsSorter.SortFacadesByPriority(liveOpsEventFacades);
    }

    public override void Validate()
    {
        if (presenterIntent is null)
            Log.Error("[LiveOpsGameEndFlowPresenter] presenterIntent is not set");
        else if (!presenterIntent.IsValid())
            Log.Error("[LiveOpsGameEndFlowPresenter] presenterIntent is not valid");
    }

    public override bool ShouldBeShown() => eventPresenters.Any(p => p.ShouldBeShown());

    public override async Task<GameEndFlowPresenterShowResult> Show()
    {
        // Resets the shared result, or a success from the previous Show would carry over.
        gameEndFlowPresenterShowResult.IsSuccessful = false;
        if (ShouldBeShown())
            LiveOpsPresenterVisibilityChange?.Invoke(true);
        if (presenterIntent?.GameCompletionResult == GameCompletionResult.Victory)
        {
            foreach (var facade in liveOpsEventFacadesToGiveRewards)
            {
                // ShouldBeShown is asked when the event's turn comes, after the earlier steps have
                // finished. The |= doesn't short-circuit, so later steps still run after a
                // success, and one success among them is enough: false, true, false gives true.
                if (eventPresenters.FirstOrDefault(p => p.EventTypeKey == facade.EventType) is { } presenter && presenter.ShouldBeShown())
                    gameEndFlowPresenterShowResult.IsSuccessful |= await presenter.Show();
            }
        }
        else
        {
            // OrderByDescending is stable: equal priorities keep their bound order.
            foreach (var presenter in eventPresenters.Where(p => p.ShouldBeShown()).OrderByDescending(p => p.EventPriority).ToList())
                gameEndFlowPresenterShowResult.IsSuccessful |= await presenter.Show();
        }
        // Raised even when nothing was shown, so listeners can get false without a true before it.
        LiveOpsPresenterVisibilityChange?.Invoke(false);
        return gameEndFlowPresenterShowResult;
    }

    /// <summary>The first presenter of a kind, as its own class; the kinds' screens find theirs with it.</summary>
    public T? GetPresenter<T>(string eventTypeKey) where T : class, ILiveOpsEventGameEndFlowPresenter =>
        eventPresenters.FirstOrDefault(p => p.EventTypeKey == eventTypeKey) as T;
}
