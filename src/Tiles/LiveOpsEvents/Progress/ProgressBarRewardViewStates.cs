namespace Tiles.LiveOpsEvents.Progress;

/// <summary>The looks of the reward shown beside an event's progress.</summary>
public enum ProgressBarRewardViewStates
{
    Empty = 0,
    Coins = 1,
    Undo = 2,
    MagicMatch = 3,
    Shuffle = 4,
    Chest = 5,
    TransformBooster = 6,
    DestructionBooster = 7,
    ExtraHandSlot = 8,
}
