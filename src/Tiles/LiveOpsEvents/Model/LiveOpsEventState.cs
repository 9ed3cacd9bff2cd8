namespace Tiles.LiveOpsEvents.Model;

/// <summary>Where an event stands for the player; stored as its number.</summary>
public enum LiveOpsEventState
{
    None = 0,
    Started = 1,
    Completed = 2,
    Ended = 3,
    CompletedNotRewarded = 4,
}
