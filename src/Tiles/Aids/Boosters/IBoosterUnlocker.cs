using Tiles.App.Config.Sections;

namespace Tiles.Aids.Boosters;

/// <summary>A booster's unlock state, its tutorial flag and its free use on the unlock level.</summary>
public interface IBoosterUnlocker
{
    string Type { get; }

    bool IsUnlocked { get; }

    BoosterUnlockConfig? UnlockerConfig { get; }

    bool WasTutorialShown { get; }

    void SaveThatTutorialWasShown();

    bool IsBoosterFreeForThisLevel(int levelNumber);

    void Unlock();

    /// <summary>Unlocks when the level has reached the unlock level; answers whether the booster is unlocked.</summary>
    bool TryToUnlockBasedOnLevel(int levelNumber);
}
