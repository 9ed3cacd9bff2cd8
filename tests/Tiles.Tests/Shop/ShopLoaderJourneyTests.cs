using Engine.Scenes;
using Harness;
using Quorvex.UI.Screens;
using StandIns.Backend;
using Tiles.Screens.Home;
using Tiles.Shop.Purchases;
using Tiles.Shop.Screen;

namespace Tiles.Tests.Shop;

/// <summary>The shop's loader when a popup comes over it while the catalogue is on its way, as the map's do at a start.</summary>
public sealed class ShopLoaderJourneyTests
{
    [Fact]
    public void A_popup_over_the_loading_shop_stays_until_it_is_closed_and_the_shop_opens_after_it()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        var home = harness.WaitFor<HomeScreen>();
        IReadOnlyList<string> Stack() => harness.InRun(() => home.Navigation!.Stack.Select(s => s.GetType().Name).ToList());
        harness.Backend.SetFault("/api/v1/catalog", new BackendFault { DelaySeconds = 2 });

        ShopJourney.TapShopButton(harness);
        harness.Until(() => Stack()[^1] == nameof(TileShopScreenLoader), "the shop's loader", 120);
        UIScreenWithoutIntent? popup = null;
        harness.Do(() => popup = home.Navigation!.Push<ShopErrorPopup, ShopErrorPopupIntent>(new ShopErrorPopupIntent { ErrorScreenName = ShopErrorPopupIntent.ConnectionFailed }, true));
        harness.StepSeconds(4);
        Assert.Equal([nameof(HomeScreen), nameof(TileShopScreenLoader), nameof(ShopErrorPopup)], Stack());

        harness.Do(() => popup!.Close());
        harness.Until(() => Stack()[^1] == nameof(TileShopScreen), "the shop after the popup", 60 * 5);
        Assert.Equal([nameof(HomeScreen), nameof(TileShopScreen)], Stack());
    }

    [Fact]
    public void The_map_going_while_the_loader_closes_leaves_no_shop_behind_and_the_game_unpaused()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        var home = harness.WaitFor<HomeScreen>();
        var navigation = harness.InRun(() => home.Navigation!);
        harness.Backend.SetFault("/api/v1/catalog", new BackendFault { DelaySeconds = 1 });
        ShopJourney.TapShopButton(harness);
        var loader = harness.WaitFor<TileShopScreenLoader>(maxFrames: 120);
        UIScreenWithoutIntent? popup = null;
        harness.Do(() => popup = navigation.Push<ShopErrorPopup, ShopErrorPopupIntent>(new ShopErrorPopupIntent { ErrorScreenName = ShopErrorPopupIntent.ConnectionFailed }, true));
        harness.StepSeconds(2);

        // The catalogue is in and the popup goes: the loader closes to make way for the shop, and as it does a
        // level's start takes the map's scene away, as an event intro's play did.
        harness.Do(() => popup!.Close());
        harness.Until(() => !navigation.Stack.Contains(loader), "the loader closing", 60);
        Assert.False(harness.InRun(() => loader.IsDestroyed));
        harness.Do(() => harness.Runtime.Scenes.Unload(home.GameObject.Scene!));
        harness.StepSeconds(2);

        Assert.Empty(harness.InRun(() => harness.Runtime.Scenes.FindObjectsOfType<TileShopScreen>(includeInactive: true)));
        Assert.Empty(harness.InRun(() => ShopJourney.Resolve<Tiles.Core.Game.GamePause>(harness).Reasons));
    }
}
