/*
 * Pairs a power-up with the check that decides its reminder.
 */
using Tiles.Aids.PowerUps;

namespace Tiles.Aids.Reminders;

public interface IPowerUpReminder
{
    IPowerUp? PowerUp { get; }

    bool PerformReminderCheck();
}
