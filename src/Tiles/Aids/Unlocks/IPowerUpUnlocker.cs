using Tiles.App.Config.Sections;

namespace Tiles.Aids.Unlocks;

public interface IPowerUpUnlocker : IAbilityUnlocker
{
    PowerUpUnlockerConfig UnlockerConfig { get; }

    /// <summary>Raised with the unlocked state after each unlock.</summary>
    event Action<bool>? UnlockedStateChanged;

    bool WasUnlocked { get; }

    bool HasReceivedFreePowerUps { get; }

    void GiveFreePowerUps();
}
