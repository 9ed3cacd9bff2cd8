using Quorvex.UI.StateMachine;

namespace Tiles.DailyChallenges.Result;

/// <summary>The daily result screen's outcome switch; the template gives each outcome its panels.</summary>
public sealed class DailyChallengeResultScreenState : UIState<DailyChallengeResultScreenStates>;
