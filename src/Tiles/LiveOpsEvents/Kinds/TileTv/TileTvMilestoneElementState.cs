using Quorvex.UI.StateMachine;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>One look per milestone state.</summary>
public sealed class TileTvMilestoneElementState : UIState<TileTvMilestoneElementStates>;
