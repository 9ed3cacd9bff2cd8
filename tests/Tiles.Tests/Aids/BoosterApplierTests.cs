/*
 * Checks that a pregame booster which fails does not leave the board blocked. The theory sends one
 * applier down two failure paths: FailingBooster.Use throws, or Use succeeds and the animation
 * task handed back by the BoosterApplied handler faults later. On both paths the exception must
 * reach whoever awaits the apply call, and AllTilesBlock must be released by then.
 */
using Tiles.Aids.Boosters;
using Tiles.Aids.PreGame;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;

namespace Tiles.Tests.Aids;

public sealed class BoosterApplierTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_booster_or_its_animation_that_fails_leaves_the_tiles_free_to_tap(bool useThrows)
    {
        var blocks = new Blocks();
        var gameEvents = new GameEvents();
        var animation = new TaskCompletionSource();
        gameEvents.BoosterApplied += _ => animation.Task;
        var applier = new PregameBoosterApplier(new BoostersProvider([new FailingBooster(useThrows)]), gameEvents, blocks);

        // The task is held and not awaited here, because in the animation case it stays pending
        // until the test faults the animation source below.
        var apply = applier.ApplyPregameBoosters([FailingBooster.Id]);
        if (!useThrows)
        {
            Assert.True(blocks.TileInputBlocks.AllTilesBlock.IsBlocked);
            animation.SetException(new InvalidOperationException("the storm broke"));
        }
        await Assert.ThrowsAsync<InvalidOperationException>(() => apply);
        Assert.False(blocks.TileInputBlocks.AllTilesBlock.IsBlocked);
    }

    private sealed class FailingBooster(bool useThrows) : IBooster
    {
        public const string Id = "booster_failing";

        public string Type => Id;

        public string ItemId => Id;

        public int Count => 1;

        public bool CanBeBoughtForCoins => false;

        public bool Use() => useThrows ? throw new InvalidOperationException("no board") : true;

        public void BuyBoosterForAd() { }
    }
}
