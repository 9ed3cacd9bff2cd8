using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Golden tiles as the rest of the game sees it: the warnings speak only when golden tiles were collected in the level.</summary>
public sealed class GoldenTileFacade(LiveOpsEventsManager eventsManager, ILiveOpsEventAnalytics analytics, ILiveOpsEventRewards rewards,
    GoldenTilesMechanics mechanics, ILiveOpsEventUnlocker unlocker, GoldenTileEventCheats cheats, NavigationContainer navigationContainer,
    UiScreenTemplateIdProvider uiScreenTemplateIdProvider, ILiveOpsEventProgressionController progressionController,
    LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
    : LiveOpsEventFacade(navigationContainer, analytics, unlocker, eventsManager, rewards, uiScreenTemplateIdProvider, progressionController,
        liveOpsEventRewardsProcessor)
{
    public override string EventType => LiveOpsEventTypeKeys.GoldenTiles;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<GoldenTileEventData>();

    public GoldenTilesMechanics Mechanics { get; } = mechanics;

    public GoldenTileEventCheats Cheats { get; } = cheats;

    public override bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) =>
        base.ShouldShowConfirmationScreen(completionResult) && Mechanics.CollectedGoldenTilesOnLevel > 0;

    public override bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) =>
        base.ShouldShowConfirmationScreenWhenAbandoningTheGame(gameTypeFlow) && Mechanics.CollectedGoldenTilesOnLevel > 0;

    public override bool ShouldShowLoseConfirmationBadge() => base.ShouldShowLoseConfirmationBadge() && Mechanics.CollectedGoldenTilesOnLevel > 0;

    public override int GetAmountOfProgressToLose() => Mechanics.CollectedGoldenTilesOnLevel;
}
