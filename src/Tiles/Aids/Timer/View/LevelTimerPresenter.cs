/*
 * Links screen navigation to the countdown view in two steps. A pushed timer intro puts the view
 * in place unseen and sets a flag; the next resume of a game screen spends that flag and plays the
 * opening. Dispose detaches from navigation.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Aids.Timer.Intro;
using Tiles.App.Config.Sections;

namespace Tiles.Aids.Timer.View;

/// <summary>
/// On a timed level, places the timer when its intro opens and shows it when the game screen comes back on top;
/// on any other level it does nothing.
/// </summary>
public sealed class LevelTimerPresenter : ILevelTimerPresenter
{
    private readonly LevelTimerView view;
    private readonly INavigation navigation;
    private readonly EconomyConfig economyConfig;
    /// <summary>
    /// Records whether the constructor attached the handlers; on an untimed level it stays false
    /// and Dispose has nothing to undo.
    /// </summary>
    private readonly bool subscribed;
    private bool introScreenWasPushed;

    public LevelTimerPresenter(LevelTimerView view, INavigation navigation, EconomyConfig economyConfig, LevelTimerProcessor processor)
    {
        this.view = view;
        this.navigation = navigation;
        this.economyConfig = economyConfig;
        if (!processor.CanRunTimer())
            return;
        navigation.ScreenPushed += OnScreenPushed;
        navigation.ScreenResumed += OnScreenResumed;
        subscribed = true;
    }

    public void Dispose()
    {
        if (!subscribed)
            return;
        navigation.ScreenPushed -= OnScreenPushed;
        navigation.ScreenResumed -= OnScreenResumed;
    }

    private void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        if (screen is not PopupTimerIntro)
            return;
        view.PlaceHidden(economyConfig.CoinsConfig is { Enable: true });
        introScreenWasPushed = true;
    }

    private void OnScreenResumed(UIScreenWithoutIntent screen)
    {
        if (screen is not IGameScreen || !introScreenWasPushed)
            return;
        // Cleared before showing, so later resumes, such as after another popup closes, don't
        // replay the opening until an intro is pushed again.
        introScreenWasPushed = false;
        view.GameObject.SetActive(true);
        view.Show();
    }
}
