namespace Tiles.Aids.Unlocks;

/// <summary>The stored unlock state of a power-up or booster.</summary>
public interface IAbilityUnlocker
{
    string Type { get; }

    bool IsUnlocked { get; }

    void Unlock();

    bool TryToUnlockBasedOnLevel(int levelNumber);
}
