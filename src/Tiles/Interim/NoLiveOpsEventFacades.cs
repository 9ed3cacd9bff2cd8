/*
 * Enumerates as an empty sequence, so a foreach over the facades runs no pass and needs no null
 * check.
 */
namespace Tiles.Interim;

public sealed class NoLiveOpsEventFacades : ILiveOpsEventFacadeProvider
{
    public IEnumerator<ILiveOpsEventFacade> GetEnumerator() => Enumerable.Empty<ILiveOpsEventFacade>().GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
