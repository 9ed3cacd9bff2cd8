namespace Tiles.Process;

/// <summary>
/// A level that cannot start (no game can be made of it, or a step of its start throws) takes the player back where
/// the game type goes home to, the map for saga levels, with nothing of the player's changed: the level was never
/// started, so nothing is recorded, and the streaks and events see no game leave.
/// </summary>
public sealed partial class GameProcess
{
    private bool abandoning;

    private void AbandonStart(Exception? exception)
    {
        var levelNumber = gameModel.LevelNumber;
        var message = exception is null
            ? $"Level {levelNumber} could not be made into a game; the player goes back."
            : $"Level {levelNumber} could not start; the player goes back.";
        if (exception is null)
            Log.Error(message);
        else
            Log.Exception(exception, message);
        // The scene went, or the app with it: there is nowhere to go back from.
        if (disposed || abandoning || Engine.Hosting.Application.IsQuitting)
            return;
        abandoning = true;
        var transition = gameModel.TypeHelper?.HomeScreenTransition
            ?? (gameTypeHelpers.TryGetValue(Core.GameTypes.GameType.SagaMap, out var saga) ? saga.HomeScreenTransition : null);
        var source = gameModel.GameSourceScreenName ?? string.Empty;
        ResetGame();
        gameModel.Reset();
        GoBack(transition, source, levelNumber).Forget("Going back from a level that could not start failed");
    }

    private async Task GoBack(Core.GameTypes.IHomeScreenTransition? transition, string source, int levelNumber)
    {
        try
        {
            if (transition is not null)
                await transition.ShowHomeScreen(source, levelNumber);
        }
        finally
        {
            abandoning = false;
        }
    }
}
