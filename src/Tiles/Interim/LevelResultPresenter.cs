/*
 * Listens for a finished game, waits a moment, then pushes a LevelResultScreen whose intent
 * carries the outcome and the actions behind its buttons. Initialize and Dispose must be paired,
 * since the subscription to GameEvents lasts between them.
 */
using Engine.Injection;
using Engine.Tasks;
using Tiles.Ads.Placements;
using Tiles.Core.Game;
using Tiles.Core.Process;
using Tiles.Progression.Saga;
using Tiles.UI.Navigation;

namespace Tiles.Interim;

/// <summary>
/// Shows the end of a level once the board has settled, until the game-end chain lands: the next level after a
/// win, another try or home after a loss.
/// </summary>
public sealed class LevelResultPresenter(GameEvents gameEvents, IGameModel gameModel, IGameProcess gameProcess, NavigationContainer navigation,
    Lazy<SagaPlayLevelHandler> playLevelHandler) : IInitializable, IDisposable
{
    public const float DelaySeconds = 0.6f;

    public void Initialize() => gameEvents.GameFinishedCompletely += OnFinished;

    public void Dispose() => gameEvents.GameFinishedCompletely -= OnFinished;

    /// <summary>
    /// The event handler cannot be awaited, so the task is let go with a message for its failure.
    /// </summary>
    private void OnFinished(GameCompletionResult result) => Show(result).Forget("Showing the end of a level failed");

    private async Task Show(GameCompletionResult result)
    {
        // Level and game are read before the wait, because the model may hold another game
        // afterwards.
        var level = gameModel.LevelNumber;
        var game = gameModel.Game;
        await Wait.Seconds(DelaySeconds);
        // If the game was replaced during the delay, or there is no scene navigation, no result is
        // shown.
        if (!ReferenceEquals(game, gameModel.Game) || navigation.SceneNavigation is not { } stack)
            return;
        // Without a flow helper the saga placements are used.
        var placements = gameModel.TypeFlowHelper?.AdPlacements ?? new SagaAdPlacements();
        stack.Push<LevelResultScreen, LevelResultIntent>(new LevelResultIntent
        {
            IsVictory = result == GameCompletionResult.Victory,
            LevelNumber = level,
            Next = () => playLevelHandler.Value.PlayNextLevel("Game_End", placements.GameWonToNextLevel).Forget("Starting the next level failed"),
            Replay = () => gameProcess.ReplayGame("Game_End", placements.SettingsToReplay),
            Home = () => gameProcess.ExitGame("Game_End").Forget("Going home after a level failed"),
        }, true);
    }
}
