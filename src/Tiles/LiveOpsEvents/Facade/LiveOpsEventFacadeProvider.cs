/*
 * Copies the injected facades into an array at construction, so later lookups and enumerations do
 * not run the injected sequence again.
 */
namespace Tiles.LiveOpsEvents.Facade;

public sealed class LiveOpsEventFacadeProvider(IEnumerable<ILiveOpsEventFacade> facades) : ILiveOpsEventFacadeProvider
{
    private readonly ILiveOpsEventFacade[] facades = [.. facades];

    /// <summary>
    /// The first match in injection order wins; an unknown key gives null.
    /// </summary>
    public ILiveOpsEventFacade? Get(string eventTypeKey) => facades.FirstOrDefault(f => f.EventType == eventTypeKey);

    public IEnumerator<ILiveOpsEventFacade> GetEnumerator() => ((IEnumerable<ILiveOpsEventFacade>)facades).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
