using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Progression;

/// <summary>How one goal row stands against the event's current goal.</summary>
public enum LiveOpsProgressionRowElementStates
{
    Locked = 0,
    Current = 1,
    Completed = 2,
    NextAfterCurrent = 3,
}

/// <summary>One look per row state.</summary>
public sealed class LiveOpsProgressionRowElementState : UIState<LiveOpsProgressionRowElementStates>;
