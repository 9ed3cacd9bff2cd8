namespace Tiles.LiveOpsEvents.Facade;

/// <summary>Every event kind's facade, and one by type key.</summary>
public interface ILiveOpsEventFacadeProvider : IEnumerable<ILiveOpsEventFacade>
{
    ILiveOpsEventFacade? Get(string eventTypeKey);
}
