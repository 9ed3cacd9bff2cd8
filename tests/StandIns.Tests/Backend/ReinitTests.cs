/*
 * Checks when the SDK repeats its init call: after a long pause, and after the advertising id
 * changes. Both tests wait for the first init to succeed, provoke the second, then count the init
 * requests that the fixture's backend received.
 */
using Engine.Tasks;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class ReinitTests
{
    [Theory]
    [InlineData(119, false)]
    [InlineData(121, true)]
    public void ComingBackAfterMoreThanTwoMinutesCallsInitAgain(double away, bool again)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        var helper = (AppLifecycleHelper)SDK.LifecycleHelper;
        helper.HandlePause(true);
        // The two cases sit one second either side of the 120-second limit: 119 keeps the single
        // init, 121 adds a second.
        run.StepSeconds(away);
        helper.HandlePause(false);
        run.StepSeconds(1.5);
        Assert.Equal(again ? 2 : 1, fixture.InitRequests().Count);
        Assert.True(SDK.GameServer.InitCallTask.IsCompletedSuccessfully);
    }

    [Fact]
    public void ANewAdvertisingIdReidentifiesAndCallsWaitForTheReinit()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        // Slowing one init answer by 20 frames keeps the second call in flight long enough to be
        // observed unfinished.
        fixture.Backend.SetFault("/api/v4/init", new BackendFault { DelayFrames = 20, Times = 1 });
        ((StandIns.Device.StandInIdfa)PlatformPlugins.Current.Idfa).Reset();
        IDFAHelper.ForceRefresh().Forget();
        run.StepSeconds(1.1);
        // A completed task cannot become incomplete, so this is a new task that the re-init has
        // put in the property.
        var pending = SDK.GameServer.InitCallTask;
        Assert.False(pending.IsCompleted);
        Assert.True(run.StepUntil(() => pending.IsCompletedSuccessfully));
        Assert.Equal(2, fixture.InitRequests().Count);
    }
}
