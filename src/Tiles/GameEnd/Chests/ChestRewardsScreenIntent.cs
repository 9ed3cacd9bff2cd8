using Tiles.GameEnd.RewardViews;

namespace Tiles.GameEnd.Chests;

/// <summary>What the chest rewards screen is opened with.</summary>
public sealed class ChestRewardsScreenIntent : RewardsScreenIntent
{
    public bool ShowCollectButton { get; set; } = true;

    /// <summary>The screen closes by itself once its reward is shown.</summary>
    public bool CloseOnRewardShown { get; set; }

    /// <summary>The live-ops event type; when present it selects the event's texts.</summary>
    public string? EventType { get; set; }

    public string? ThemeLabel { get; set; }
}
