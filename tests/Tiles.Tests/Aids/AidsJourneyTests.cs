using Harness;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Mechanics;
using Tiles.Aids.PowerUps;
using Tiles.Aids.PowerUps.Views;
using Tiles.Aids.Unlocks.Screen;
using Tiles.Core.Items;
using Tiles.Core.PowerUps;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Kit;
using static Tiles.Tests.App.Journey;

namespace Tiles.Tests.Aids;

/// <summary>
/// A player's road through the aids in the whole app: each power-up taught on its level, power-ups and boosters
/// bought with coins and by video, the purchase popup when the coins are gone, and the linked tiles shown once.
/// </summary>
[RunsLong]
public sealed class AidsJourneyTests
{
    [Theory]
    [InlineData(3, "Shuffle Button", PowerUpConstants.PowerUpShuffle, 0, 0)]
    [InlineData(4, "MagicMatch Button", PowerUpConstants.PowerUpMagicMatch, 0, 0)]
    // The window changes shape while the power-up flies: the bar moves under the screen's hand and path.
    [InlineData(4, "MagicMatch Button", PowerUpConstants.PowerUpMagicMatch, 390, 844)]
    [InlineData(3, "Shuffle Button", PowerUpConstants.PowerUpShuffle, 960, 540)]
    public void A_power_up_is_taught_on_its_unlock_level_by_one_tap_where_the_hand_points(int level, string button, string type, int width, int height)
    {
        using var harness = Boot();
        StartFromHome(harness, level);
        PlayPastBoosters(harness);
        var screen = harness.WaitFor<PowerUpUnlockScreen>(maxFrames: 900);
        Assert.True(harness.Model.IsPowerUpTutorialActive);
        if (width > 0)
        {
            harness.Step(10);
            harness.Host.Resize(width, height);
        }
        // The flying power-up lands exactly on its button, so only one copy shows while the hand points at it.
        harness.Until(() => screen.followPath!.Progress >= 1f && screen.tutorialPointer!.GameObject.ActiveInHierarchy, "the pointer on the button", 600);
        var flown = harness.ScreenPointOf(harness.InRun(() => screen.followPath!.Transform.Find(type + "/Face")!.GameObject));
        var face = harness.ScreenPointOf(harness.InRun(() => Named(harness, button).Transform.Find("Face")!.GameObject));
        var pointed = harness.ScreenPointOf(screen.tutorialPointer!.GameObject);
        Assert.True(System.Numerics.Vector2.Distance(flown, face) < 1f, $"the power-up landed at {flown}, its button is at {face}");
        Assert.True(System.Numerics.Vector2.Distance(pointed, face) < 1f, $"the hand points at {pointed}, the button is at {face}");
        harness.Click(pointed);
        harness.Until(() => harness.Find<PowerUpUnlockScreen>() is null, "the unlock screen to close", 900);
        harness.Until(() => !harness.Model.IsPowerUpTutorialActive && harness.Game!.IsInputEnabled, "the level to be the player's", 600);
        // The tutorial's extra item was the one used: the usual free ones stay.
        Assert.True(harness.ItemCount(type) >= 1);
        Assert.Equal(level, harness.LevelNumber);
        Assert.DoesNotContain(harness.Log.Entries, e => e.Message.Contains("nothing to animate", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_player_who_wins_the_first_five_levels_finds_the_extra_hand_slot_unlocked_on_level_six_and_it_grows_the_hand_by_one()
    {
        using var harness = Boot();
        IntoLevelTwo(harness);
        WinAndPlayNext(harness);
        TapThroughPowerUpLesson(harness, "Shuffle Button");
        WinAndPlayNext(harness, allowNotifications: true);
        TapThroughPowerUpLesson(harness, "MagicMatch Button");
        WinAndPlayNext(harness);
        Assert.False(harness.InRun(() => ExtraSlotView(harness).Interactable), "the extra slot is still locked on level 5");
        WinAndPlayNext(harness);
        Assert.Equal(6, harness.LevelNumber);

        // Unlocked with its free ones and no lesson: once the deal has landed, the player simply taps it.
        harness.Until(() => ExtraSlotView(harness) is { Interactable: true, PowerUp.IsBlocked: false } && harness.Game!.IsInputEnabled,
            "the extra slot to take taps", 600);
        var owned = harness.ItemCount(PowerUpConstants.PowerUpExtraHandSlot);
        Assert.True(owned >= 1, "the extra slot came with free ones");
        var slots = harness.Game!.Hand.MaxTilesCount;
        harness.Click(Named(harness, "ExtraHandSlot Button"));
        harness.Until(() => harness.Game!.Hand.MaxTilesCount == slots + 1, "the hand to grow by one slot", 600);
        Assert.Equal(owned - 1, harness.ItemCount(PowerUpConstants.PowerUpExtraHandSlot));
        // The grown hand plays on to a win.
        Win(harness);
    }

    [Fact]
    public void An_undo_is_bought_with_coins_when_none_is_left_and_earned_by_a_video_when_coins_are_short()
    {
        using var harness = Boot(Shop.ShopJourney.VideoWhenShortOfCoins);
        // Taught on level 2, the undo is the player's from then on.
        IntoLevelTwo(harness);
        WaitForSettingsFree(harness);
        harness.Do(() =>
        {
            var inventory = Inventory(harness);
            Empty(inventory, PowerUpConstants.PowerUpUndo);
            inventory.Add(InventoryItemIds.Coins, 1000);
        });
        var coins = harness.Coins;

        TapOneTile(harness);
        harness.Click(Named(harness, "Undo Button"));
        harness.Until(() => harness.Game!.Hand.Tiles.Count == 0, "the tile to come back", 600);
        Assert.True(harness.Coins < coins, "the undo was paid in coins");
        Assert.Equal(0, harness.ItemCount(PowerUpConstants.PowerUpUndo));

        harness.InRun(() => Empty(Inventory(harness), InventoryItemIds.Coins));
        WaitForVideo(harness);
        // The undone tile lands back in its place first.
        harness.StepSeconds(1);
        TapOneTile(harness);
        harness.Click(Named(harness, "Undo Button"));
        WatchVideo(harness);
        harness.Until(() => harness.ItemCount(PowerUpConstants.PowerUpUndo) == 1, "the video's undo", 600);
        Assert.Single(harness.Game!.Hand.Tiles);
    }

    [Fact]
    public void An_undo_bought_with_coins_that_finds_nothing_to_take_back_once_its_coins_have_flown_is_kept()
    {
        using var harness = Boot();
        IntoLevelTwo(harness);
        WaitForSettingsFree(harness);
        harness.Do(() =>
        {
            Empty(Inventory(harness), PowerUpConstants.PowerUpUndo);
            Inventory(harness).Add(InventoryItemIds.Coins, 1000);
        });
        // Three free tiles alike: one goes to the hand, the undo is bought, and while its coins fly the other two
        // complete the triple, so the hand is empty when the undo comes to act.
        var triple = harness.InRun(() => FreeTriple(harness));
        Tiles.Tests.Aids.GuidedOpening.ClickTile(harness, triple[0]);
        harness.Until(() => harness.Game!.Hand.Tiles.Count == 1, "the tile in the hand", 600);
        var coins = harness.Coins;
        harness.Click(Named(harness, "Undo Button"));
        Tiles.Tests.Aids.GuidedOpening.ClickTile(harness, triple[1]);
        Tiles.Tests.Aids.GuidedOpening.ClickTile(harness, triple[2]);
        harness.StepSeconds(3);
        Assert.Empty(harness.Game!.Hand.Tiles);
        Assert.True(harness.Coins < coins, "the undo was paid in coins");
        Assert.Equal(1, harness.ItemCount(PowerUpConstants.PowerUpUndo));
    }

    [Fact]
    public void A_power_up_tapped_while_its_level_is_being_left_does_nothing()
    {
        using var harness = Boot();
        IntoLevelTwo(harness);
        WaitForSettingsFree(harness);
        var undos = harness.ItemCount(PowerUpConstants.PowerUpUndo);
        // Leaving a level (the settings' home, a next level that cannot be had) ends its game first and keeps its
        // screen up until the map's cover comes: a tap that reaches the bar meanwhile finds no game.
        harness.Do(() =>
        {
            Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>())
                .First(c => c is not null)!.Container!.Resolve<Tiles.Core.Game.IGameProcess>().ResetGame();
        });
        harness.Click(Named(harness, "Undo Button"));
        harness.Step(30);
        Assert.Equal(undos, harness.ItemCount(PowerUpConstants.PowerUpUndo));
    }

    private static Tiles.BoardView.TileViews.TileViewClassic[] FreeTriple(AppHarness harness)
    {
        var presenter = Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects
            .Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!.Resolve<Tiles.BoardView.Presenter.TileGamePresenter>();
        return presenter.TileViews.Values.OfType<Tiles.BoardView.TileViews.TileViewClassic>().Where(v => v.IsInteractable())
            .GroupBy(v => v.Tile!.TileIcon).First(g => g.Count() >= 3).Take(3).ToArray();
    }

    [Fact]
    public void Boosters_are_bought_in_their_popup_for_coins_or_by_video_and_gone_coins_close_it_plainly()
    {
        using var harness = Boot();
        harness.Do(() => Inventory(harness).Add(InventoryItemIds.Coins, 2000));
        StartFromHome(harness, 19);
        var select = harness.WaitFor<PopupSelectBooster>(maxFrames: 900);
        var transform = harness.ItemCount(BoosterConstants.BoosterTransform);
        var coins = harness.Coins;

        harness.Click(Named(harness, BoosterConstants.BoosterTransform + "_plus"));
        var shop = harness.WaitFor<PopupBoosterShop>();
        // The selection hides under it, so the purchase's own dim is what darkens the level behind.
        harness.StepSeconds(ScreenAnimations.PopupOpenSeconds);
        AssertDimsTheScreen(harness, shop.GameObject);
        harness.Click(Named(harness, "BuyButton"));
        harness.Until(() => harness.Find<PopupBoosterShop>() is null, "the purchase popup to close", 600);
        Assert.True(harness.ItemCount(BoosterConstants.BoosterTransform) > transform);
        Assert.True(harness.Coins < coins);

        // The coins go while the popup is up: nothing is bought, nothing flies, and the popup simply closes.
        harness.Click(Named(harness, BoosterConstants.BoosterTransform + "_plus"));
        harness.WaitFor<PopupBoosterShop>();
        var buy = Named(harness, "BuyButton");
        var owned = harness.ItemCount(BoosterConstants.BoosterTransform);
        harness.InRun(() => Empty(Inventory(harness), InventoryItemIds.Coins));
        harness.ExpectError("It's not possible to Remove");
        harness.Click(buy);
        harness.Until(() => harness.Find<PopupBoosterShop>() is null, "the purchase popup to close", 120);
        Assert.Equal(owned, harness.ItemCount(BoosterConstants.BoosterTransform));
        harness.Until(() => select.Buttons.All(b => !b.InputBlock.IsBlocked), "the booster buttons to take taps again", 60);

        // With none left and no coins, the booster's own button plays a video that earns one.
        harness.InRun(() => Empty(Inventory(harness), BoosterConstants.BoosterDestruction));
        harness.Do(() => select.Buttons.First(b => b.BoosterType == BoosterConstants.BoosterDestruction).UpdateSelected(false));
        WaitForVideo(harness);
        harness.Click(Named(harness, BoosterConstants.BoosterDestruction + "_button"));
        WatchVideo(harness);
        harness.Until(() => harness.ItemCount(BoosterConstants.BoosterDestruction) == 1, "the video's booster", 600);
    }

    [Fact]
    public void Two_booster_buttons_pressed_together_make_one_click()
    {
        using var harness = Boot();
        StartFromHome(harness, 19);
        var select = harness.WaitFor<PopupSelectBooster>(maxFrames: 900);
        harness.Until(() => select.Buttons.All(b => b.ButtonIsInteractable), "both boosters to be ready", 300);
        var first = harness.ScreenPointOf(Named(harness, BoosterConstants.BoosterTransform + "_button"));
        var second = harness.ScreenPointOf(Named(harness, BoosterConstants.BoosterDestruction + "_button"));
        bool Selected(string type) => harness.InRun(() => select.Buttons.First(b => b.BoosterType == type).IsSelected);

        harness.Host.PointerDown(0, first);
        harness.Step();
        harness.Host.PointerDown(1, second);
        harness.Step();
        harness.Host.PointerUp(1, second);
        harness.Step();
        harness.Host.PointerUp(0, first);
        harness.Step();
        Assert.True(Selected(BoosterConstants.BoosterTransform));
        Assert.False(Selected(BoosterConstants.BoosterDestruction));

        harness.Click(second);
        Assert.True(Selected(BoosterConstants.BoosterDestruction));

        // The popup and the cards show the choice: a chosen card turns green, and with none chosen the hint is back.
        Assert.Equal(SelectBoosterScreenStates.Selected, select.ScreenUiState.CurrentKey);
        var view = harness.InRun(() => select.Buttons.First(b => b.BoosterType == BoosterConstants.BoosterDestruction).StatusBadge!.BoosterView!);
        Assert.Equal(BoosterStatusBadge.SelectedLightColor, harness.InRun(() => view.BoosterBody!.Material!.GetColor(BoosterView.LightColorProperty)));
        Assert.Equal(1f, harness.InRun(() => view.BoosterIcon!.Material!.GetFloat(BoosterView.ColorSaturationProperty)));
        harness.Click(first);
        harness.Click(second);
        Assert.Equal(SelectBoosterScreenStates.Unselected, select.ScreenUiState.CurrentKey);
        Assert.Equal(view.DefaultLightColor, harness.InRun(() => view.BoosterBody!.Material!.GetColor(BoosterView.LightColorProperty)));
    }

    [Fact]
    public void Linked_tiles_are_shown_on_their_first_level_and_never_again()
    {
        using var harness = Boot();
        StartFromHome(harness, 15);
        PlayPastBoosters(harness);
        var screen = harness.WaitFor<GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
        Assert.True(screen.Intent!.AffectedTiles.Length >= 2);
        harness.ClickText("Got it!");
        harness.Until(() => harness.Find<GameMechanicConnectedTilesTutorialScreen>() is null, "the linked-tiles note to close", 600);
        WaitForSettingsFree(harness);

        GoHome(harness);
        // With 14 levels won the map now introduces level express: the player closes it and plays on.
        CloseDailyMessages(harness);
        PressPlayAtHome(harness);
        PlayPastBoosters(harness);
        WaitForSettingsFree(harness);
        harness.StepSeconds(2);
        Assert.Null(harness.Find<GameMechanicConnectedTilesTutorialScreen>());
        Assert.Equal(15, harness.LevelNumber);
    }

    [Fact]
    public void A_game_scene_left_for_home_keeps_none_of_its_power_ups_alive_through_the_app_inventory()
    {
        using var harness = Boot();
        IntoLevelTwo(harness);
        WaitForSettingsFree(harness);
        var undo = harness.InRun(() => new WeakReference(GameSceneContainer(harness).Resolve<PowerUpUndo>()));

        GoHome(harness);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(undo.IsAlive, "the undo of the level left behind is still held");
    }

    private static Engine.Injection.Container GameSceneContainer(AppHarness harness) =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects
            .Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!;

    private static AppHarness Boot(HarnessOptions? options = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), options: options);
        Services.PrivacyConsent.Accept(harness);
        return harness;
    }

