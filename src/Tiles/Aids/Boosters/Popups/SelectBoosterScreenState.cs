using Quorvex.UI.StateMachine;

namespace Tiles.Aids.Boosters.Popups;

public enum SelectBoosterScreenStates
{
    Unselected = 0,
    Selected = 1,
}

/// <summary>The selection popup's looks: whether any booster is chosen.</summary>
public sealed class SelectBoosterScreenState : UIState<SelectBoosterScreenStates>;
