/*
 * Checks how a long playthrough is split into starts, and that an update taken at the store pays
 * its gift once, on the first start of the newer version. Each Session gives a start its target of
 * wins, its errands and its boot options. The second test plays the first three starts on one data
 * folder, passing the simulated time from each to the next, and counts payments in a single tally.
 */
using Harness;
using Harness.Playthrough;
using Harness.Rewards;
using Tiles.AppUpdates;
using Tiles.Startup;

namespace Tiles.Tests.Harness;

/// <summary>The playthrough's starts: what a long run plans, and an update taken at the store paid once on the newer version's start.</summary>
public sealed class PlaythroughSessionsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so each gets its own folder. It is
    /// handed to the harness explicitly and therefore outlives each harness, unlike one the harness
    /// makes itself.
    /// </summary>
    private readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("tilegame-sessions-").FullName, "app");

    [Fact]
    public void A_short_run_is_one_start_and_a_long_one_shops_updates_and_comes_back_days_later()
    {
        Assert.Single(Session.For(10));
        var sessions = Session.For(60);
        // AwayAfterWins stands twice because the second start leaves for the store to update and
        // the third carries on to the same target.
        Assert.Equal([Session.UpdateAfterWins, Session.AwayAfterWins, Session.AwayAfterWins, 60], sessions.Select(s => s.UntilWon));
        Assert.Equal(Session.ShopAfterWins, sessions[0].Errands.ShopAfterWins);
        Assert.True(sessions[1].Errands.TakesUpdate);

        var now = new DateTime(2026, 2, 1, 9, 0, 0, DateTimeKind.Utc);
        var updated = sessions[2].Boot(new HarnessOptions(), now);
        Assert.True(Version.Parse(updated.AppVersion!) > Version.Parse(new StandIns.Device.StandInDevice().AppVersion));
        Assert.Equal(now + Session.Away, sessions[3].Boot(new HarnessOptions(), now).StartUtc);
        Assert.Null(sessions[3].Boot(new HarnessOptions(), now).AppVersion);
    }

    [Fact]
    public void A_player_who_takes_the_offered_update_at_the_store_is_paid_its_gift_once_by_the_newer_version()
    {
        var sessions = Session.For(60);
        var tally = new RewardTally();
        var met = new EventsMet();
        DateTime now;
        using (var first = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            Assert.True(new Player(first, TextWriter.Null) { StuckFrames = 60 * 30 }.Play(1).Passed);
            // The next start boots at this time, so the player's clock never runs backwards
            // between starts.
            now = first.Clock.UtcNow;
        }
        // The start that takes the update, then the first one on the newer version.
        foreach (var session in sessions.Skip(1).Take(2))
        {
            using var harness = AppHarness.Boot(() => new TileGameApp(), folder, session.Boot(new HarnessOptions(), now));
            tally.Watch(harness);
            var player = new Player(harness, TextWriter.Null) { Met = met, Errands = session.Errands, StuckFrames = 60 * 30 };
            var result = player.Play(1);
            Assert.True(result.Passed, result.StuckOn);
            Assert.Equal(session.Errands.TakesUpdate, session.Errands.LeftForStore);
            if (session.Errands.TakesUpdate)
                Assert.Equal(0, tally.PaymentsBy(RewardSource.AppUpdate));
            now = harness.Clock.UtcNow;
        }
        Assert.Equal(1, tally.PaymentsBy(RewardSource.AppUpdate));
        Assert.Equal(100, tally.PaidBy(RewardSource.AppUpdate).GetValueOrDefault("coins"));

        // Started again on the same version, nothing more is given.
        using var again = AppHarness.Boot(() => new TileGameApp(), folder, sessions[2].Boot(new HarnessOptions(), now));
        // The same tally goes on counting, so a total still at 1 shows that this start paid
        // nothing.
        tally.Watch(again);
        again.StepSeconds(10);
        Assert.Null(again.Find<GameUpdatedScreen>());
        Assert.Equal(1, tally.PaymentsBy(RewardSource.AppUpdate));
    }

    public void Dispose()
    {
        try
        {
            // Removes the temp directory made for this test, with the app folder inside it.
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}
