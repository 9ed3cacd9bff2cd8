using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express as the rest of the game sees it: the framework's facade under its own key.</summary>
public sealed class LevelExpressFacade(LiveOpsEventFacadeServices services, LiveOpsEventWithObjectivesCheats cheats)
    : LiveOpsEventFacade(services)
{
    public override string EventType => LiveOpsEventTypes.LevelExpressEventTypeKey;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<LiveOpsEventCustomData>();

    public LiveOpsEventWithObjectivesCheats Cheats { get; } = cheats;
}
