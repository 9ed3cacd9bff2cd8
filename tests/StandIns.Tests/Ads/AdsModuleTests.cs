/*
 * Checks that the SDK supplies a single AdManager when the game brings none, from before
 * initialisation until it has started.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Proxy;
using Quorvex.Sdk;
using StandIns.Ads;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The SDK's default ads module: one manager over the platform proxy, started by the SDK.</summary>
public sealed class AdsModuleTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Without_a_game_module_the_sdk_starts_one_default_manager_over_the_platform()
    {
        using var run = fixture.Start(init: false);
        StandInAds.Install(run.Run);

        // The manager can be read before SDK.Init, and both ways of reaching it give the same
        // object.
        var manager = Assert.IsType<AdManager>(SDK.Ads);
        Assert.Same(manager, SDK.Ads);
        Assert.Same(manager, Module.Ads);
        var proxy = Assert.IsType<PlatformProxy>(manager.Proxy);
        Assert.Same(proxy.AppInfo, proxy.AppInfo);
        Assert.Same(proxy.RemoteConfig, proxy.RemoteConfig);
        Assert.Same(proxy.IDFA, proxy.IDFA);

        SDK.Init();
        // Starting takes several steps after Init returns; the instance check then shows that Init
        // made no second manager.
        Assert.True(run.StepUntil(() => manager.Initialized, 30), "the default ad manager did not start");
        Assert.Same(manager, AdManager.Instance);
    }
}
