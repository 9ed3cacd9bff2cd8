/*
 * Drives the live-ops client against the local backend, checking what reaches the game, the
 * request log and the disk cache. A test opens a fixture, starts a run without the platform's own
 * init, and lets Start install the engine components and begin the client's init. Client tasks
 * move on only while the run is stepped, so a test steps until a task or condition is done and
 * only then awaits or asserts. The fixture owns the data folder and the backend's request log, and
 * both outlast a single run, which is how the restart test compares two runs.
 */
using Engine.Templates;
using Engine.UI.Graphics;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Requests;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>Creatives, piggy banks and chests from the local live-ops server, over the real HTTP path.</summary>
public sealed class LiveOpsCreativesTests
{

    /// <summary>
    /// The components go onto the run before the client exists. Init is returned still running, so
    /// a caller that needs it finished has to step the run until it completes.
    /// </summary>
    private static (LiveOps Client, Task Init) Start(PlatformRun run)
    {
        EngineComponents.Install(run.Run);
        var client = new LiveOps();
        return (client, client.Init("install-1"));
    }

    private static string LiveOpsFile(PlatformFixture fixture, string name) => Path.Combine(fixture.DataFolder, "LiveOps", name);

    /// <summary>
    /// Keeps request order and duplicates, which the fetched-once check depends on. API calls fall
    /// out because they are not GETs under /liveops/.
    /// </summary>
    private static List<string> Gets(PlatformFixture fixture) =>
        [.. fixture.Backend.Requests.Where(r => r.Method == "GET" && r.Path.StartsWith("/liveops/", StringComparison.Ordinal)).Select(r => r.Path)];

    [Fact]
    public void AServedCreativeIsFetchedOnceAcknowledgedWithItsIdsAndNotFetchedAgainAfterARestart()
    {
        using var fixture = new PlatformFixture();
        using (var run = fixture.Start(init: false))
        {
            var (client, init) = Start(run);
            ReturningOpen.Send(run, client);
            Assert.True(run.StepUntil(() => client.Creatives.Count == 2, 20), "the creatives did not arrive");
            Assert.Equal([3101, 3102], client.Creatives.Select(c => c!.Id));
            Assert.Equal(["com.quorvex.tiles.coins_large", "com.quorvex.tiles.coins_large_sale"], client.Creatives[0]!.StoreProductIds!);
            // The receipt has to be waited for inside this block, because nothing steps the client
            // once the run is disposed.
            Assert.True(run.StepUntil(() => fixture.Backend.Requests.Any(r => r.Body.Contains("creative_received", StringComparison.Ordinal)), 5));
        }
        var gets = Gets(fixture);
        Assert.Contains("/liveops/pictures/offer_chest.png", gets);
        Assert.Contains("/liveops/manifests/creative_offer", gets);
        Assert.Contains("/liveops/bundles/creative_offer", gets);
        // Equal only if no path repeats: a, b, a would shrink to a, b and fail.
        Assert.Equal(gets.Distinct(), gets);
        // Flattens the triggers of the campaigns posts into one sequence. Single throws if the
        // receipt is absent or sent twice, so both ids must travel in one trigger.
        var received = fixture.Backend.Requests.Where(r => r.Path == "/api/v1/campaigns")
            .SelectMany(r => (JArray)JObject.Parse(r.Body)["triggers"]!).Single(t => (string?)t["key"] == "creative_received");
        Assert.Equal([3101, 3102], received["arguments"]!["ids"]!.Values<int>());
        Assert.True(File.Exists(LiveOpsFile(fixture, "CachedAssetBundleManifests.json")));
        Assert.True(File.Exists(LiveOpsFile(fixture, "Pictures/offer_chest.png")));
        Assert.True(File.Exists(LiveOpsFile(fixture, "Pictures/sparkle_gift.png")), "a picture is cached under its last path segment, without the query");

        // The server gives an install a creative once, so without this the second run would
        // receive none. The picture and bundle files stay in the data folder.
        fixture.Backend.ForgetServedCreatives();
        using (var again = fixture.Start(init: false))
        {
            var (client, _) = Start(again);
            client.Trigger("app_open", null);
            Assert.True(again.StepUntil(() => client.Creatives.Count == 2, 20), "the creatives did not arrive again");
        }
        // The log spans both runs, so one more download in the second run would make this list
        // longer than the first.
        Assert.Equal(gets, Gets(fixture));
    }

    [Fact]
    public async Task APiggyBankYieldsItsIconThenItsPopupAndTheIconShowsTheSavedAmount()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var (client, _) = Start(run);
        var load = client.LoadPiggyBankCreativesAsync();
        Assert.True(run.StepUntil(() => load.IsCompleted, 20), "the piggy bank did not arrive");
        var pair = await load;
        // The order matters: the icon comes first, and pair[0] below relies on it.
        Assert.Equal([ManifestCreativeType.PiggyIcon, ManifestCreativeType.Piggy], pair.Select(c => c.CreativeType));
        Assert.All(pair, c => Assert.Equal((3301, "piggy_v1"), (c.Id, c.ConfigRef)));

