/*
 * Turns a finished daily level into an intent and pushes the result screen, or does nothing when
 * there is no scene navigation. Only a victory asks for the return to the map, which the screen
 * then performs without a click.
 */
using Tiles.Core.Game;
using Tiles.GameEnd.Finish;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Result;

/// <summary>Pushes the daily-challenge result screen on the game scene's stack.</summary>
public sealed class DailyChallengeResultPresenter(NavigationContainer navigationContainer) : IDailyChallengeResultPresenter
{
    public void ShowResult(GameCompletionResult result, string? levelType, string reviveType) =>
        navigationContainer.SceneNavigation?.Push<DailyChallengeResultScreen, DailyChallengeResultIntent>(new DailyChallengeResultIntent
        {
            CompletionResult = result,
            LevelType = levelType,
            ShouldReturnToMap = result == GameCompletionResult.Victory,
            ReviveType = reviveType,
        }, true);
}
