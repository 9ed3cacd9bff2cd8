namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Whether a milestone is still ahead or reached.</summary>
public enum TileTvMilestoneElementStates
{
    Locked = 0,
    Completed = 1,
}
