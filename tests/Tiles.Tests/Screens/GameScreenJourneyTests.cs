/*
 * Drives a running game into level two and checks the frame around the board: the settings opened
 * over a level, and what remains of the game screen beneath the result screen. Both tests accept
 * the privacy consent first, since the journey starts from a freshly booted app.
 */
using Harness;
using Tiles.App.Startup;
using Tiles.GameEnd.Background;
using Tiles.Screens.Game;
using Tiles.Screens.Settings;
using Tiles.Tests.App;

namespace Tiles.Tests.Screens;

/// <summary>The frame around a level: its settings look, and what it hides once the level is won.</summary>
public sealed class GameScreenJourneyTests
{
    [Fact]
    public void Settings_in_a_saga_level_offer_replay_and_home_and_leaving_untouched_needs_no_warning()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        var settings = harness.WaitFor<SettingsScreen>();

        // The daily challenge button is looked up among the children because it exists but is
        // switched off; its own flag is read, while the other two must be visible through all
        // their parents.
        var shown = harness.InRun(() => (Journey.Named(harness, "ReplayButton").ActiveInHierarchy, Journey.Named(harness, "HomeButton").ActiveInHierarchy,
            settings.GameButtons!.Transform.Children.Single(c => c.GameObject.Name == "DailyChallengeButton").GameObject.ActiveSelf));
        Assert.Equal((true, true, false), shown);
        // No move has been made in the level, so leaving loses nothing and needs no confirmation.
        Assert.False(harness.InRun(settings.ShouldShowConfirmationScreen));
        Assert.True(harness.Game!.IsPaused);
    }

    [Fact]
    public void A_won_level_hides_the_hand_and_the_coin_bar_under_the_result_screen()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        var screen = harness.WaitFor<GameScreen>();
        // Establishes that the hand is visible beforehand, so that finding it hidden after the win
        // means something.
        Assert.True(screen.HandView!.GameObject.ActiveSelf && screen.LevelNumberIndicator!.ActiveSelf);

        Journey.Win(harness);
        harness.WaitFor<GameEndScreen>(maxFrames: 600);
        Assert.Equal((false, false), harness.InRun(() => (screen.HandView!.GameObject.ActiveSelf, screen.BalanceBar!.GameObject.ActiveSelf)));
    }
}
