using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>Shows a row's chest look: pending, claimed or final.</summary>
public sealed class WinStreakRowChestState : UIState<WinStreakChestState>;
