namespace Tiles.Progression.Map.Unlock;

/// <summary>
/// Animates the unlock of the levels after <c>startLevel</c> (the last shown unlocked) up to <c>finishLevel</c> (the
/// new current level), handing out the rewards and chapter ends of the won levels on the way.
/// </summary>
public interface IMapLevelUnlocker
{
    MapLevelUnlockType Type { get; }

    Task UnlockLevels(int startLevel, int finishLevel);
}
