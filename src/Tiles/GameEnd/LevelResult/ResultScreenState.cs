using Quorvex.UI.StateMachine;

namespace Tiles.GameEnd.LevelResult;

/// <summary>A result screen's state machine; the screens themselves pick their look from the level's outcome.</summary>
public sealed class ResultScreenState : UIState<ResultScreenStates>;
