namespace Tiles.LiveOpsEvents.Screens.Rewards;

/// <summary>The coin bar of a goal-reward screen and the coins that fly into it; the coin pieces sit above the events.</summary>
public interface ILiveOpsEventCoinsFlight
{
    void ShowBalanceBar(bool show);

    /// <summary>Flies coins from <paramref name="from"/> into the bar, with sound.</summary>
    Task FlyCoins(RectTransform from);

    /// <summary>Counts the bar up by <paramref name="amount"/>.</summary>
    Task CountUp(int amount);
}
