using Quorvex.UI.Screens;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>
/// Tile TV as the rest of the game sees it. Levels carry none of its progress, so it never warns on a lost or
/// abandoned level; its progression screen is the Tile TV screen itself.
/// </summary>
public sealed class TileTvFacade(LiveOpsEventFacadeServices services, TileTvEventCheats cheats)
    : LiveOpsEventFacade(services)
{
    public override string EventType => LiveOpsEventTypes.TileTvEventTypeKey;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<TileTvEventData>();

    public TileTvEventCheats Cheats { get; } = cheats;

    public override UIScreenWithoutIntent? ShowProgressionScreen()
    {
        UiScreenTemplateIdProvider.Id = EventType;
        UiScreenTemplateIdProvider.AssetBundleId = EventsManager.ActiveEvent?.AssetBundleId;
        return NavigationContainer.SceneNavigation?.Push<TileTvScreen, LiveOpsEventIntent>(
            new LiveOpsEventIntent { Id = EventType, AssetBundleId = EventsManager.ActiveEvent?.AssetBundleId }, true);
    }

    public override bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) => false;

    public override bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) => false;

    public override bool ShouldShowLoseConfirmationBadge() => false;
}
