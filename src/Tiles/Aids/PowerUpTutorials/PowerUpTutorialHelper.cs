/*
 * Lets the tutorials hide or block power-ups on the game screen that lies under the unlock screen.
 * It listens to the navigation and looks up that screen whenever an unlock screen is pushed; until
 * one is found, its calls do nothing.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Aids.Unlocks.Screen;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>Reaches the power-up bar of the game screen under an unlock screen.</summary>
public sealed class PowerUpTutorialHelper
{
    private readonly INavigation navigation;
    private IGameScreen? gameScreen;

    public PowerUpTutorialHelper(INavigation navigation)
    {
        this.navigation = navigation;
        navigation.ScreenPushed += OnScreenPushed;
    }

    public void SetGameScreenPowerUpVisible(string powerUp, bool isVisible) => gameScreen?.PowerUpViewsContainer?.SetPowerUpViewVisible(powerUp, isVisible);

    public void SetBackgroundPowerUpsBlocked(bool blocked) => gameScreen?.PowerUpViewsContainer?.SetPowerUpsBlocked(blocked);

    public void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        // Other pushes leave the stored screen as it is.
        if (screen is PowerUpUnlockScreen)
            gameScreen = navigation.Stack.FirstOrDefault(s => s is IGameScreen) as IGameScreen;
    }
}
