/*
 * Extends the shared ability contract with a power-up's lock states, its free use, and the events
 * that follow a use from click to completion.
 */
namespace Tiles.Aids.PowerUps;

public interface IPowerUp : IAbility
{
    bool IsBlocked { get; }

    bool IsLockedByTutorial { get; }

    event Action<int>? OnCountChanged;

    event Action? Used;

    event Action? Clicked;

    event Action? OnCompleted;

    event Action? ReminderRequested;

    event Action? BuyByCoinsEnded;

    bool UseForFree();

    void RequestReminder();
}
