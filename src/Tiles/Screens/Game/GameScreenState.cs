/*
 * Gives the UI state machine a concrete type keyed by GameScreenStates.
 */
using Quorvex.UI.StateMachine;

namespace Tiles.Screens.Game;

public sealed class GameScreenState : UIState<GameScreenStates>;
