/*
 * Turns an event progress bar into the parameters a reward screen needs, projecting the bar's
 * chest anchor through the injected camera and passing that same camera along as the reference.
 */
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>The chest flies from the bar's chest anchor as the scene's camera sees it.</summary>
public sealed class LiveOpsEventRewardsAnimationParamsProvider(Camera camera) : ILiveOpsEventRewardsAnimationParamsProvider
{
    public RewardScreenAnimationParams GetRewardScreenAnimationParams(ILiveOpsEventProgressBar liveOpsEventProgressBar)
    {
        // Stays null when the bar has no chest anchor, so the screen receives no start position
        // rather than a zero one.
        Vector2? start = null;
        if (liveOpsEventProgressBar.ChestAnimationAnchor is { } anchor)
        {
            var point = camera.WorldToScreenPoint(anchor.Position);
            start = new Vector2(point.X, point.Y);
        }
        return new RewardScreenAnimationParams
        {
            BackpackStartScreenPosition = start,
            ReferenceCamera = camera,
            IsFromLiveOpsEvent = true,
            IsFromDcPhoto = false,
            ShouldShowChapterCompleteFlow = false,
        };
    }
}
