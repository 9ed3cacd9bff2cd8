using Engine.Settings;
using Tiles.App.Config;
using Tiles.Core.Records;
using Tiles.Progression.Map.Presentation;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Map.Unlock;

/// <summary>
/// The map popups' unlock step: animates the levels won since the map last showed them, handing out their saga
/// rewards on the way, and blocks playing while it runs.
/// </summary>
public class MapLevelUnlockers : IOverlayFlow
{
    public const string KeySkippedMultipleRewards = "TileGameSkippedMultipleRewrads";

    /// <summary>More waiting levels than this take the quick sweep.</summary>
    public const int FastUnlockThreshold = 3;

    private readonly Dictionary<MapLevelUnlockType, IMapLevelUnlocker> levelUnlockers;
    private readonly MapPresenter mapPresenter;
    private readonly IRecords records;
    private bool isGivingRewards;

    public MapLevelUnlockers(IEnumerable<IMapLevelUnlocker> unlockers, MapPresenter mapPresenter, IRecords records)
    {
        levelUnlockers = [];
        foreach (var unlocker in unlockers)
            levelUnlockers[unlocker.Type] = unlocker;
        this.mapPresenter = mapPresenter;
        this.records = records;
        // Older versions stored this; nothing reads it any more.
        if (StoredSettings.HasKey(KeySkippedMultipleRewards))
            StoredSettings.DeleteKey(KeySkippedMultipleRewards);
    }

    public int Order => NavigationHelperFlowOrder.MapLevelUnlockersOrder;

    public virtual bool IsBlockingPlaying => isGivingRewards;

    public virtual async Task DisplayFlow()
    {
        if (TileGameConfig.EnablePlayEveryLevel)
            return;
        isGivingRewards = true;
        var target = records.MaxLevelNumberWon + 1;
        var start = records.LastLevelUnlockShown;
        // A failed run must not leave playing blocked or the won nodes untappable.
        try
        {
            if (start < target)
                await Wait.Delay((int)(mapPresenter.LevelUnlockingAnimationDelay * 1000), TimeKind.Real, mapPresenter.Map.GameObject.Lifetime);
            var unlocker = levelUnlockers[target - start > FastUnlockThreshold ? MapLevelUnlockType.Fast : MapLevelUnlockType.OneAtATime];
            mapPresenter.SetAllPreviousLevelNodesInteractable(false, target);
            try
            {
                await unlocker.UnlockLevels(start, target);
            }
            finally
            {
                mapPresenter.SetAllPreviousLevelNodesInteractable(true, target);
            }
            mapPresenter.ShouldShowUnlockedLevels = true;
        }
        finally
        {
            isGivingRewards = false;
        }
    }
}
