using Tiles.GameEnd.LevelResult;

namespace Tiles.Interim.GameEnd;

/// <summary>The newer win screen's step, until it lands: it shows the win screen with buttons in its place.</summary>
public sealed class GameEndV3WinFlowPresenter(LevelResultPresenterServices services) : LevelResultGameEndFlowWinWithButtonsPresenter(services);
