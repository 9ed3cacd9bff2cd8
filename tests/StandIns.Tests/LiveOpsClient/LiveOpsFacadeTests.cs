/*
 * Reaches the library through its LiveOps facade, covering failed sends, broken downloads, log
 * masking and data kept between runs. Start begins init and hands back the client at once; tests
 * then follow init through its request token and step the run with StepUntil or Await. Faults are
 * set on the fixture's backend before the run starts, so the first matching request meets them.
 * Tests that span a restart open two runs on one fixture, whose data folder and request log carry
 * over.
 */
using Engine.Templates;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Creatives.Containers;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Transport;
using Quorvex.LiveOpsClient.Triggers;
using StandIns.Backend;
using StandIns.Tests.Support;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>
/// What the game does not call yet (lasting creatives, collections, the undisplayed-creative decorators), and the
/// client's failures, reached through the library's facade against the local server.
/// </summary>
public sealed class LiveOpsFacadeTests
{
    /// <summary>
    /// The init task is dropped, so callers watch InitializationRequestHandler.RequestToken
    /// instead. A client passed in here carries the library's requests, which lets a test count or
    /// break them.
    /// </summary>
    private static LiveOps Start(PlatformRun run, bool debugLogs = false, IHttpClient? client = null)
    {
        EngineComponents.Install(run.Run);
        var liveOps = new LiveOps { DebugLogsEnabled = debugLogs };
        liveOps.Init("install-1", client, null);
        return liveOps;
    }

    /// <summary>Steps the run until the task has ended; awaiting it then goes on at once, on the run's thread.</summary>
    private static Task<T> Await<T>(PlatformRun run, Task<T> task, double seconds = 20)
    {
        // A faulted or cancelled task also counts as completed; its exception then surfaces at the
        // caller's await, not here.
        Assert.True(run.StepUntil(() => task.IsCompleted, seconds), "the task did not end");
        return task;
    }

    /// <summary>The library's own client, throwing for its first sends as a broken request builder would.</summary>
    private sealed class ThrowingFirst(IHttpClient inner, int throws) : IHttpClient
    {
        /// <summary>
        /// Holds the real time of each call, failed ones included, because the time is added before
        /// the throw.
        /// </summary>
        public List<double> Sends { get; } = [];

        public Uri? Url
        {
            get => inner.Url;
            set => inner.Url = value;
        }

