/*
 * Checks two risks of the debug rows: text from outside that contains braces, and rows that are
 * bound to their models more than once. The first two tests plant a braced name, one in the
 * backend's catalog and one in the saved leaderboard data, then compare both the row's model and
 * its text on screen with the planted name. The last test refreshes a tab several times and counts
 * the handlers on a row's events through reflection, then checks that closing the menu brings the
 * count to zero.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Storage;
using Quorvex.UI.DebugElements;
using Tiles.Debug.Menu;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.Leaderboard;
using Tiles.Tests.Shop;

namespace Tiles.Tests.Debug;

/// <summary>Texts that come from a server, shown by the debug tabs as they stand, and the rows bound again without doubling.</summary>
public sealed class DebugServerTextJourneyTests
{
    /// <summary>
    /// Holds a word in braces and a numbered placeholder; if the row treated the id as a format
    /// string, it would throw or lose part of the text.
    /// </summary>
    private const string BracedProductId = "com.quorvex.{tiles}.coins_small{0}";

    /// <summary>
    /// The reversed pair "}{" is added because it is not valid in a format string at all.
    /// </summary>
    private const string BracedBotName = "Brace {0} }{ Bot";

    [Fact]
    public void A_served_product_id_with_braces_shows_as_it_stands_in_the_shop_tab()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), options: new HarnessOptions
        {
            LaunchValues = DebugMenuDriver.DebugModeLaunch,
            PrepareBackend = backend => backend.EditLiveOpsFixtures((name, fixture) =>
            {
                // The callback is handed each fixture by name, and the others are left untouched.
                if (name != "catalog.json")
                    return;
                foreach (var price in fixture.SelectTokens("$..items[?(@.product_id == '101')].price").OfType<JObject>())
                    price["store_product_id"] = BracedProductId;
            }),
        });
        ShopJourney.IntoHome(harness);
        var shop = ShopJourney.OpenShop(harness);
        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        harness.WaitFor<ShopPurchaseWaitScreen>();
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 600);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        // The condition does work as well as test: while the shop is still found, each poll goes
        // back once more and looks again, so it copes with something else having to close first.
        harness.Until(() => harness.Find<Tiles.Shop.Screen.TileShopScreen>() is null || CloseShop(harness), "the shop to close", 600);
        harness.StepSeconds(1);

        var menu = OpenMenuAtHome(harness);
        DebugMenuDriver.ShowTab(harness, menu, "Shop");
        var row = DebugMenuDriver.Rows(harness, menu).OfType<Label>().Single();
        Assert.StartsWith("StoreProductId: " + BracedProductId + "\nPurchaseStatusCode: Ok", row.Text, StringComparison.Ordinal);
        // The model and the view are compared separately, because the braces could survive in the
        // model and still be lost when the view writes its text.
        Assert.Equal(row.Text, ShownText(harness, menu, row));
    }

    [Fact]
    public void A_bot_name_with_braces_shows_as_it_stands_in_the_live_ops_tab()
    {
        using var folders = new KillFolders("tilegame-debug-");
        var folder = Path.Combine(folders.Root, "app");
        var options = new HarnessOptions { LaunchValues = DebugMenuDriver.DebugModeLaunch };
        string stored;
        // The first run exists to create the save file. Its scope ends before the file is edited,
        // so the app is no longer running when the test writes to it.
        using (var first = LeaderboardJourney.AtHome(folder, options))
        {
            LeaderboardJourney.CloseIntro(first);
            // The file is keyed by the active event's id, so its path can be had just while that
            // event is running.
            stored = first.InRun(() => SimpleStorage.Instance.FilePathForKey(LeaderboardMechanics.SavedDataKeyFor(LeaderboardJourney.Facade(first).EventsManager.ActiveEvent!.Id)));
        }
        // The names the bots were given when the event began, kept between runs; one of them came with braces.
        var saved = JObject.Parse(File.ReadAllText(stored));
        ((JArray)saved["value"]!).OfType<JObject>().First(p => (bool?)p["IsBot"] == true)["BotName"] = BracedBotName;
        // The next boot uses the same folder and so loads the changed name.
        File.WriteAllText(stored, saved.ToString());

        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder,
            options with { LiveOpsEventKinds = LeaderboardJourney.LeaderboardOnly, ClassicWinScreen = true });
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
        Journey.WaitForMapSettled(harness);
        Journey.CloseDailyMessages(harness);
        var menu = OpenMenuAtHome(harness);
        DebugMenuDriver.ShowTab(harness, menu, "LiveOps");
        var row = DebugMenuDriver.Rows(harness, menu).OfType<Label>().Single(l => l.Text.Contains(BracedBotName, StringComparison.Ordinal));
        // The planted name is escaped because braces have a meaning in regular expressions too;
        // the digits after "Bot" are left open.
        Assert.Matches(@"^Bot\d+: " + System.Text.RegularExpressions.Regex.Escape(BracedBotName) + " \nProgress: ", row.Text);
        Assert.Equal(row.Text, ShownText(harness, menu, row));
    }

    [Fact]
    public void Rows_bound_again_by_a_refresh_keep_one_subscription_and_none_once_the_menu_is_gone()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), options: new HarnessOptions { LaunchValues = DebugMenuDriver.DebugModeLaunch });
        Journey.SettingsAfterOpening(harness);
        var menu = DebugMenuDriver.OpenFromSettings(harness, 1);
        // The test holds on to the model rather than the view, because views may be bound anew and
        // are destroyed with the menu, while the model can still be inspected afterwards.
        var logs = DebugMenuDriver.Rows(harness, menu).OfType<Toggle>().Single(t => t.LabelText == "LiveOps Logs");
        // "Random Variant x1000" shows its figures by binding the tab's rows again.
        for (var i = 0; i < 3; i++)
            DebugMenuDriver.Press(harness, menu, "Random Variant x1000");
        // After three refreshes, handlers that were added without removing the earlier ones would
        // give a count above 1.
        Assert.Equal((1, 1), harness.InRun(() => (Subscribers(logs, nameof(Toggle.OnValueChanged)), Subscribers(logs, nameof(Toggle.OnLabelTextChanged)))));
        DebugMenuDriver.Switch(harness, menu, "LiveOps Logs");
        Assert.True(harness.InRun(() => logs.IsOn));

        DebugCheatsJourneyTests.CloseMenu(harness);
        // The handlers are let go when the rows are destroyed, which may take some frames after
        // closing, hence the wait.
        harness.Until(() => Subscribers(logs, nameof(Toggle.OnValueChanged)) == 0, "the destroyed rows to let go of their models", 120);
        // A change the model sees after the menu is gone reaches no view.
        harness.Do(() => logs.IsOn = false);
        harness.Step(2);
    }

    private static DebugInfoScreen OpenMenuAtHome(AppHarness harness)
    {
        harness.Click(Journey.Named(harness, "SettingsButton"));
        return DebugMenuDriver.OpenFromSettings(harness, 1);
    }

    private static bool CloseShop(AppHarness harness)
    {
        harness.Back();
        harness.StepSeconds(0.5);
        // True ends the caller's wait; false makes it try again.
        return harness.Find<Tiles.Shop.Screen.TileShopScreen>() is null;
    }

    /// <summary>What the row's text on screen reads.</summary>
    private static string? ShownText(AppHarness harness, DebugInfoScreen menu, Label row) =>
        harness.InRun(() => menu.GetComponentsInChildren<LabelElementView>().Single(v => ReferenceEquals(v.Model, row) && v.GameObject.ActiveInHierarchy).Text!.Text);

    /// <summary>
    /// Counts the handlers of an event by reading the private field that the compiler keeps under
    /// the event's name. The search climbs the base types because reflection does not return
    /// private fields inherited from them. An event with no handlers has a null field and counts as
    /// 0.
    /// </summary>
    private static int Subscribers(object model, string eventName)
    {
        for (var type = model.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(eventName, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic) is { } field)
                return (field.GetValue(model) as Delegate)?.GetInvocationList().Length ?? 0;
        }
        // A misspelt or renamed event fails loudly here instead of passing as one with no
        // subscribers.
        throw new InvalidOperationException("No event " + eventName);
    }
}
