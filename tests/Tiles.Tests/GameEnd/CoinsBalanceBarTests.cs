/*
 * Takes level 19 from its booster popup into play and, in each of the two phases, blocks the coin
 * bar under one reason to see what the shop button does. The button is switched on by hand before
 * each block, so its state afterwards shows whether the block reached it.
 */
using Harness;
using Tiles.Aids.Boosters.Popups;
using Tiles.Core.InputBlocks;
using Tiles.Economy.CoinBar;
using Tiles.Screens.Game;
using Tiles.Startup;
using static Tiles.Tests.App.Journey;

namespace Tiles.Tests.GameEnd;

/// <summary>The coin bar's shop button follows the bar's block, except while the booster selection is up.</summary>
public sealed class CoinsBalanceBarTests
{
    private const string Reason = "test_block";

    [Fact]
    public void The_bar_block_leaves_the_shop_button_alone_under_the_booster_selection_and_drives_it_once_the_level_is_on()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        StartFromHome(harness, 19);
        harness.WaitFor<PopupSelectBooster>(maxFrames: 900);
        var screen = harness.Find<GameScreen>()!;
        var shop = harness.InRun(() => screen.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).Single().ShopButton!);
        harness.Do(() => shop.Interactable = true);

        // Blocking is expected to change nothing here. The block is lifted again so that the
        // second half starts without one.
        SetBlocked(harness, true);
        Assert.True(shop.Interactable);
        SetBlocked(harness, false);

        PlayPastBoosters(harness);
        harness.Until(() => harness.Find<PopupSelectBooster>() is null, "the booster selection to close", 600);
        // Switched on afresh, because a button already off would let the last assertion pass
        // without the block having done anything.
        harness.Do(() => shop.Interactable = true);
        SetBlocked(harness, true);
        Assert.False(shop.Interactable);
    }

    private static CommonBlock BarBlock(AppHarness harness) => harness.Blocks.CoinBalanceBarBlock;

    private static void SetBlocked(AppHarness harness, bool blocked) => harness.Do(() => BarBlock(harness).SetBlocked(Reason, blocked));
}
