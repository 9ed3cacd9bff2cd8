/*
 * Checks that a granted reward reaches the game once, however often its consumption report fails,
 * the run ends or the server serves it again. Each test places grants in the fixture's backend,
 * starts a run without init, subscribes to RewardReceived and only then calls SDK.Init, so that no
 * reward arrives before its handler. Later starts on the same fixture see what earlier ones
 * stored, and so the tests can compare the ids given, the ids still unreported and the ids the
 * backend counts as consumed.
 */
using Engine.Settings;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class RewardTests
{
    private static JObject Coins(long quantity) => new() { ["reward_type"] = Reward.TypeCoins, ["quantity"] = quantity };

    [Fact]
    public void AGrantIsGivenOnceAcrossFailedReportsAndRestarts()
    {
        using var fixture = new PlatformFixture();
        var id = fixture.Backend.GrantReward(Coins(50));
        var given = new List<long>();
        // With the consume address down the grant can be given but not reported, so its id has to
        // survive into the next start.
        fixture.Backend.SetFault("/api/v4/rewards/consume", BackendFault.Down);

        using (var first = fixture.Start(init: false))
        {
            SDK.Rewards.RewardReceived += r =>
            {
                given.Add(r.Id);
                SDK.Rewards.ConsumeRewards(r);
            };
            SDK.Init();
            // Reports go out at about 0, 10 and 30 seconds, because the pause grows from 10 to 20.
            // The extra second lets the third one land, which makes the three requests counted
            // below.
            first.StepSeconds(10 + 20 + 1);
            Assert.Equal([id], given);
            Assert.Equal(3, fixture.Backend.Requests.Count(r => r.Path == "/api/v4/rewards/consume"));
        }

        using (var second = fixture.Start(init: false))
        {
            // This handler records but does not consume, so a second delivery would show up as a
            // repeated id in the list.
            SDK.Rewards.RewardReceived += r => given.Add(r.Id);
            SDK.Init();
            second.StepSeconds(1);
            Assert.Equal([id], given);
            Assert.Equal([id], SDK.Rewards.UnreportedIds);

            fixture.Backend.ClearFaults();
            // The report made at this start failed too. Eleven seconds covers the first ten-second
            // pause, after which the retry finds the backend up again.
            second.StepSeconds(11);
            Assert.Empty(SDK.Rewards.UnreportedIds);
        }
        Assert.Equal([id], fixture.Backend.ConsumedBy(fixture.Backend.InstallIds()[0]));

        using (var third = fixture.Start(init: false))
        {
            SDK.Rewards.RewardReceived += r => given.Add(r.Id);
            SDK.Init();
            third.StepSeconds(1);
        }
        Assert.Equal([id], given);
    }

    [Fact]
    public void AGrantConsumedJustBeforeAKillIsNotGivenAgain()
    {
        using var fixture = new PlatformFixture();
        var id = fixture.Backend.GrantReward(Coins(20));
        fixture.Backend.SetFault("/api/v4/rewards/consume", BackendFault.Down);
        var given = new List<long>();
        // There is no using here because the run has to end through Kill. The finally block does
        // that even when an assert fails, so the run does not outlive the test.
        var first = fixture.Start(init: false);
        try
        {
            SDK.Rewards.RewardReceived += r =>
            {
                given.Add(r.Id);
                SDK.Rewards.ConsumeRewards(r);
            };
            SDK.Init();
            first.StepSeconds(1);
            Assert.Equal([id], given);
        }
        finally
        {
            first.Kill();
        }

        fixture.Backend.ClearFaults();
        using var second = fixture.Start(init: false);
        SDK.Rewards.RewardReceived += r => given.Add(r.Id);
        SDK.Init();
        second.StepSeconds(2);
        Assert.Equal([id], given);
        // The handler of this start never calls ConsumeRewards, so the list can only have emptied
        // because the SDK resent the stored id by itself.
        Assert.Empty(SDK.Rewards.UnreportedIds);
        // The token stored at install outlives the kill: the second start re-identifies.
        Assert.Equal(["/api/v4/install_init", "/api/v4/init"], fixture.InitRequests().Select(r => r.Path));
        Assert.Equal([id], fixture.Backend.ConsumedBy(Assert.Single(fixture.Backend.InstallIds())));
    }

    [Fact]
    public void AGrantPaidAndServedAgainIsOnlyReportedAgainAtEachStart()
    {
        using var fixture = new PlatformFixture();
        var id = fixture.Backend.GrantReward(Coins(100), source: "purchase");
        // The server answers every report and records none: it serves the grant again at every start.
        fixture.Backend.SetFault("/api/v4/rewards/consume", BackendFault.Answer(200, "{}"));
        var given = new List<long>();
        for (var start = 0; start < 3; start++)
        {
            using var run = fixture.Start(init: false);
            SDK.Rewards.RewardReceived += r =>
            {
                given.Add(r.Id);
                // The grant is marked paid before it is consumed. The server goes on serving it,
                // so the id remembered on the device is what stops a second payment.
                SDK.Rewards.MarkPaid(r);
                SDK.Rewards.ConsumeRewards(r);
            };
            SDK.Init();
            run.StepSeconds(2);
            // One report is added per start, giving totals of 1, 2 and 3, although the handler
            // runs only in the first. The later reports are therefore sent without the game's
            // help.
            Assert.Equal(start + 1, fixture.Backend.Requests.Count(r => r.Path == "/api/v4/rewards/consume"));
            Assert.Empty(SDK.Rewards.UnreportedIds);
        }
        Assert.Equal([id], given);
    }

    [Fact]
    public void ReportPausesGrowFromTenSecondsAndAStoredTransactionComesBack()
    {
        using var fixture = new PlatformFixture();
        var purchase = fixture.Backend.GrantReward(Coins(500), source: "purchase");
        using var run = fixture.Start(init: false);
        var offered = new List<UserReward>();
        SDK.Rewards.RewardReceived += offered.Add;
        SDK.Init();
        run.StepSeconds(1);
        // The backend serves the purchase without a transaction id, so the one checked below can
        // only come from AddReward.
        Assert.Null(Assert.Single(offered).TransactionId);

        SDK.Rewards.AddReward(new UserReward { Id = purchase, Reward = new Reward(), TransactionId = "store-1" });
        Assert.Contains("store-1", StoredSettings.GetString(RewardsManager.RewardTransactionsKey), StringComparison.Ordinal);

        // Only the first two reports get a 500; the third meets no fault and is accepted.
        fixture.Backend.SetFault("/api/v4/rewards/consume", BackendFault.Answer(500) with { Times = 2 });
        SDK.Rewards.ConsumeRewards([purchase]);
        run.StepSeconds(10 + 20 + 1);
        var times = fixture.Backend.Requests.Where(r => r.Path == "/api/v4/rewards/consume").Select(r => r.At).ToList();
        // Three request times give two gaps. Rounding absorbs the fraction of a second that
        // stepping by frames adds.
        Assert.Equal([10, 20], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a)));
        Assert.Empty(SDK.Rewards.UnreportedIds);
        // The stored transaction is dropped once its report is accepted, so it is kept only while
        // it may still be needed.
        Assert.DoesNotContain("store-1", StoredSettings.GetString(RewardsManager.RewardTransactionsKey), StringComparison.Ordinal);
    }

    /// <summary>A quantity that is no number, or no 32-bit count (in the reward or in a chest's contents), makes the grant unreadable.</summary>
    [Theory]
    [InlineData("""{"reward_type":"coins","quantity":"lots"}""")]
    [InlineData("""{"reward_type":"coins","quantity":2147483648}""")]
    [InlineData("""{"reward_type":"coins","quantity":-2147483649}""")]
    [InlineData("""{"reward_type":"bundle","quantity":1,"content":[{"reward_type":"coins","quantity":9000000000}]}""")]
    public void AnUnreadableGrantIsSkippedAndLoggedWhileTheOthersArePaid(string reward)
    {
        using var fixture = new PlatformFixture();
        var first = fixture.Backend.GrantReward(Coins(50));
        var bad = fixture.Backend.GrantReward(JObject.Parse(reward));
        // A good grant on either side of the bad one shows that skipping neither stops the batch
        // nor loses what came before.
        var last = fixture.Backend.GrantReward(Coins(20));
        using var run = fixture.Start(init: false);
        var given = new List<long>();
        SDK.Rewards.RewardReceived += r =>
        {
            given.Add(r.Id);
            SDK.Rewards.ConsumeRewards(r);
        };
        SDK.Init();
        run.StepSeconds(2);

        // The ids are compared in order, so the readable grants must also arrive in the order they
        // were granted.
        Assert.Equal([first, last], given);
        Assert.Single(run.TakeErrors(), e => e.Contains($"Skipped the unreadable grant {bad}", StringComparison.Ordinal));
        // The skipped grant is not reported as consumed, so the backend does not record it as
        // paid.
        Assert.Equal([first, last], fixture.Backend.ConsumedBy(Assert.Single(fixture.Backend.InstallIds())));
    }
}
