/*
 * Names an event's states with explicit numbers, so reordering members changes no value.
 */
namespace Tiles.Interim;

public enum LiveOpsEventState
{
    None = 0,
    Started = 1,
    Completed = 2,
    Ended = 3,
    CompletedNotRewarded = 4,
}
