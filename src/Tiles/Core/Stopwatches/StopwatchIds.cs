
/*
 * Holds the ids of the stopwatches that StopwatchesContainer.Initialize registers.
 */
namespace Tiles.Core.Stopwatches;

public static class StopwatchIds
{
    public const string Game = "game_duration";
    public const string PlayerInactive = "player_inactive";
    public const string PowerUpReminderCooldown = "power_up_reminder_cooldown";
}
