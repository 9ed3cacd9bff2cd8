/*
 * Projects a picture's backpack from world space to screen space, to give the chest screen its
 * starting point.
 */
using Tiles.Economy.Givers.DailyChallenge;
using Tiles.Economy.Rewards;

namespace Tiles.DailyChallenges.Rewards;

/// <summary>The chest screen's reward rises from the picture's backpack on the scrapbook screen.</summary>
public sealed class DailyChallengeRewardsAnimationParamsProvider(Camera sceneContextCamera) : IDailyChallengeRewardsAnimationParamsProvider
{
    public RewardScreenAnimationParams GetRewardScreenAnimationParams(IDailyChallengeRewardTarget picture, DailyChallengePendingRewardData? rewardData)
    {
        // The same camera is passed on as the reference, so the point and the camera agree; depth
        // is dropped. Missing reward data counts as not for a single segment.
        var point = sceneContextCamera.WorldToScreenPoint(picture.BackpackWorldPosition);
        return new RewardScreenAnimationParams
        {
            ReferenceCamera = sceneContextCamera,
            BackpackStartScreenPosition = new Vector2(point.X, point.Y),
            IsFromDcPhoto = rewardData?.IsForSingleSegment == true,
        };
    }
}
