/*
 * Extends the flow's intent with what the screen itself needs: ad placements, button look, level
 * number and background.
 */
using Tiles.Core.GameTypes;

namespace Tiles.GameEnd.LevelResult;

/// <summary>What a level-result screen is opened with.</summary>
public sealed class LevelResultGameEndIntent : BaseLevelResultGameEndFlowPresenterIntent
{
    public IFlowAdPlacements FlowAdPlacements { get; set; } = new SagaAdPlacements();

    /// <summary>The play button wears the hard-level look.</summary>
    public bool HasButtonHardLevelVisuals { get; set; }

    public int LevelNumber { get; set; }

    public Sprite? BackgroundSprite { get; set; }

    /// <summary>
    /// Copies only the inherited values, so the properties declared here keep their defaults (level
    /// 0, no background) until the caller sets them. A property added to the base intent must be
    /// copied here too, or it is lost on the way to the screen.
    /// </summary>
    public static LevelResultGameEndIntent From(BaseLevelResultGameEndFlowPresenterIntent intent) => new()
    {
        GameCompletionResult = intent.GameCompletionResult,
        SagaProgressData = intent.SagaProgressData,
        ShouldAutoClose = intent.ShouldAutoClose,
        ShowRemainingLevelsOnChapter = intent.ShowRemainingLevelsOnChapter,
        ShowSkipButton = intent.ShowSkipButton,
        ShouldPlaySoundEffect = intent.ShouldPlaySoundEffect,
        IsLevelSagaSequentialAndWonAtFirstAttempt = intent.IsLevelSagaSequentialAndWonAtFirstAttempt,
    };
}
