using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express as the rest of the game sees it: the framework's facade under its own key.</summary>
public sealed class LevelExpressFacade(NavigationContainer navigationContainer, ILiveOpsEventAnalytics analytics, ILiveOpsEventUnlocker unlocker,
    LiveOpsEventsManager eventsManager, ILiveOpsEventRewards rewards, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    ILiveOpsEventProgressionController progressionController, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor, LiveOpsEventWithObjectivesCheats cheats)
    : LiveOpsEventFacade(navigationContainer, analytics, unlocker, eventsManager, rewards, uiScreenTemplateIdProvider, progressionController,
        liveOpsEventRewardsProcessor)
{
    public override string EventType => LiveOpsEventTypeKeys.LevelExpress;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<LiveOpsEventCustomData>();

    public LiveOpsEventWithObjectivesCheats Cheats { get; } = cheats;
}
