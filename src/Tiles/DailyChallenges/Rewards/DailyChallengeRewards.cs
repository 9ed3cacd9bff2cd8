/*
 * Carries daily-challenge rewards from a win to the player: EnqueueRewards stores them in a saved
 * container, and the two give methods later draw on it through one shared giver.
 * GiveExpiredRewards pays whatever does not belong to the scrapbook's last won segment, while
 * GiveCurrentRewards first tries to play the chest screen and then pays the segment at the head of
 * the queue. Each sets the giver's filter just before giving, so the order of those two calls
 * matters. The screen also needs an animation provider, which is registered from outside while the
 * scrapbook scene lives.
 */
using Quorvex.Platform.Rewards;
using Tiles.Analytics;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.DailyChallenge;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.Progression.MapRewards;

namespace Tiles.DailyChallenges.Rewards;

/// <summary>
/// Keeps a won segment's rewards on disk from the win until the scrapbook screen shows them. The rewards of the
/// displayed scrapbook's last won segment are shown and then given; every other reward is given silently.
/// </summary>
public sealed class DailyChallengeRewards : BaseRewards<DailyChallengePendingReward, IDailyChallengeRewardsAnimationParamsProvider>, IDailyChallengePendingRewards
{
    public const string ScreenName = TileGameAnalytics.ScrapbookScreen;

    private readonly DailyChallengeRewardsGiver dailyChallengeRewardsGiver;
    private readonly DailyChallengeRewardsFilterProvider dailyChallengeRewardsFilterProvider;
    private readonly TileGameAnalytics tileGameAnalytics;
    private readonly PendingRewardContainer<DailyChallengePendingReward> pendingRewardContainer;

    public DailyChallengeRewards(DailyChallengeRewardsGiver dailyChallengeRewardsGiver, DailyChallengeRewardsFilterProvider dailyChallengeRewardsFilterProvider,
        TileGameAnalytics tileGameAnalytics, IPendingRewardContainerProvider pendingRewardContainerProvider)
    {
        this.dailyChallengeRewardsGiver = dailyChallengeRewardsGiver;
        this.dailyChallengeRewardsFilterProvider = dailyChallengeRewardsFilterProvider;
        this.tileGameAnalytics = tileGameAnalytics;
        pendingRewardContainer = pendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<DailyChallengePendingReward>>(
            PendingRewardContainerNames.DailyChallengePendingRewardContainer)
            ?? throw new InvalidOperationException("The daily-challenge reward container cannot be made.");
    }

    public bool HasPendingRewards => !pendingRewardContainer.IsEmpty;

    public IPendingRewardContainerReader<DailyChallengePendingReward> PendingRewards => pendingRewardContainer;

    /// <summary>Queues a won segment's rewards and saves once; an empty list queues and saves nothing.</summary>
    public void EnqueueRewards(int scrapbookId, int segmentIndex, IReadOnlyList<Reward>? rewards, bool isForSingleSegment)
    {
        if (rewards is not { Count: > 0 })
            return;
        foreach (var reward in rewards)
        {
            pendingRewardContainer.Enqueue(new DailyChallengePendingReward(reward, new DailyChallengePendingRewardData
            {
                Reward = reward,
                ScrapbookId = scrapbookId,
                SegmentIndex = segmentIndex,
                IsForSingleSegment = isForSingleSegment,
            }));
        }
        // One save after the loop covers the whole segment; without it the new entries would exist
        // only in memory.
        pendingRewardContainer.Save();
    }

    /// <summary>
    /// Both the scrapbook id and its last won segment must match. Before the first win that segment
    /// is -1, and an entry without data compares as null, so neither case matches a recorded win.
    /// </summary>
    public bool HasCurrentRewards(Scrapbook scrapbook) =>
        !pendingRewardContainer.IsEmpty
        && pendingRewardContainer.Any(r => r.Data?.SegmentIndex == scrapbook.MaxWonSegmentIndex && r.Data?.ScrapbookId == scrapbook.Id);