        var show = pair[0].ShowPopupAsync();
        Assert.True(run.StepUntil(() => show.IsCompleted));
        var icon = await show;
        Assert.NotNull(icon);
        Assert.Contains(icon!.GameObject.GetComponentsInChildren<Label>(), l => l.Text == "12.50");
        pair[0].Close();
        // Closing may either destroy the popup or just deactivate its object; both count as
        // closed.
        Assert.True(icon.IsDestroyed || !icon.GameObject.ActiveSelf);
    }

    [Fact]
    public async Task AFailedPiggyBankRequestAnswersNoCreativesAndLeavesNoPairOpen()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/api/v1/piggy_banks/current", BackendFault.Answer(500, "{}"));
        using var run = fixture.Start(init: false);
        var (client, _) = Start(run);
        var load = client.LoadPiggyBankCreativesAsync();
        Assert.True(run.StepUntil(() => load.IsCompleted, 10));
        Assert.Empty(await load);
        // An empty answer is not enough: a container left here would mean a half-built pair is
        // still waiting for its creatives.
        Assert.Empty(client.PiggyBankCreativeContainer!.CreativeContainers);
        run.TakeErrors();
    }

    [Fact]
    public async Task ChestsTravelNewestFirst()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var (client, init) = Start(run);
        Assert.True(run.StepUntil(() => init.IsCompleted));
        // Passed in as A, B, C; the request body below must hold them reversed.
        var opened = client.OpenChestAsync([new ChestRequestModel { ChestJwt = "A" }, new ChestRequestModel { ChestJwt = "B" }, new ChestRequestModel { ChestJwt = "C" }], false);
        Assert.True(run.StepUntil(() => opened.IsCompleted));
        Assert.NotNull(await opened);
        var body = JObject.Parse(fixture.Backend.Requests.Single(r => r.Path == "/api/v2/events/open_chests").Body);
        Assert.Equal(["C", "B", "A"], body["chests"]!.Select(c => (string?)c["chest_jwt"]));
    }

    /// <summary>
    /// The first answer is cut off inside an array. The second is valid JSON with text where
    /// numbers belong, and 99999999999 is beyond what 32 bits can hold. In the third, %2F is an
    /// encoded slash, so the last segment of the picture URL turns into a climb of three folders
    /// only once it is decoded.
    /// </summary>
    public static TheoryData<string, string> HostileCampaigns => new()
    {
        // what it tries, the campaigns answer (served once)
        { "malformed JSON", "{\"creatives\": [" },
        { "wrong types", "{\"creatives\":[{\"id\":\"x\"},{\"id\":9002,\"layout\":[{\"type\":\"timer\",\"value\":{\"timer\":\"soon\"}},{\"type\":\"offer_container_group\",\"value\":{\"current_position\":99999999999}}]}],\"lasting_creatives\":{}}" },
        {
            "paths out of the cache",
            "{\"creatives\":[{\"id\":9001,\"internal_name\":\"OfferPopup\",\"file\":{\"asset_bundle\":{\"manifest_url\":\"file:///etc/passwd\",\"url\":\"/../../escape\"}},"
                + "\"layout\":[{\"type\":\"picture\",\"value\":{\"url\":\"https://staging.liveops.backend.invalid/liveops/pictures/..%2F..%2F..%2Fescape.png\"}},"
                + "{\"type\":\"picture\",\"value\":{\"url\":\"/etc/escape.png\"}}]}]}"
        },
    };

    [Theory]
    [MemberData(nameof(HostileCampaigns))]
    public async Task AHostileCampaignsAnswerBuildsNothingWritesNothingOutsideTheCacheAndTheClientGoesOn(string what, string answer)
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/api/v1/campaigns", BackendFault.Answer(200, answer) with { Times = 1 });
        // The parent of the data folder is searched because three steps up from LiveOps/Pictures
        // land exactly there: Pictures to LiveOps, to the data folder, to root.
        var root = Path.GetDirectoryName(fixture.DataFolder)!;
        using var run = fixture.Start(init: false);
        var (client, init) = Start(run);
        var sent = client.Trigger("level_won", null).Task;
        Assert.True(run.StepUntil(() => sent.IsCompleted, 10), what);
        // Leaves time for downloads the answer might have started, so the checks for absence below
        // do not pass merely by running early.
        run.StepSeconds(3);
        // A normal request after the bad answer shows that the client still works.
        var events = client.LoadEvents();
        Assert.True(run.StepUntil(() => events.IsCompleted, 5), what);
        Assert.NotNull(await events);
        Assert.Empty(client.Creatives);
        Assert.DoesNotContain(Directory.EnumerateFiles(root, "*escape*", SearchOption.AllDirectories), f => true);
        // Enumerating a missing folder throws, so root stands in when no Pictures folder was
        // created.
        Assert.All(Directory.EnumerateFiles(Path.Combine(fixture.DataFolder, "LiveOps", "Pictures") is var pictures && Directory.Exists(pictures) ? pictures : root, "*", SearchOption.TopDirectoryOnly),
            f => Assert.StartsWith(root, Path.GetFullPath(f), StringComparison.Ordinal));
        run.TakeErrors();
    }

    [Fact]
    public void APictureOfAHundredThousandPixelsSquareIsRefusedBeforeItIsDecoded()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var logger = new Quorvex.LiveOpsClient.Foundations.EngineLiveOpsLogger(false);
        // At four bytes a pixel this size would need 40 GB, so the decoder has to give up on the
        // declared dimensions. It answers null and logs an error naming the picture.
        Assert.Null(Quorvex.LiveOpsClient.Downloads.PictureDecoding.Decode(StandIns.Backend.LiveOps.HostileAnswers.PngHeader(100_000, 100_000), "huge.png", logger));
        Assert.Contains(run.TakeErrors(), e => e.Contains("huge.png", StringComparison.Ordinal));
    }
}