        public Task<Quorvex.Platform.Http.ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, HttpMethod method, TRequest requestMessage)
            where TData : class
            where TError : class
        {
            Sends.Add(Engine.Loop.Runtime.Current.Time.RealTime);
            // Sends.Count already includes this call, so with throws at 2 the first and second
            // calls throw and the third reaches the inner client. The method is not async, so the
            // exception leaves the call itself instead of arriving in a faulted task.
            return Sends.Count <= throws ? throw new InvalidOperationException("broken send " + Sends.Count) : inner.SendAsync<TRequest, TData, TError>(path, method, requestMessage);
        }
    }

    [Fact]
    public void AnExceptionInsideInitCountsAsAFailedAttemptWithItsDelayAndFreesTheToken()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var address = new Uri("https://" + LocalBackend.LiveOpsHost);
        var client = new ThrowingFirst(new EngineHttpClient(address, new EngineLiveOpsLogger(false)), throws: 2);
        var liveOps = Start(run, client: client);
        // Taken before the run is stepped. This one task spans the retries: when it ends, three
        // sends have been made.
        var init = liveOps.InitializationRequestHandler!.RequestToken.Task;
        Assert.True(run.StepUntil(() => init.IsCompleted, 10), "init did not end");

        Assert.Equal(3, client.Sends.Count);
        // Pairs each send with the next one. Sends at 0, 1 and 3 seconds give gaps of 1 and 2;
        // rounding absorbs the small lateness that stepping adds.
        Assert.Equal([1, 2], client.Sends.Zip(client.Sends.Skip(1), (a, b) => Math.Round(b - a)));
        Assert.True(liveOps.InitializationRequestHandler.RequestToken.Free);
        // One error for each of the two throwing sends, and none for the third.
        Assert.Equal(2, run.TakeErrors().Count(e => e.Contains("Init failed", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task ChestAndIntentTokensStayOutOfTheLogWithTheDebugLogsOn()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var liveOps = Start(run, debugLogs: true);
        Assert.True(run.StepUntil(() => liveOps.InitializationRequestHandler!.RequestToken.Free, 10));
        var shop = await Await(run, liveOps.LoadShopAsync());
        // The message argument is built even when the assertion holds, so the errors logged so far
        // are taken here either way.
        Assert.True(shop.RequestWasSuccessful, string.Join("\n", run.TakeErrors()));
        // Missing sections, items and tokens are skipped. The check that follows matters, since an
        // empty list would let the search for leaked tokens pass without looking for any.
        var intents = shop.Shop!.Sections!.Values.SelectMany(s => s?.Items ?? []).Select(i => i?.IntentJWT).OfType<string>().ToList();
        Assert.NotEmpty(intents);
        Assert.NotNull(await Await(run, liveOps.OpenChestAsync([new ChestRequestModel { ChestJwt = "SECRET-CHEST-TOKEN" }], false)));

        var logged = run.Entries.Select(e => e.Message).ToList();
        // Shows that the chest request really was logged, with its token masked. Without this and
        // the next check, a log that held no bodies would satisfy the last assertion.
        Assert.Contains(logged, m => m.Contains("/api/v2/events/open_chests", StringComparison.Ordinal) && m.Contains("\"chest_jwt\":\"" + Engine.Logging.SecretMask.Masked + "\"", StringComparison.Ordinal));
        Assert.Contains(logged, m => m.Contains("\"intent_jwt\":\"" + Engine.Logging.SecretMask.Masked + "\"", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, m => m.Contains("SECRET-CHEST-TOKEN", StringComparison.Ordinal) || intents.Any(t => m.Contains(t, StringComparison.Ordinal)));
    }

    public static TheoryData<string?, bool> LastingLoads => new()
    {
        // the download the server breaks, whether the icon arrives
        { null, true },
        { "/liveops/manifests/creative_lasting_icon", false },
    };

    [Theory]
    [MemberData(nameof(LastingLoads))]
    public async Task ALastingCreativeLoadsThroughTheFacadeAndFinishesWithWhatArrived(string? broken, bool withIcon)
    {
        using var fixture = new PlatformFixture();
        // The status is 200, so the download itself succeeds and the failure comes only when the
        // bytes are read as a bundle.
        if (broken is not null)
            fixture.Backend.SetFault(broken, BackendFault.Answer(200, "not a bundle"));
        using var run = fixture.Start(init: false);
        var liveOps = Start(run);
        // The lasting creatives come in the campaigns answer, so this trigger has to finish before
        // the loader is asked for them.
        var sent = ReturningOpen.Send(run, liveOps).Task;
        Assert.True(run.StepUntil(() => sent.IsCompleted, 10));
        Assert.True(run.StepUntil(() => liveOps.Creatives.Count == 2, 20), "the campaign creatives did not arrive");

        // A broken icon must not hold back or drop the creative: one entry still arrives, with its
        // popup present and only Icon null.
        var lasting = Assert.Single(await Await(run, liveOps.LastingCreativeLoader!.LoadLastingCreatives()));
        Assert.Equal(3201u, lasting.Id);
        Assert.NotNull(lasting.Creative);
        Assert.Equal(withIcon, lasting.Icon is not null);
        if (broken is not null)
            Assert.Contains(run.TakeErrors(), e => e.Contains("cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public async Task APiggyBankWhoseIconCannotBeFetchedStillFinishesItsPairWithThePopup()
    {
        using var fixture = new PlatformFixture();
        // Only the icon's manifest is broken. The load must still complete, with one creative
        // where a healthy answer gives two.
        fixture.Backend.SetFault("/liveops/manifests/creative_piggy_icon", BackendFault.Answer(200, "not a bundle"));
        using var run = fixture.Start(init: false);
        var liveOps = Start(run);
        var pair = await Await(run, liveOps.LoadPiggyBankCreativesAsync());
        Assert.Equal([Quorvex.LiveOpsClient.Creatives.ManifestCreativeType.Piggy], pair.Select(c => c.CreativeType));
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to download", StringComparison.Ordinal));
    }

    [Fact]
    public async Task APictureThatCannotBeFetchedLeavesItsImageEmptyAndTheCreativeStillShows()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/liveops/pictures/offer_chest", BackendFault.Answer(404));
        using var run = fixture.Start(init: false);
        var liveOps = Start(run);
        ReturningOpen.Send(run, liveOps);
        Assert.True(run.StepUntil(() => liveOps.Creatives.Count == 2, 20), "the creatives did not arrive");

        var offer = liveOps.Creatives.Single(c => c!.Id == 3101)!;
        // A null layout counts as empty, and OfType keeps just the picture elements out of the
        // mixed layout.
        var pictures = (offer.Model.Layout ?? []).OfType<ElementLayout<PictureLayoutValue>>().Select(e => e.Value!).ToList();
        // The element keeps its URL and has no texture, which is how a failed download looks to
        // the code that shows the creative.
        Assert.Contains(pictures, p => p.Url!.Contains("offer_chest", StringComparison.Ordinal) && p.PictureTexture is null);
        Assert.NotNull(await Await(run, offer.ShowPopupAsync()));
        // The failed answer must leave no file behind, or a later run could take it for a cached
        // picture.
        Assert.False(File.Exists(Path.Combine(fixture.DataFolder, "LiveOps", "Pictures", "offer_chest.png")));
        Assert.Contains(run.TakeErrors(), e => e.Contains("Picture data download failed", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ACollectionTheServerSendsIsReadThroughTheEvents()
    {
        // Two cards that differ in their new count: star has 1 and moon has 0, so GetNewCards
        // below must return star alone.
        const string answer = """
            {"events":[{"event_id":77,"type_key":"race","parameters":{"payload":{}},"activities":[{"type":"collection","collection":
            {"id":5,"chests":[{"tier":2,"min_rarities":[1,3]}],"cards":[{"asset_key":"star","rarity":2,"quantity":1,"new":1,"position":0},
            {"asset_key":"moon","rarity":1,"quantity":2,"new":0,"position":1}]}}]}]}
            """;
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/api/v2/events/current", BackendFault.Answer(200, answer) with { Times = 1 });
        using var run = fixture.Start(init: false);
        var liveOps = Start(run);
        Assert.True(run.StepUntil(() => liveOps.InitializationRequestHandler!.RequestToken.Free, 10));

        var events = await Await(run, liveOps.LoadEvents());
        // Single checks at both levels that one event with one activity was read, before the
        // collection is taken from it.
        var collection = Assert.Single(Assert.Single(events!.Events!)!.Activities).Collection!;
        Assert.Equal(5u, collection.Id);
        Assert.Equal(["star"], collection.GetNewCards().Select(c => c.AssetKey));
        Assert.Equal([1u, 3u], collection.Chests![0]!.MinRarities!);
    }

    [Fact]
    public async Task ACreativeNeverDisplayedIsReportedDismissedOnceTheNextInitHasFinished()
    {
        using var fixture = new PlatformFixture();
        // Both runs open this same path, so the file is what carries the undisplayed creatives
        // over the restart.
        var cachePath = Path.Combine(fixture.DataFolder, "LiveOps", "undisplayed.json");
        using (var run = fixture.Start(init: false))
        {
            var liveOps = Start(run);
            ReturningOpen.Send(run, liveOps);
            Assert.True(run.StepUntil(() => liveOps.Creatives.Count == 2, 20), "the creatives did not arrive");
            var cache = new FileDataCache<CreativesCache>(new EngineLiveOpsLogger(false), cachePath);
            // Enqueueing through the proxy records a creative in the cache, and showing it takes
            // it out again. Creatives must therefore be enqueued before one is shown: 3101 and
            // 3102 go in, 3101 is shown, and 3102 remains.
            var proxy = new CacheCreativesContainerProxy(new CreativeContainer(), cache);
            foreach (var creative in liveOps.Creatives)
                proxy.EnqueueCreative(creative);
            Assert.NotNull(await Await(run, liveOps.Creatives[0]!.ShowPopupAsync()));
            Assert.Equal([3102], cache.LoadData()!.CreativeModels.Select(m => m.Id));
            // The popup's frame belongs to the game's kit, which this run does not install.
            run.TakeErrors();
        }

        using var again = fixture.Start(init: false);
        var next = Start(again);
        // A fresh cache object on the same path, so what it loads comes from the disk and not from
        // the first run's memory.
        var stored = new FileDataCache<CreativesCache>(new EngineLiveOpsLogger(false), cachePath);
        // The tracker starts while init is still under way and is given init's token to wait on.
        // The dismissal goes out through the triggers facade once the run is stepped.
        new UndisplayedCreativesTracker(new EngineLiveOpsLogger(false), next.ServiceLocator!.GetService<ITriggersFacade>(), stored,
            next.InitializationRequestHandler!.RequestToken).TrackUndisplayedCreatives();
        Assert.True(again.StepUntil(() => fixture.Backend.Requests.Any(r => r.Body.Contains("creative_dismissed", StringComparison.Ordinal)), 10));
        var dismissed = fixture.Backend.Requests.Where(r => r.Path == "/api/v1/campaigns")
            .SelectMany(r => (JArray)JObject.Parse(r.Body)["triggers"]!).Single(t => (string?)t["key"] == "creative_dismissed");
        // Only the creative that was not shown is reported. The cache is then empty, so another
        // start would have nothing left to report.
        Assert.Equal(3102, (int)dismissed["arguments"]!["id"]!);
        Assert.Empty(stored.LoadData()!.CreativeModels);
    }

    [Fact]
    public void TheIdSentAsIdfvIsARandomGuidKeptAcrossARestart()
    {
        using var fixture = new PlatformFixture();
        // The run is disposed at the end of each pass, so the second pass is a real restart on the
        // same data folder.
        foreach (var _ in new[] { 1, 2 })
        {
            using var run = fixture.Start(init: false);
            var liveOps = Start(run);
            Assert.True(run.StepUntil(() => liveOps.InitializationRequestHandler!.RequestToken.Free, 10));
        }
        var ids = fixture.Backend.Requests.Where(r => r.Path == "/api/v2/init").Select(r => (string?)JObject.Parse(r.Body)["idfv"]).ToList();
        Assert.Equal(2, ids.Count);
        // Two init requests with one distinct value mean the id was stored and read back, not
        // generated anew.
        Assert.Single(ids.Distinct());
        Assert.True(Guid.TryParse(ids[0], out _));
        Assert.NotEqual(Environment.MachineName, ids[0]);
    }
}
