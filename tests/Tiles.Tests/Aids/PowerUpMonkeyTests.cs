/*
 * Drives a dealt board with a seeded mix of taps and power-ups, pausing one to four frames between
 * actions so that moves overlap. BoardMonkey deals the board and does the checks, both during the
 * run and after it.
 */
using Tiles.Aids.PowerUps;
using Tiles.Aids.Unlocks;
using Tiles.BoardOnly;
using Tiles.Core.Game;

namespace Tiles.Tests.Aids;

/// <summary>
/// Random mixes of taps and power-ups on the real board: no tile is lost or doubled, views and model agree, and
/// once the board rests nothing is left blocked.
/// </summary>
public sealed class PowerUpMonkeyTests
{
    private static readonly string[] Ids =
        [PowerUpConstants.PowerUpUndo, PowerUpConstants.PowerUpMagicMatch, PowerUpConstants.PowerUpShuffle, PowerUpConstants.PowerUpExtraHandSlot];

    [Theory]
    [InlineData(12, BoardLook.Plain, 3)]
    [InlineData(20, BoardLook.Plain, 5)]
    [InlineData(26, BoardLook.Magic, 7)]
    [InlineData(15, BoardLook.Plain, 11)]
    [InlineData(8, BoardLook.Plain, 13)]
    [InlineData(26, BoardLook.Magic, 17)]
    public void Taps_and_power_ups_in_any_order_keep_every_tile_and_leave_nothing_blocked(int level, BoardLook look, int seed)
    {
        using var monkey = BoardMonkey.Deal(level, look);
        var (harness, bot) = (monkey.Harness, monkey.Bot);
        var powerUps = monkey.Resolve<PowerUpsProvider>();
        // Power-ups are unlocked first, so that a refused Use does not come from a lock.
        bot.Do(() =>
        {
            foreach (var unlocker in bot.App.Container.Resolve<PowerUpsUnlockerProvider>().AllUnlockers)
                unlocker.Unlock();
        });
        var random = new Random(seed);
        var applied = 0;
        for (var step = 0; step < 90 && bot.App.Result is null; step++)
        {
            // About one step in four tries a power-up. Use may refuse, and only accepted uses are
            // counted.
            if (random.Next(4) == 0)
            {
                var id = Ids[random.Next(Ids.Length)];
                if (bot.InRun(() => powerUps.GetPowerUp(id)!.Use()))
                    applied++;
            }
            else if (bot.Tappable() is { Count: > 0 } tappable && !bot.HandIsFull)
            {
                bot.Tap(tappable[random.Next(tappable.Count)]);
            }
            harness.Step(1 + random.Next(4));
            // Checks at steps 14, 29 and so on up to 89, if the game lasts that long.
            if (step % 15 == 14)
                monkey.CheckRested(PlaysOn);
        }
        monkey.CheckRested(PlaysOn);
        // Guards against a run that passes without having exercised a single power-up.
        Assert.True(applied > 0, "some power-ups were applied");
    }

    private static bool PlaysOn(IGame game) => !game.IsFinishedCompletely;
}
