using Quorvex.UI.StateMachine;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The selection popup's looks: whether any booster is chosen.</summary>
public sealed class SelectBoosterScreenState : UIState<SelectBoosterScreenStates>;
