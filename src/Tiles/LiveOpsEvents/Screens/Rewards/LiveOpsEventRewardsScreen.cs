/*
 * Presents one goal reward on a timer and closes without needing a tap. Loading fills the look,
 * item state, label and coin bar from the intent. Once loaded, ShowAndClose runs in the
 * background: Idle waits and, for coins, plays the flight and the count, then CloseWhenOnTop ends
 * the screen.
 */
using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Model;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Screens.Rewards;

/// <summary>One goal's reward, shown for a moment; coins fly into the bar and are counted up before it closes.</summary>
public sealed class LiveOpsEventRewardsScreen : AddressableUiScreen<LiveOpsEventRewardsScreenIntent>
{
    public Label? RewardedItemLabel { get; set; }

    public MilestoneItemState? ItemsUiState { get; set; }

    public float CoinIdleWaitTimeInSeconds { get; set; } = 2.2f;

    public float PowerupIdleWaitTimeInSeconds { get; set; } = 2.0f;

    public RectTransform? FromTarget { get; set; }

    public GameObject? CoinSprite { get; set; }

    /// <summary>The coin bar and the flying coins.</summary>
    public ILiveOpsEventCoinsFlight? CoinsFlight { get; set; }

    /// <summary>
    /// Without an intent the screen behaves as a coin reward with an amount of 0.
    /// </summary>
    private LiveOpsEventGoalRewardedStates RewardType => Intent?.RewardType ?? LiveOpsEventGoalRewardedStates.Coins;

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventLooks.ApplyAll(GameObject, Intent?.Id);
        ItemsUiState?.SetState(RewardType);
        if (RewardedItemLabel is { } label)
        {
            // A chest hides the label, though its text is still set.
            label.GameObject.SetActive(RewardType != LiveOpsEventGoalRewardedStates.Chest);
            label.Text = (Intent?.Amount ?? 0).ToString(CultureInfo.InvariantCulture);
        }
        CoinsFlight?.ShowBalanceBar(RewardType == LiveOpsEventGoalRewardedStates.Coins);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        // Not awaited, so loading finishes while the reward is still on show.
        ShowAndClose().Forget("Showing an event's goal reward failed");
    }

    private async Task ShowAndClose()
    {
        await Idle();
        await CloseWhenOnTop();
    }

    private async Task Idle()
    {
        // Other rewards only wait; the bar is hidden for them, so there is nothing to fly into.
        if (RewardType != LiveOpsEventGoalRewardedStates.Coins)
        {
            await Wait.Delay(Wait.ToMilliseconds(PowerupIdleWaitTimeInSeconds));
            return;
        }
        await Wait.Delay(Wait.ToMilliseconds(CoinIdleWaitTimeInSeconds));
        // Hidden before the flight begins, so the resting coin does not stay behind while the
        // others fly.
        CoinSprite?.SetActive(false);
        if (CoinsFlight is { } flight)
        {
            // Counting starts after the coins land. With no start point the flight is skipped but
            // the amount is still counted up.
            if (FromTarget is { } from)
                await flight.FlyCoins(from);
            await flight.CountUp(Intent?.Amount ?? 0);
        }
    }
}
