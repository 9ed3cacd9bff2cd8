using Tiles.Aids.Revive;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.Background;

/// <summary>Pushes the screen behind the game-end flow and tells the flow when its opening has ended.</summary>
public sealed class BackgroundGameEndFlowPresenter(NavigationContainer navigationContainer, IGameModel gameModel) : IGameEndScreenClose
{
    private GameEndScreen? gameEndScreen;

    public event Action? IntroFinished;

    public Task GameEndScreenCloseTask { get; private set; } = Task.CompletedTask;

    public IGameEndScreen Show(ResultIntent resultIntent)
    {
        var intent = new BackgroundGameEndFlowIntent
        {
            CompletionResult = resultIntent.CompletionResult,
            HeaderSprite = resultIntent.ThumbnailSprite,
            LevelNumber = gameModel.LevelNumber,
        };
        if (navigationContainer.SceneNavigation is not { } navigation)
        {
            // The scene went while the level's end was on its way (the app closing): nothing is left to show it on.
            Log.Warning("The game scene has gone; the end of its level is not shown");
            return GoneGameEndScreen.Instance;
        }
        var screen = navigation.Push<GameEndScreen, BackgroundGameEndFlowIntent>(intent, true);
        gameEndScreen = screen;
        GameEndScreenCloseTask = screen.CloseTask;
        screen.OpenAnimationFinished += ReadyToShow;
        screen.OnScreenClose += OnScreenClosed;
        return screen;
    }

    /// <summary>Shows or hides the level counter; nothing in the game calls it.</summary>
    public void EnableLevelNumberVisible(bool visible) => gameEndScreen?.SetLevelCounterVisibility(visible);

    /// <summary>
    /// Closes the background once it is the top again: a close pops the top, and a revive dismisses the flow while
    /// its lose screen still lies above.
    /// </summary>
    public void Dismiss()
    {
        gameEndScreen?.CloseWhenOnTop().Forget("Closing the game-end background failed");
    }

    private void ReadyToShow() => IntroFinished?.Invoke();

    private void OnScreenClosed()
    {
        if (gameEndScreen is null)
            return;
        gameEndScreen.OpenAnimationFinished -= ReadyToShow;
        gameEndScreen.OnScreenClose -= OnScreenClosed;
    }
}
