using Quorvex.UI.StateMachine;

namespace Tiles.UI.Popups;

/// <summary>The look switch of the result screens' ribbon.</summary>
public sealed class RibbonState : UIState<RibbonStates>;
