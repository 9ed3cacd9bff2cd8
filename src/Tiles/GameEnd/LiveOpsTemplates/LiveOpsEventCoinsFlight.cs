/*
 * Joins a coin balance bar and a flying-coin animator for the reward screen, and turns each step
 * into a finished task when a piece it needs is missing, so callers can await it regardless.
 */
using Tiles.Economy.CoinBar;
using Tiles.LiveOpsEvents.Screens.Rewards;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The goal-reward screen's coin bar and its flying coins.</summary>
public sealed class LiveOpsEventCoinsFlight : Behaviour, ILiveOpsEventCoinsFlight
{
    public CoinsBalanceBar? BalanceBar { get; set; }

    public FlyingCoinsAnimator? CoinsAnimator { get; set; }

    public void ShowBalanceBar(bool show) => BalanceBar?.Show(show);

    public Task FlyCoins(RectTransform from) =>
        CoinsAnimator is { } animator && BalanceBar?.FlyingCoinsTarget is { } target
            ? animator.DoAnimation(new FlyingCoinAnimParams(), from, target, true)
            : Task.CompletedTask;

    /// <summary>
    /// The pattern rejects null as well as a destroyed bar. The amount is added to the present
    /// count: 120 with 30 counts up to 150.
    /// </summary>
    public Task CountUp(int amount) =>
        BalanceBar is { IsDestroyed: false } bar ? bar.SetCountWithAnimation(bar.Count + amount) : Task.CompletedTask;
}
