using Quorvex.UI.StateMachine;
using Tiles.App.Config.Sections;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>Shows the icon of what a goal pays.</summary>
public sealed class MilestoneItemState : UIState<LiveOpsEventGoalRewardedStates>;
