/*
 * Follows the shop's source screen through a real session: the game, the win screen over it, then
 * the home screen. The first part presses the shop icon and checks the single interaction event it
 * records. The later parts ask TileShopAnalytics directly which screen the shop would be opened
 * from.
 */
using Harness;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.Analytics.Shop;
using Tiles.Economy.CoinBar;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.UI.Navigation;
using static Tiles.Tests.App.Journey;

namespace Tiles.Tests.Analytics;

/// <summary>The shop icon's press and the screen the shop is opened from, as the real app reports them.</summary>
public sealed class ShopAnalyticsJourneyTests
{
    [Fact]
    public void The_shop_icon_reports_the_screen_it_was_pressed_on_with_balances_and_level_and_the_game_end_outranks_the_game_under_it()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var screen = harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var events = new List<Event>();
        harness.Do(() =>
        {
            // The recorder goes in before the click, in the same call, so the press is caught.
            harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events));
            screen.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).Single().OnShopClick();
        });

        var press = Assert.Single(events, e => e.Name == "Screen_Interaction");
        Assert.Equal(("Game_Screen", "screen_element", "store"), (press.ScreenName, press.ArgumentType, press.ArgumentValue));
        Assert.Equal(["powerup_undo", "powerup_shuffle", "powerup_magicmatch", "coins", "level"], press.Payload!.Keys);
        // The press opened the shop; the player leaves it to play on.
        harness.WaitFor<Tiles.Shop.Screen.TileShopScreen>(maxFrames: 600);
        harness.StepSeconds(0.5);
        harness.Back();
        // The shop has to be gone before the guided taps go on, since they are meant for the board
        // beneath it.
        harness.Until(() => harness.Find<Tiles.Shop.Screen.TileShopScreen>() is null, "the shop to close", 300);

        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Win(harness);
        WaitForWinButtons(harness);
        // The game screen still lies under the win screen here, and the win screen must be the one
        // named.
        Assert.Equal("Game_End_Win_Options", Source(harness));

        harness.Click(Named(harness, "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);
        Assert.Equal("Map", Source(harness));
        // With no navigation there is no source screen, and the answer is null instead of an
        // exception.
        Assert.Null(TileShopAnalytics.GetAnalyticsSourceScreenName(null));
    }

    /// <summary>
    /// Runs inside the app's run, and resolves the navigation on each call so that it sees the
    /// scene current at that moment.
    /// </summary>
    private static string? Source(AppHarness harness) => harness.InRun(() =>
        TileShopAnalytics.GetAnalyticsSourceScreenName(harness.Resolve<NavigationContainer>().SceneNavigation));
}
