namespace Tiles.UI.Navigation;

/// <summary>Where each step runs in the map popups sequence.</summary>
public static class NavigationHelperFlowOrder
{
    public const int UpdatePopupsOrder = 0;
    public const int RewardsAfterUpdateOrder = 1;
    public const int MapLevelUnlockersOrder = 2;
    public const int LockedChapterViewOrder = 3;
    public const int LiveOpsCreativesQueueOrder = 4;
}
