using Harness;
using Harness.Monkey;
using Quorvex.LiveOpsClient.Popups;
using StandIns.Backend;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOps;

/// <summary>The game against a live-ops server that turns on it, over the client's real path.</summary>
public sealed class HostileLiveOpsJourneyTests
{
    private const string HostileCampaigns = "/api/v1/campaigns";

    /// <summary>What the server does, with the errors the client logs as it refuses it.</summary>
    public static TheoryData<HostileLiveOps, string[]> Hostile
    {
        get
        {
            var data = new TheoryData<HostileLiveOps, string[]>();
            foreach (var what in Enum.GetValues<HostileLiveOps>())
                data.Add(what, [.. HostileRefusals.For(what)]);
            return data;
        }
    }

    /// <summary>The request that shows the client met the hostile answer: the download it led to, or the init call it spoiled.</summary>
    private static string Taken(HostileLiveOps what) => what switch
    {
        HostileLiveOps.MalformedJson => "/api/v2/init",
        HostileLiveOps.WrongTypes => HostileCampaigns,
        HostileLiveOps.AbsolutePaths or HostileLiveOps.ClimbingPaths => "/liveops/manifests/",
        _ => "/liveops/bundles/",
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_live_ops_server_leaves_the_game_playing_and_plants_nothing_outside_the_cache(HostileLiveOps what, string[] refusals)
    {
        var marker = "escape-" + Guid.NewGuid().ToString("N")[..12];
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions
        {
            ExpectedErrors = refusals,
            PrepareBackend = b => b.ServeHostileLiveOps(what, marker),
        });
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        harness.Until(() => harness.Backend.Requests.Any(r => r.Path.StartsWith(Taken(what), StringComparison.Ordinal)), "the hostile answer to be taken", 60 * 20);
        harness.StepSeconds(3);
        // What survives the client's checks (a bundle renamed into the cache) may show; the player closes it.
        if (harness.Find<LiveOpsCreativeScreen>() is { } shown)
        {
            harness.Do(() => shown.PopupComponent!.GameObject.GetComponentInChildren<CreativeCloseComponent>()!.OnClose());
            harness.Until(() => harness.Find<LiveOpsCreativeScreen>() is null, "the creative to close", 60 * 5);
        }
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.Win(harness);

        Assert.Empty(HostileRefusals.Planted(harness.DataDirectory, marker));
    }
}
