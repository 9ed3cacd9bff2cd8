/*
 * Tests the init call from the first install to re-identification with a stored token, along with
 * its retries, refusals, time-outs and logging. Tests that need a stored token complete a first
 * run, then start a second one on the same fixture; the others work on a fresh install. Faults set
 * on /api/v4/init or /api/v4/install_init shape the backend's answers, and stepping simulated time
 * lets pauses of minutes pass quickly. Results are read from the static SDK.GameServer while a run
 * is alive and from the requests the fixture has recorded.
 */
using Engine.Settings;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.GameServer;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class InitCallTests
{
    [Fact]
    public void FirstStartInstallsAndTheNextReidentifiesWithTheStoredToken()
    {
        using var fixture = new PlatformFixture();
        string token;
        using (var first = fixture.Start())
        {
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            token = SDK.GameServer.Token();
            Assert.False(string.IsNullOrEmpty(token));
            Assert.True(SDK.Stats.FirstStartup);
        }
        using (var second = fixture.Start())
        {
            Assert.True(second.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            Assert.Equal(token, SDK.GameServer.Token());
            Assert.False(SDK.Stats.FirstStartup);
        }

        var calls = fixture.InitRequests();
        // The path shows which way each run went: without a stored token it calls install_init,
        // with one it calls init.
        Assert.Equal(["/api/v4/install_init", "/api/v4/init"], calls.Select(c => c.Path));
        var install = JObject.Parse(calls[0].Body);
        var init = JObject.Parse(calls[1].Body);
        // The two bodies are opposites: the install sends these four members and no token, and the
        // later init sends the token in place of all four.
        Assert.All(["app_id", "install_id", "external_id", "installed_at"], m => Assert.NotNull(install[m]));
        Assert.Null(install["token"]);
        Assert.Equal(token, init.Value<string>("token"));
        Assert.All(["app_id", "install_id", "external_id", "installed_at"], m => Assert.Null(init[m]));
        Assert.Single(fixture.Backend.InstallIds());
        // The install call counts as an init too, so one install followed by one more start gives
        // 2.
        Assert.Equal(2, fixture.Backend.InitCount(fixture.Backend.InstallIds()[0]));
    }

    [Fact]
    public void WithTheServerDownThePausesGrowToTwoMinutesAndStoredSettingsStillApply()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetSetting("feature_level", 7);
        using (var first = fixture.Start())
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));

        // The second run has a token and so calls this path; a fault on install_init would not
        // touch it.
        fixture.Backend.SetFault("/api/v4/init", BackendFault.Down);
        using var second = fixture.Start();
        // No frame has been stepped yet, so the 7 can only come from what the first run stored.
        Assert.Equal(7, SDK.RemoteConfig.GetInt("feature_level"));
        // The thirteen pauses add up to 900 seconds. The extra second lets the request after the
        // last pause be recorded, which makes fourteen requests in all.
        second.StepSeconds(10 + 20 + 30 + 40 + 50 + 60 + 70 + 80 + 90 + 100 + 110 + 120 + 120 + 1);

        var times = fixture.InitRequests().Where(r => r.Path == "/api/v4/init").Select(r => r.At).ToList();
        // Each time is paired with the one after it, so requests at 0, 10 and 30 seconds give
        // pauses of 10 and 20. Rounding removes the fraction that comes from stepping in whole
        // frames.
        var pauses = times.Zip(times.Skip(1), (a, b) => Math.Round(b - a)).ToList();
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 120], pauses);
        Assert.False(SDK.GameServer.InitCallTask.IsCompleted);
        Assert.Equal(7, SDK.RemoteConfig.GetInt("feature_level"));

        fixture.Backend.ClearFaults();
        // The pause has grown to 120 seconds by now, so a new attempt is asked for directly.
        SDK.GameServer.ForceRetryInit();
        Assert.True(second.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
    }

    /// <summary>
    /// Each row is one refusal of a run that has a token. The two token codes drop it, so the next
    /// attempt is a new install. UpdateRequired and UserBanned keep it and end the attempts, and
    /// only the first of them turns on the force-update popup. 4711 keeps the token and the same
    /// call is made again.
    /// </summary>
    public static TheoryData<long, bool, bool, string> Refusals => new()
    {
        // code, token kept, force-update stored, what follows
        { ErrorCodes.InvalidToken, false, false, "install" },
        { ErrorCodes.TokenIsEmpty, false, false, "install" },
        { ErrorCodes.UpdateRequired, true, true, "stop" },
        { ErrorCodes.UserBanned, true, false, "stop" },
        { 4711, true, false, "retry" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void EachRefusalCodeDoesWhatItSays(long code, bool tokenKept, bool forceUpdate, string follows)
    {
        using var fixture = new PlatformFixture();
        using (var first = fixture.Start())
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));

        // Times = 1 refuses a single request, so an attempt made after the pause can succeed.
        fixture.Backend.SetFault("/api/v4/init", BackendFault.Refuse(code) with { Times = 1 });
        using var run = fixture.Start();
        long? failed = null;
        // Subscribed before the frames below are stepped, so that a failure raised during them is
        // caught.
        SDK.GameServer.InitCallFailed += c => failed = c;
        run.Step(5);
        Assert.Contains(run.TakeErrors(), e => e.Contains($"Code {code}", StringComparison.Ordinal));
        // A dropped token reads as an empty string, not as null, so its length can be tested
        // directly.
        Assert.Equal(tokenKept, SDK.GameServer.Token().Length > 0);
        Assert.Equal(forceUpdate, SDK.GameServer.ShowForceUpdatePopup);

        // The first pause is 10 seconds, so after 11 a follow-up attempt must have been made if
        // there is one.
        run.StepSeconds(11);
        // The two skipped requests are the first run's install and the init that was refused; what
        // remains is what the refusal led to.
        var after = fixture.InitRequests().Skip(2).Select(r => r.Path).ToList();
        switch (follows)
        {
            case "install":
                Assert.Equal(["/api/v4/install_init"], after);
                Assert.True(SDK.GameServer.InitCallTask.IsCompletedSuccessfully);
                break;
            case "retry":
                Assert.Equal(["/api/v4/init"], after);
                Assert.True(SDK.GameServer.InitCallTask.IsCompletedSuccessfully);
                break;
            default:
                // The pause has passed and still no request was made. The code was passed on
                // through InitCallFailed, while the task is left open instead of faulted, so
                // callers that await it go on waiting.
                Assert.Empty(after);
                Assert.Equal(code, failed);
                Assert.False(SDK.GameServer.InitCallTask.IsCompleted);
                break;
        }
    }

    [Fact]
    public void ThreeRefusalsEndTheRunAndAReinitReleasesEarlierCallers()
    {
        using var fixture = new PlatformFixture();
        using (var first = fixture.Start())
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));

        // The first attempt is refused on init and loses its token, so the next two go to
        // install_init and use up both refusals there: 1 + 2 = 3. That path then answers normally,
        // which the reinit below depends on.
        fixture.Backend.SetFault("/api/v4/init", BackendFault.Refuse(ErrorCodes.InvalidToken) with { Times = 3 });
        fixture.Backend.SetFault("/api/v4/install_init", BackendFault.Refuse(ErrorCodes.InvalidToken) with { Times = 2 });
        using var run = fixture.Start();
        long? failed = null;
        SDK.GameServer.InitCallFailed += c => failed = c;
        // Taken before the failures, so that the end of the test can show the reinit completing
        // this very task and not just a newer one.
        var waiting = SDK.GameServer.InitCallTask;
        // Pauses of 10 and 20 seconds separate the three attempts, and 5 seconds are left for the
        // last answer to be handled.
        run.StepSeconds(10 + 20 + 5);
        Assert.Contains(run.TakeErrors(), e => e.Contains("failed for more than three times", StringComparison.Ordinal));
        Assert.Equal(ErrorCodes.InvalidToken, failed);
        Assert.False(waiting.IsCompleted);

        SDK.GameServer.ForceReinit();
        Assert.True(run.StepUntil(() => waiting.IsCompletedSuccessfully, 3));
        run.TakeErrors();
    }

    [Fact]
    public void ARefusalWithAnUnreadableBodyIsAnOrdinaryFailure()
    {
        using var fixture = new PlatformFixture();
        // The status is that of a refusal, but the body is not JSON and gives no code to act on.
        // The attempt therefore has to end in a logged error and be repeated after the usual first
        // pause of 10 seconds, which the limit of 11 below allows for.
        fixture.Backend.SetFault("/api/v4/install_init", BackendFault.Answer(422, "<html>oops") with { Times = 1 });
        using var run = fixture.Start();
        run.Step(5);
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to deserialize response", StringComparison.Ordinal));
        run.TakeErrors();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully, 11));
    }

    [Fact]
    public void AnAnalyticsTrackerThatThrowsDoesNotHoldTheInitCall()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetSetting("feature_level", 5);
        using var run = fixture.Start(init: false);
        var hub = new Quorvex.Analytics.Hub.Analytics(Quorvex.Analytics.Hosting.PlatformEnvironment.Create());
        // The throwing tracker is in place before SDK.Init, so the init call's own events run into
        // it.
        hub.SetTrackers([new ThrowingTracker()]);
        SDK.Analytics = hub;
        SDK.Init();
        // The result is kept and asserted only after the errors are taken, so that a failure can
        // print them.
        var completed = run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully);
        var errors = run.TakeErrors();
        Assert.True(completed, string.Join("\n", errors));
        Assert.Equal(5, SDK.RemoteConfig.GetInt("feature_level"));
        Assert.Contains(errors, e => e.Contains(ThrowingTracker.Message, StringComparison.Ordinal));
    }

    private sealed class ThrowingTracker : Quorvex.Analytics.Hub.AnalyticsTracker
    {
        public const string Message = "this tracker fails the init call's events";

        protected override void LogEventImplementation(Quorvex.Analytics.Hub.Event e, DateTime? customTimestamp)
        {
            // Only the events logged around the init call throw. Other events pass without effect,
            // so the error found by the test comes from the call being tested.
            if (e.Name is "Install_Init_Call_Completed" or "Init_Call_Completed" or "RemoteConfigSaved")
                throw new InvalidOperationException(Message);
        }
    }

    [Fact]
    public void TokensNeverReachTheLog()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(launchValues: new Dictionary<string, string> { ["qvxloglevel"] = "verbose" });
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        var token = SDK.GameServer.Token();
        // Shows that responses were logged at all; without this, a log without the token would
        // prove nothing.
        Assert.Contains(run.Entries, e => e.Message.Contains("[QVXSDK][Http] Response", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains(token, StringComparison.Ordinal));
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains(StoredSettings.GetString(StandIns.Device.StandInIdfa.Key), StringComparison.Ordinal));
    }

    /// <summary>
    /// An answer held silent ends at the silence time-out, one trickled a byte a second at the whole-request bound;
    /// either attempt fails as any lost connection does, and the next one follows after the first pause.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 200)]
    public void AnInitCallHeldOrTrickledIsGivenUpAtItsBoundAndTriedAgain(bool trickled, int codeReported)
    {
        using var fixture = new PlatformFixture();
        // The silent answer is held for 600 seconds and the trickled one keeps sending, so each
        // runs into a different bound. Times = 1 leaves the second attempt undisturbed.
        fixture.Backend.SetFault("/api/v4/install_init", trickled
            ? new BackendFault { TrickleSeconds = 1, Times = 1 }
            : new BackendFault { DelaySeconds = 600, Times = 1 });
        using var run = fixture.Start();
        var content = run.Run.Service<Engine.Assets.RemoteContent>();
        var bound = trickled ? content.MaxDurationSeconds : content.TimeoutSeconds;
        // Stops one second short of the bound, where no attempt may have been reported yet. The
        // two seconds stepped next end one second past it, where exactly one must have been.
        run.StepSeconds(bound - 1);
        Assert.DoesNotContain("Install_Init_Call_Completed", run.Analytics.Names);

        run.StepSeconds(2);
        var failed = Assert.Single(run.Analytics.Events, e => e.Event.Name == "Install_Init_Call_Completed");
        // A trickled answer had its status line before it stalled.
        Assert.Equal(codeReported, failed.Event.Payload!["http_code"]);
        Assert.False(SDK.GameServer.InitCallTask.IsCompleted);

        // One second past the bound has already gone by, so ten more cover the 10-second pause and
        // leave a second for the new attempt to be answered.
        run.StepSeconds(10);
        Assert.True(SDK.GameServer.InitCallTask.IsCompletedSuccessfully);
        Assert.False(string.IsNullOrEmpty(SDK.GameServer.Token()));
    }
}
