namespace Tiles.Economy.Rewards;

/// <summary>How a reward screen's reward arrives, built new by the opener for each screen.</summary>
public sealed class RewardScreenAnimationParams
{
    /// <summary>Where the reward starts its flight on screen, in pixels; absent when the opener has no such point.</summary>
    public Vector2? BackpackStartScreenPosition { get; set; }

    public bool IsFromDcPhoto { get; set; }

    public Camera? ReferenceCamera { get; set; }

    public bool ShouldShowChapterCompleteFlow { get; set; }

    public bool IsFromLiveOpsEvent { get; set; }
}
