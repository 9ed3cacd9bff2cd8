namespace Tiles.Core.GameTypes;

/// <summary>Where a segment stands today; <see cref="Clear"/> is only a look the scrapbook screen gives won pictures.</summary>
public enum DailyChallengeSegmentState
{
    Locked = 0,
    LockedWithTimer = 1,
    Unlockable = 2,
    Playable = 3,
    Completed = 4,
    Clear = 5,
}
