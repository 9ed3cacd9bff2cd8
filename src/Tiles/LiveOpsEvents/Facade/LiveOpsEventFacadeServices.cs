/*
 * Bundles the constructor arguments the event facades share, so a kind can hand its base one
 * object. The second constructor of LiveOpsEventFacade unpacks it property by property into the
 * first. It does no work of its own and checks nothing for null. A service added here reaches the
 * facades only once both of those constructors pass it on.
 */
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Facade;

/// <summary>What every kind's facade is made from, resolved once in the kind's container so each kind asks only for its own extras.</summary>
public sealed class LiveOpsEventFacadeServices(NavigationContainer navigationContainer, ILiveOpsEventAnalytics analytics, ILiveOpsEventUnlocker unlocker,
    LiveOpsEventsManager eventsManager, ILiveOpsEventRewards rewards, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    ILiveOpsEventProgressionController progressionController, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
{
    /// <summary>
    /// Like the properties below, this returns the captured constructor argument, so each read
    /// gives the same instance.
    /// </summary>
    public NavigationContainer NavigationContainer => navigationContainer;

    public ILiveOpsEventAnalytics Analytics => analytics;

    public ILiveOpsEventUnlocker Unlocker => unlocker;

    public LiveOpsEventsManager EventsManager => eventsManager;

    public ILiveOpsEventRewards Rewards => rewards;

    public UiScreenTemplateIdProvider UiScreenTemplateIdProvider => uiScreenTemplateIdProvider;

    public ILiveOpsEventProgressionController ProgressionController => progressionController;

    public LiveOpsEventRewardsProcessor LiveOpsEventRewardsProcessor => liveOpsEventRewardsProcessor;
}
