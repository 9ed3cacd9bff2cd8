/*
 * Carries the level's outcome to the chapter-reward step; IsValid accepts every outcome because
 * ShouldBeShown sorts out the losses.
 */
using Tiles.Core.Game;

namespace Tiles.GameEnd.Flow;

/// <summary>The input of the chapter-reward step.</summary>
public sealed class ChapterRewardGameEndFlowPresenterIntent(GameCompletionResult result) : IGameEndFlowPresenterIntent
{
    public GameCompletionResult GameCompletionResult { get; } = result;

    public bool IsValid() => true;
}