    private static bool Empty(IInventory inventory, string item) => inventory.GetItemCount(item) is var count and > 0 && inventory.Remove(item, count);

    /// <summary>The popup's backdrop darkens the screen's edge and foot, as seen in the drawn picture.</summary>
    private static void AssertDimsTheScreen(AppHarness harness, Engine.Scenes.GameObject popup)
    {
        var backdrop = harness.InRun(() => popup.Transform.Find("Backdrop")!.GameObject);
        using var dimmed = harness.Capture();
        harness.Do(() => backdrop.SetActive(false));
        using var bare = harness.Capture();
        harness.Do(() => backdrop.SetActive(true));
        foreach (var (x, y) in new[] { (4, 4), (bare.Width / 2, bare.Height - 4) })
        {
            static int Light(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue;
            Assert.True(Light(dimmed.GetPixel(x, y)) < Light(bare.GetPixel(x, y)) * 3 / 4,
                $"at ({x}, {y}) the dim shows {dimmed.GetPixel(x, y)} over {bare.GetPixel(x, y)}");
        }
    }

    private static PowerUpView ExtraSlotView(AppHarness harness) =>
        harness.FindAll<PowerUpView>().First(v => v.type == PowerUpConstants.PowerUpExtraHandSlot);

    private static IInventory Inventory(AppHarness harness) => harness.Resolve<IInventory>();
}
