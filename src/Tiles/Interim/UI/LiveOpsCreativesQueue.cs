using Tiles.UI.Navigation;

namespace Tiles.Interim.UI;

/// <summary>Live-ops creatives waiting to be shown, a step of the map popups; until the events land there are none.</summary>
public class LiveOpsCreativesQueue : IOverlayFlow
{
    public int Order => NavigationHelperFlowOrder.LiveOpsCreativesQueueOrder;

    public Task DisplayFlow() => TryShowCreative();

    public virtual Task<bool> TryShowCreative() => Task.FromResult(false);
}
