using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Progress;

/// <summary>One look per kind of reward.</summary>
public sealed class ProgressBarRewardViewState : UIState<ProgressBarRewardViewStates>;
