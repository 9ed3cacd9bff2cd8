/*
 * Shows a finished leaderboard's place, score and prize, then closes without the player's help.
 * Loading fills the labels from the intent and starts WaitAndClose, which waits for the idle
 * animation, shows the chest screen if there is a prize, and closes. LeaderboardLoseScreen derives
 * from this class but replaces OnScreenLoaded without calling it, so it never starts that sequence
 * and waits for its button. Ranks in the intent are 0-based, while labels and tiers count from 1.
 */
using Engine.Localization;
using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>
/// The end of a leaderboard on the podium: the place's medal, the score and the prize, which opens in the chest
/// screen once the screen has settled; the screen then closes by itself.
/// </summary>
public class LeaderboardWinScreen : AddressableUiScreen<LeaderboardResultIntent>
{
    public const string RankParameter = "Param0";

    public static readonly int IdleStateHash = Animator.StringToHash("Idle");

    private ILiveOpsEventChestRewardsScreen? chestRewardsScreen;

    public LiveOpsLeaderboardsResultsState? UiState { get; set; }

    public Label? CurrentScore { get; set; }

    public LocalizationParams? PlayerRankLabel { get; set; }

    public LiveOpsLeaderboardTrackerRewardsContainer? LeaderboardRewardsContainer { get; set; }

    protected LeaderboardFacade? LeaderboardFacade { get; private set; }

    [Inject]
    public void InjectLeaderboard(LeaderboardFacade leaderboardFacade, [Inject(Optional = true)] ILiveOpsEventChestRewardsScreen? chestRewardsScreen = null)
    {
        LeaderboardFacade = leaderboardFacade;
        this.chestRewardsScreen = chestRewardsScreen;
    }

    /// <summary>
    /// Maps the 0-based rank to a look: 0, 1 and 2 are the podium, and other values, negative ones
    /// included, give LoseState.
    /// </summary>
    public static LiveOpsLeaderboardsResultsStates StateFor(int rank) => rank switch
    {
        0 => LiveOpsLeaderboardsResultsStates.FirstPlace,
        1 => LiveOpsLeaderboardsResultsStates.SecondPlace,
        2 => LiveOpsLeaderboardsResultsStates.ThirdPlace,
        _ => LiveOpsLeaderboardsResultsStates.LoseState,
    };

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventLooks.ApplyAll(GameObject, Intent?.Id);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        LogShown();
        // A missing intent counts as rank 0 and so shows first place.
        var rank = Intent?.Rank ?? 0;
        var state = StateFor(rank);
        UiState?.SetState(state);
        // The score label is written for podium places only.
        if (state != LiveOpsLeaderboardsResultsStates.LoseState && CurrentScore is { } score)
            score.Text = (Intent?.Score ?? 0).ToString(CultureInfo.InvariantCulture);
        PlayerRankLabel?.SetParameterValue(RankParameter, (rank + 1).ToString(CultureInfo.InvariantCulture));
        if (Intent?.Rewards is { } rewards && LeaderboardRewardsContainer is { } container)
        {
            // The template is shared by the three places; an untiered chest takes the look of the place it was won at.
            container.PlaceTier = LiveOpsLeaderboardTrackerRewardsContainer.TierForPlace(rank + 1);
            container.SetReward(rewards);
        }
        // Started without awaiting, so loading ends while the sequence runs on; a failure goes to
        // Forget with this message.
        WaitAndClose().Forget("Closing the leaderboard's result failed");
    }

    /// <summary>The opened chest looks like the prize shown: an untiered chest takes its place's tier.</summary>
    public static RewardResultData WithPlaceTier(RewardResultData rewards, int rank)
    {
        // Only a chest with no tier, or the default one, is changed. At rank 1 it takes the tier
        // of place 2; a chest with its own tier is returned as it is.
        if (!rewards.IsChest || rewards.TieredChestType is not (null or TieredChestType.Default))
            return rewards;
        // The tier is set on a copy, so the intent's reward keeps its own.
        var copy = rewards.Copy();
        copy.TieredChestType = LiveOpsLeaderboardTrackerRewardsContainer.TierForPlace(rank + 1);
        return copy;
    }

    protected void LogShown() => (LeaderboardFacade?.Analytics as LeaderboardAnalytics)?.LogLeaderboardWinScreenShown();

    private async Task WaitAndClose()
    {
        if (GetComponent<Animator>() is { } animator)
            await animator.WaitForState(IdleStateHash, cancel: Lifetime);
        // The screen may be destroyed during the wait, and then neither the chest nor the close
        // should follow.
        if (IsDestroyed)
            return;
        // The chest screen is optional; without it, or with no items to give, the result goes
        // straight to closing.
        if (chestRewardsScreen is not null && Intent?.Rewards is { Items.Count: > 0 } rewards)
            await chestRewardsScreen.Show(WithPlaceTier(rewards, Intent.Rank), null);
        await CloseWhenOnTop();
    }

    public override void Close()
    {
        // Pops only while this screen is on the stack, so a call after it has left does nothing.
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(false).Forget("Closing the leaderboard's result failed");
    }
}
