namespace Tiles.Progression.Map.Unlock;

/// <summary>How an unlock run walks the levels: one at a time, or a quick sweep.</summary>
public enum MapLevelUnlockType
{
    OneAtATime = 0,
    Fast = 1,
}
