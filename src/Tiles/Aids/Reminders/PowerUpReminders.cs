/*
 * Checks the reminders on each tick while a game is active and requests the first one that is due.
 * The stopwatch and hasCooldown space them out, and relevantRemindedPowerUp remembers the last one
 * shown, so that a later click on that power-up is logged as following a reminder. The game's
 * start and stop events set and clear this state.
 */
using Tiles.Aids.PowerUps;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Stopwatches;

namespace Tiles.Aids.Reminders;

/// <summary>Once a frame: at most one reminder, the first whose conditions hold, and then a cooldown.</summary>
public sealed class PowerUpReminders : ITickable
{
    private readonly IReadOnlyList<IPowerUpReminder> powerUpReminders;
    private readonly IStopwatchesContainer stopwatches;
    private readonly Blocks blocks;
    private readonly TileGameAnalytics analytics;
    private IGame? game;
    /// <summary>
    /// False until the first reminder of a game, which therefore needn't wait for the cooldown.
    /// </summary>
    private bool hasCooldown;
    private string? relevantRemindedPowerUp;

    public PowerUpReminders(IReadOnlyList<IPowerUpReminder> powerUpReminders, IStopwatchesContainer stopwatches, Blocks blocks, TileGameAnalytics analytics,
        IGameProcess gameProcess, PlayerInputMonitor inputMonitor)
    {
        this.powerUpReminders = powerUpReminders;
        this.stopwatches = stopwatches;
        this.blocks = blocks;
        this.analytics = analytics;
        gameProcess.GameStarted += OnGameStarted;
        gameProcess.GameStopped += OnGameStopped;
        // A tile move ends the link between the reminder and a later click.
        inputMonitor.PlayerMovedTile += () => relevantRemindedPowerUp = null;
        inputMonitor.PlayerClickedPowerUp += OnPlayerClickedPowerUp;
    }

    public float CooldownElapsed => stopwatches.GetTime(StopwatchIds.PowerUpReminderCooldown);

    public void Tick() => DoReminderCheck();

    private void DoReminderCheck()
    {
        if (game is not { IsActive: true } || blocks.PowerUpReminderBlock.IsBlocked)
            return;
        if (hasCooldown && CooldownElapsed < TileGameConfig.PowerUpCtaConfig.Cooldown)
            return;
        // List order is priority: when two are due in the same frame, only the earlier is shown
        // and the other waits out the cooldown.
        foreach (var reminder in powerUpReminders)
        {
            if (!reminder.PerformReminderCheck() || reminder.PowerUp is not { } powerUp)
                continue;
            powerUp.RequestReminder();
            relevantRemindedPowerUp = powerUp.Type;
            analytics.LogPowerUpReminderShown(powerUp.Type);
            stopwatches.RestartStopwatch(StopwatchIds.PowerUpReminderCooldown);
            hasCooldown = true;
            return;
        }
    }

    private void OnGameStarted(IGame started)
    {
        game = started;
        hasCooldown = false;
        stopwatches.RestartStopwatch(StopwatchIds.PowerUpReminderCooldown);
    }

    private void OnGameStopped(IGame stopped)
    {
        game = null;
        relevantRemindedPowerUp = null;
    }

    /// <summary>
    /// A click on another power-up breaks the link as a tile move does, so a later click on the
    /// reminded one isn't logged.
    /// </summary>
    private void OnPlayerClickedPowerUp(string id)
    {
        if (id == relevantRemindedPowerUp)
            analytics.LogPowerUpUsedAfterReminder(id);
        else
            relevantRemindedPowerUp = null;
    }
}
