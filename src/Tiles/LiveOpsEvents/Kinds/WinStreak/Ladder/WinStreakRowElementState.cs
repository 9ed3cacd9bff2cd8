using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>Shows a row's look for where it stands.</summary>
public sealed class WinStreakRowElementState : UIState<WinStreakRowElementStates>;
