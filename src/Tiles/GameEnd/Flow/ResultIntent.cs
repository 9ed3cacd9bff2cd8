using Tiles.Core.Game;

namespace Tiles.GameEnd.Flow;

/// <summary>What the saga's finish flow hands to the game-end flow.</summary>
public sealed class ResultIntent : BaseResultIntent
{
    public Sprite? ThumbnailSprite { get; set; }

    public bool ShouldGoToMapAfterFirstLevel { get; set; }

    /// <summary>The flow runs without buttons and ends by leaving the game.</summary>
    public bool ShouldAutoClose { get; set; }

    /// <summary>Chest progress after a victory; null after a loss.</summary>
    public ResultScreenRewardProgressData? RewardProgressData { get; set; }

    public ResultScreenSagaProgressData? SagaProgressData { get; set; }

    public bool LevelHasReward => RewardProgressData is { ChestProgress: >= 1f };

    public bool IsVictory => CompletionResult == GameCompletionResult.Victory;
}
