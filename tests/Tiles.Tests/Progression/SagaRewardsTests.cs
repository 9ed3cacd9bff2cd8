using System.Numerics;
using Harness;
using Tiles.Core.Items;
using Tiles.GameEnd.Chests;
using Tiles.Progression.MapRewards;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Progression;

/// <summary>The saga's chest shown and given through the running game's chest screen.</summary>
public sealed class SagaRewardsTests
{
    // The first chapter ends at level 10 and pays 50 coins and an undo.
    private const int ChapterEnd = 10;

    [Fact]
    public void A_skipped_chest_on_the_game_screen_flies_in_from_the_left_opens_itself_and_is_given_once_closed()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(2);
        var (rewards, inventory) = (harness.Resolve<Rewards>(), harness.Resolve<IInventory>());
        var before = (harness.Coins, harness.ItemCount(InventoryItemIds.PowerUpUndo));
        var shown = harness.InRun(() =>
        {
            rewards.EnqueueRewards(ChapterEnd);
            return rewards.ShowAndGiveRewards(ChapterEnd, "Game_End", skip: true);
        });

        var screen = harness.WaitFor<ChestRewardsScreen>(maxFrames: 120);
        harness.Do(() =>
        {
            Assert.False(screen.CollectButton!.GameObject.ActiveSelf);
            // A chapter's chest is one of the grand tiers, and that tier's chest is the one shown.
            Assert.Equal(Tiles.App.Config.Sections.TieredChestType.Tier4, screen.Intent!.RewardResultData.TieredChestType);
            Assert.NotNull(screen.ChestRewardIconWithVfxView!.DisplayedChest);
            Assert.Equal(Tiles.Assets.AddressablesKeys.TieredChestKeys.GetTieredChestTemplateKey(Tiles.App.Config.Sections.TieredChestType.Tier4),
                screen.ChestRewardIconWithVfxView.DisplayedChestAddress);
            var parameters = screen.Intent!.AnimationParams;
            var camera = parameters.ReferenceCamera!;
            Assert.Equal(new Vector2(-camera.PixelWidth / 3f, camera.PixelHeight / 8f), parameters.BackpackStartScreenPosition);
            // Nothing is given while the chest is on screen.
            Assert.Equal(before, (inventory.GetItemCount(InventoryItemIds.Coins), inventory.GetItemCount(InventoryItemIds.PowerUpUndo)));
        });

        harness.Until(() => shown.IsCompleted, "the chest screen to close by itself", 60 * 20);
        // The first game's tutorial screens were preloaded and the chest loaded, all by address, and every address
        // was found.
        Assert.DoesNotContain(harness.Log.Entries, e => e.Message.Contains("Couldn't get object", StringComparison.Ordinal)
            || e.Message.Contains("No content is known", StringComparison.Ordinal));
        harness.Do(() =>
        {
            Assert.Equal((before.Item1 + 50, before.Item2 + 1), (inventory.GetItemCount(InventoryItemIds.Coins), inventory.GetItemCount(InventoryItemIds.PowerUpUndo)));
            Assert.False(rewards.Model.ShouldGiveRewards(ChapterEnd));
        });
    }

    private static T Resolve<T>(AppHarness harness) => harness.Resolve<T>();
}
