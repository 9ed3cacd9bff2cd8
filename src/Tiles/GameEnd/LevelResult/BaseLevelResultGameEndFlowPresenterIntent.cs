using Tiles.Core.Game;
using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.LevelResult;

/// <summary>What the game-end flow hands its level-result steps.</summary>
public class BaseLevelResultGameEndFlowPresenterIntent : IGameEndFlowPresenterIntent
{
    public GameCompletionResult GameCompletionResult { get; set; }

    public ResultScreenSagaProgressData? SagaProgressData { get; set; }

    /// <summary>The screens hide their buttons and the win screens close themselves.</summary>
    public bool ShouldAutoClose { get; set; }

    public bool ShowRemainingLevelsOnChapter { get; set; }

    public bool ShowSkipButton { get; set; }

    public bool ShouldPlaySoundEffect { get; set; }

    public bool IsLevelSagaSequentialAndWonAtFirstAttempt { get; set; }

    public bool IsValid() => SagaProgressData is not null;

    public bool IsVictory => GameCompletionResult == GameCompletionResult.Victory;
}
