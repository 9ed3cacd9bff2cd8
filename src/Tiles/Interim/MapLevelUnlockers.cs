using Tiles.UI.Navigation;

namespace Tiles.Interim;

/// <summary>The map's level-unlock step with its saga rewards; until the rewards land it unlocks nothing and never blocks play.</summary>
public class MapLevelUnlockers : IOverlayFlow
{
    public int Order => NavigationHelperFlowOrder.MapLevelUnlockersOrder;

    public virtual bool IsBlockingPlaying => false;

    public virtual Task DisplayFlow() => Task.CompletedTask;
}
