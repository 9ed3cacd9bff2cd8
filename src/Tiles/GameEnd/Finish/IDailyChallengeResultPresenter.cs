using Tiles.Core.Game;

namespace Tiles.GameEnd.Finish;

/// <summary>What the daily challenge's finish flow shows in place of the saga's game-end chain.</summary>
public interface IDailyChallengeResultPresenter
{
    void ShowResult(GameCompletionResult result, string? levelType, string reviveType);
}
