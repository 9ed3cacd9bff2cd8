namespace Tiles.AppUpdates;

/// <summary>The update popup's look per state.</summary>
public sealed class UpdatePopupUIState : Quorvex.UI.StateMachine.UIState<UpdatePopupUIStates>;
