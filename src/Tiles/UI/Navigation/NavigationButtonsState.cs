using Quorvex.UI.StateMachine;

namespace Tiles.UI.Navigation;

/// <summary>Which of the bar's buttons each look shows.</summary>
public sealed class NavigationButtonsState : UIState<NavigationButtonsStates>;
