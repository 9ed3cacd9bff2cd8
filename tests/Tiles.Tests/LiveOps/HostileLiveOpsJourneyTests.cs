using Harness;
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
    private const string Unshown = "Failed to instantiate popup \"OfferPopup\"";
    private const string UnshownWhy = "[QVXLiveOps] OfferPopup";

    public static TheoryData<HostileLiveOps, string[]> Hostile => new()
    {
        // what the server does, the errors the client logs as it refuses it
        { HostileLiveOps.ClimbingPaths, [] },
        { HostileLiveOps.AbsolutePaths, ["Picture data download failed: /", "Picture data download failed: file:///"] },
        { HostileLiveOps.HugeSizes, ["over the limit of 4194304", "Picture data download failed: https://", "over the limit of 16777216", Unshown, UnshownWhy] },
        { HostileLiveOps.ClimbingZipEntries, ["is refused because it climbs out with \"..\"", Unshown, UnshownWhy] },
        { HostileLiveOps.HugePicture, ["100000×100000 pixels, over the limit"] },
        { HostileLiveOps.MalformedJson, ["Failed to deserialize response POST", "[QVXLiveOps][Http] /api/v"] },
        { HostileLiveOps.WrongTypes, ["Failed to deserialize response POST", "[QVXLiveOps][Http] /api/v", "[QVXLiveOps][Creative] ", "Failed to download DownloadFileModel", "[QVXLiveOps][AssetBundles] The manifest "] },
    };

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

        var data = Path.GetFullPath(harness.DataDirectory);
        string[] around = [Path.GetTempPath(), Path.GetDirectoryName(data.TrimEnd(Path.DirectorySeparatorChar))!];
        var planted = around.Distinct().SelectMany(f => Directory.EnumerateFiles(f, "*" + marker + "*", new EnumerationOptions { IgnoreInaccessible = true }))
            .Concat(Directory.EnumerateFiles(data, "*" + marker + "*", SearchOption.AllDirectories));
        Assert.Empty(planted);
        Assert.Empty(Directory.EnumerateDirectories(data, "*" + marker + "*", SearchOption.AllDirectories));
    }
}
