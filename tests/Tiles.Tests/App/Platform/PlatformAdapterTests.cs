/*
 * Checks the game server adapter in two settings. Over an initialised SDK, a handler registered
 * once the init call has completed must be called straight away, and the adapter must pass on the
 * install id. Over a client built without settings, the adapter and the load helper must still
 * find their configuration.
 */
using Harness;
using Quorvex.Platform.GameServer;
using Quorvex.Sdk;
using Tiles.App.Platform;
using Tiles.Showcase;
using Tiles.Tests.Assets;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Tests.App.Platform;

public sealed class PlatformAdapterTests
{
    [Fact]
    public void A_handler_registered_after_the_init_call_runs_at_once_and_unregistering_a_stranger_does_nothing()
    {
        using var harness = AppHarness.Boot(() => new KitShowcaseApp());
        TileGameServer server;
        using (harness.Runtime.Enter())
        {
            SDK.Init();
            server = new TileGameServer(SDK.GameServer);
        }
        harness.Until(() => SDK.GameServer.InitCallTask.IsCompleted, "the init call");
        using (harness.Runtime.Enter())
        {
            var seen = new List<InitCallResponse>();
            server.RegisterInitCallHandler(seen.Add);
            Assert.Single(seen);
            server.UnregisterInitCallHandler(_ => { });
            // Two conversions of seen.Add compare equal as delegates, so this names the handler
            // registered above, while the lambda before it was never registered.
            server.UnregisterInitCallHandler(seen.Add);
            Assert.Equal(SDK.GameServer.InstallId, server.InstallId);
            Assert.Equal("11111111-2222-4333-8444-555555555555", server.AppId);
        }
    }

    [Fact]
    public void Without_the_clients_settings_the_adapter_reads_them_from_the_resources_and_the_helper_loads_them_once()
    {
        using var rig = new ContentRig();
        var server = new TileGameServer(new GameServerClient(null));
        Assert.Equal("11111111-2222-4333-8444-555555555555", server.AppId);
        // Two reads must give the same instance, so the configuration is kept and not built per
        // call.
        Assert.Same(server.Config, server.Config);

        new GameServerConfigLoadHelper().Initialize();
        Assert.True(GameServerConfigLoadHelper.IsStaging());
        Assert.DoesNotContain(rig.Warnings, w => w.Contains("config already loaded", StringComparison.Ordinal));
        // Initialize has already loaded the configuration without a warning, so this second load
        // is the one that must log it.
        GameServerConfigLoadHelper.LoadConfig();
        Assert.Contains("[GameServerConfigLoadHelper] config already loaded", rig.Warnings);
    }
}