    public void GiveExpiredRewards(Scrapbook? scrapbook)
    {
        if (pendingRewardContainer.IsEmpty)
            return;
        // With five wins in scrapbook 7, the filter holds back segment 4 of scrapbook 7 and lets
        // the rest through.
        dailyChallengeRewardsGiver.SetFilter(dailyChallengeRewardsFilterProvider.GetFilterForExpiredRewards(scrapbook));
        dailyChallengeRewardsGiver.GiveRewards(pendingRewardContainer, ScreenName);
    }

    /// <summary>Shows the chest of the head reward when every pending reward lies in its picture, then gives that segment's rewards.</summary>
    public async Task GiveCurrentRewards(Scrapbook scrapbook, IReadOnlyList<IDailyChallengeRewardTarget> pictureViews)
    {
        // The head entry decides which segment is shown and paid, so it is read before the screen
        // runs. An empty queue or a head without data ends the call with nothing given.
        if (pendingRewardContainer.IsEmpty || pendingRewardContainer.Peek() is not { Data: { } first })
            return;
        // Giving waits for the screen to finish, and goes ahead as well when the screen was
        // skipped.
        await ShowRewardScreen(scrapbook, pictureViews, first.SegmentIndex);
        dailyChallengeRewardsGiver.SetFilter(dailyChallengeRewardsFilterProvider.GetFilterForCurrentRewards(scrapbook, first.SegmentIndex));
        dailyChallengeRewardsGiver.GiveRewards(pendingRewardContainer, ScreenName);
    }

    protected override void LogChestOpened(RewardResultData rewardResultData, DailyChallengePendingReward pendingReward, string screenName) =>
        tileGameAnalytics.LogChestAnimationShown(pendingReward.Data?.SegmentIndex ?? 0, pendingReward.Data?.ScrapbookId ?? 0, rewardResultData.ItemCounts, screenName, true);

    private async Task ShowRewardScreen(Scrapbook scrapbook, IReadOnlyList<IDailyChallengeRewardTarget> pictureViews, int firstSegmentIndex)
    {
        var pictureIndex = scrapbook.GetPictureIndexForSegment(firstSegmentIndex);
        // One chest rises from one picture, so a queue spanning two pictures shows none. With
        // three segments per picture, pending segments 1 and 2 share picture 0, but 2 and 3 do
        // not.
        if (pendingRewardContainer.Any(r => scrapbook.GetPictureIndexForSegment(r.Data?.SegmentIndex ?? -1) != pictureIndex))
            return;
        // These cases skip the screen without failing: no view for the picture, an empty queue, or
        // no registered provider.
        if (pictureIndex < 0 || pictureIndex >= pictureViews.Count || pendingRewardContainer.Peek() is not { } head || AnimationParamsProvider is not { } provider)
            return;
        var picture = pictureViews[pictureIndex];
        // The picture counts its own segments from zero: flat segment 4 after a first picture of
        // three becomes 1.
        var segmentInPicture = scrapbook.GetIndexInPictureForSegment(firstSegmentIndex);
        var animationParams = provider.GetRewardScreenAnimationParams(picture, head.Data);
        await ShowRewardScreen(pendingRewardContainer, animationParams, ScreenName, false, pending => OnBeforeShowingRewardsScreen(pending.Data, picture, segmentInPicture));
    }

    private static async Task OnBeforeShowingRewardsScreen(DailyChallengePendingRewardData? pendingRewardData, IDailyChallengeRewardTarget picture, int segmentInPicture)
    {
        // The flight to the backpack is awaited first, because hiding the backpack sooner would
        // remove its target.
        if (pendingRewardData?.IsForSingleSegment == true)
            await picture.TriggerSegmentRewardEffect(segmentInPicture);
        picture.SetBackpackVisible(false);
    }
}
