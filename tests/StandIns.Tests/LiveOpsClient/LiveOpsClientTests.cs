/*
 * Runs the LiveOps client through init, events, catalogue, triggers and attributes, with the
 * backend healthy, down or giving broken answers. Start makes a new client and begins its init,
 * and Await steps the run until a task has ended. Starting another run of the same fixture plays a
 * restart, because the client's files stay in the data folder. Several tests therefore read or
 * damage the files under LiveOps directly, and two work on the stores without a client.
 */
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.Platform.Storage;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>The live-ops client against the local backend, over the real HTTP path.</summary>
public sealed class LiveOpsClientTests
{
    /// <summary>The events the shipped fixture holds: one current event of each kind, an upcoming one and a past one.</summary>
    private const int ServedEvents = 8;

    private static (LiveOps Client, Task Init) Start(string installId = "install-1")
    {
        var client = new LiveOps();
        return (client, client.Init(installId));
    }

    /// <summary>Steps the run until the task has ended; awaiting it then goes on at once, on the run's thread.</summary>
    private static Task<T> Await<T>(PlatformRun run, Task<T> task, double seconds = 10)
    {
        Assert.True(run.StepUntil(() => task.IsCompleted, seconds), "the task did not end");
        return task;
    }

    private static string LiveOpsFile(string name) => PersistentData.DataPath + "/LiveOps/" + name;

    [Fact]
    public async Task EventsAndTheCatalogueAreCachedAndAnOfflineRestartStillHasTheEvents()
    {
        using var fixture = new PlatformFixture();
        // Declared outside the first run, so the offline run can be compared with it.
        int[] ids;
        using (var online = fixture.Start(init: false))
        {
            var (client, init) = Start();
            Assert.True(online.StepUntil(() => init.IsCompleted));
            var events = await Await(online, client.LoadEvents());
            ids = [.. events!.Events!.Select(e => e!.Id)];
            // The order is the server's, and a kind may occur twice, as leaderboard and
            // level_express do, which makes the eight events of ServedEvents.
            Assert.Equal(["golden_tiles", "race", "leaderboard", "level_express", "win_streak", "tile_tv", "leaderboard", "level_express"], events.Events!.Select(e => e!.TypeKey));
            Assert.All(events.Events!, e => Assert.NotNull(e!.ParametersModel!.Payload));
            Assert.True(File.Exists(LiveOpsFile("v2/eventsX.json")));

            var shop = await Await(online, client.LoadShopAsync());
            Assert.True(shop.RequestWasSuccessful);
            Assert.Equal(
                ["com.quorvex.tiles.coins_small", "com.quorvex.tiles.coins_large", "com.quorvex.tiles.coins_large_sale", "com.quorvex.tiles.starter_bundle", "com.quorvex.tiles.coins_medium", "com.quorvex.tiles.power_bundle"],
                shop.Shop!.StoreProductIds);
            Assert.True(File.Exists(LiveOpsFile("shop.json")));
            var cachedItem = JObject.Parse(File.ReadAllText(LiveOpsFile("shop.json")))["sections"]!["collapsed_view"]!["items"]![0]!;
            // The intent read back from the cached file must still be one the backend accepts, so
            // caching must not drop or alter it.
            Assert.NotNull(fixture.Backend.ReadPurchaseIntent((string?)cachedItem["intent_jwt"]));
        }

        // The prefix takes in the v1 and v2 paths alike, so init, events and catalogue all fail
        // from here on.
        fixture.Backend.SetFault("/api/v", BackendFault.Down);
        using var offline = fixture.Start(init: false);
        var (again, _) = Start();
        var fromCache = await Await(offline, again.LoadEvents());
        Assert.Equal(ids, fromCache!.Events!.Select(e => e!.Id));
        var cachedShop = await Await(offline, again.LoadShopAsync());
        // The flag is false although a shop is returned: it tells whether the request worked, not
        // whether there is something to show.
        Assert.False(cachedShop.RequestWasSuccessful);
        Assert.Equal(41, cachedShop.Shop!.Id);
    }

    [Fact]
    public async Task InitIsRetriedAfterOneTwoAndThreeSecondsAndHoldsTheTriggersUntilItSucceeds()
    {
        using var fixture = new PlatformFixture();
        // The first three tries fail and the fourth succeeds. The waits add up to 1 + 2 + 3 = 6
        // seconds, inside the 10 allowed below.
        fixture.Backend.SetFault("/api/v2/init", BackendFault.Down with { Times = 3 });
        using var run = fixture.Start(init: false);
        var (client, init) = Start();
        // Triggered while init is still failing, so the trigger has to wait in the queue.
        var delivered = client.Trigger("level_won", null).Task;
        Assert.True(run.StepUntil(() => init.IsCompleted && delivered.IsCompleted, 10));

        var calls = fixture.Backend.Requests.Where(r => r.Path.StartsWith("/api/v", StringComparison.Ordinal)).ToList();
        var inits = calls.Where(r => r.Path == "/api/v2/init").Select(r => r.At).ToList();
        // Four init requests give three gaps, rounded to whole seconds because a retry falls on a
        // step of the run and not on the exact second.
        Assert.Equal([1, 2, 3], inits.Zip(inits.Skip(1), (a, b) => Math.Round(b - a)));
        // The campaigns request comes after the fourth init and once only, so nothing was sent
        // early or twice.
        Assert.Equal(["/api/v2/init", "/api/v2/init", "/api/v2/init", "/api/v2/init", "/api/v1/campaigns"], calls.Select(c => c.Path));
        var trigger = JObject.Parse(calls[^1].Body)["triggers"]![0]!;
        Assert.Equal("level_won", (string?)trigger["key"]);
        // Null arguments travel as an empty object, not as null.
        Assert.Empty((JObject)trigger["arguments"]!);
    }

    /// <summary>
    /// The answers range from broken JSON and unreadable events to refused host overrides and odd
    /// but readable values. The oversized one repeats an event of 15 characters 300,000 times,
    /// about 4.5 million characters in all.
    /// </summary>
    public static TheoryData<string, string, string?> HostileAnswers => new()
    {
        // path, answer with status 200, the error it logs (null: read normally)
        { "/api/v2/init", "{\"events\": [", "Failed to deserialize response" },
        // One event that cannot be read is skipped alone; the answer is kept.
        { "/api/v2/init", "{\"events\":[{\"event_id\":\"many\"}]}", "Skipped the unreadable event" },
        { "/api/v2/init", "{\"events\":[{\"event_id\":1,\"parameters\":{\"payload\":\"text\"}}]}", "Skipped the unreadable event" },
        { "/api/v2/init", "{\"catalog\":{\"sections\":{\"a\":{\"items\":[{\"intent_jwt\":\"SECRET-INTENT\",\"price_type\":7", "Failed to deserialize response" },
        { "/api/v2/init", "{\"events\":[],\"debug\":{\"base_host_override\":\"ftp://elsewhere.example/\"}}", "Ignored base_host_override" },
        { "/api/v2/init", "{\"events\":[],\"debug\":{\"base_host_override\":\"not an address\"}}", "Ignored base_host_override" },
        { "/api/v2/init", "{\"events\":[" + string.Concat(Enumerable.Repeat("{\"event_id\":1},", 300_000)) + "{}]}", "over the limit" },
        { "/api/v2/events/current", "{\"events\":[{\"event_id\":5,\"type_key\":\"race\",\"parameters\":{\"payload\":null},\"activities\":[{\"type\":\"unknown\"}]}]}", null },
        { "/api/v2/events/current", "null", null },
        { "/api/v1/catalog", "{\"catalog\":{\"id\":2,\"sections\":{\"a\":{\"items\":[{\"price_type\":\"store_product\"},{\"price_type\":\"store_product\",\"price\":{\"store_product_id\":\"p\"}},{\"price_type\":\"lottery\"}]}}}}", null },
    };

    [Theory]
    [MemberData(nameof(HostileAnswers))]
    public async Task AHostileAnswerFailsItsRequestOnlyAndTheClientGoesOn(string path, string body, string? error)
    {
        using var fixture = new PlatformFixture();
        // The fault hits the first request to the path, and later ones get the normal answer,
        // which is how the test can see the client recover.
        fixture.Backend.SetFault(path, BackendFault.Answer(200, body) with { Times = 1 });
        using var run = fixture.Start(init: false);
        var (client, init) = Start();
        Assert.True(run.StepUntil(() => init.IsCompleted, 10));
        var events = await Await(run, client.LoadEvents());
        var shop = await Await(run, client.LoadShopAsync());

        var errors = run.TakeErrors();
        if (error is null)
            Assert.Empty(errors);
        else
            Assert.Contains(errors, e => e.Contains(error, StringComparison.Ordinal));
        // The broken catalogue carries this text as a purchase intent; the error about it must not
        // repeat the body in the log.
        Assert.DoesNotContain(errors, e => e.Contains("SECRET-INTENT", StringComparison.Ordinal));
        // For the two override cases this shows that requests went on to the usual host.
        Assert.All(fixture.Backend.Requests, r => Assert.Equal(LocalBackend.LiveOpsHost, r.Host));
        switch (path)
        {
            // The guarded case has to stand before the plain one for the same path, which would
            // otherwise take this answer too.
            case "/api/v2/events/current" when body == "null":
                // Not a success: the init answer's events, from the cache.
                Assert.Equal(ServedEvents, events!.Events!.Length);
                break;
            case "/api/v2/events/current":
                // The event is kept although its payload is null, and the activity of unknown type
                // is dropped from it.
                var only = Assert.Single(events!.Events!);
                Assert.Null(only!.ParametersModel!.Payload);
                Assert.Empty(only.Activities);
                // A null payload is left out of the cache file and not written as null.
                Assert.DoesNotContain("\"payload\":null", File.ReadAllText(LiveOpsFile("v2/eventsX.json")), StringComparison.Ordinal);
                // The fault is used up by now, so the second load brings the full list again.
                var reread = await Await(run, client.LoadEvents());
                Assert.Equal(ServedEvents, reread!.Events!.Length);
                break;
            case "/api/v1/catalog":
                var items = shop.Shop!.Sections!["a"]!.Items!;
                // Three items go in and two come out. The store product without a price is
                // dropped, the one priced "p" is kept, and the unknown type "lottery" is kept as
                // None.
                Assert.Equal([PriceType.PriceReal, PriceType.None], items.Select(i => i!.PriceType));
                Assert.Equal(["p"], shop.Shop.StoreProductIds);
                break;
            default:
                // The cases that break the init answer end here: events and shop, asked for
                // afterwards, are complete.
                Assert.Equal(ServedEvents, events!.Events!.Length);
                Assert.True(shop.RequestWasSuccessful);
                break;
        }
    }

    [Fact]
    public async Task TheTriggerQueueFileThatCannotBeReadIsSetAsideAndTheQueueStartsEmpty()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // No client has run yet, so the folder is made by hand. The broken file must be there
        // before Start, since the client has read the queue by the time Start returns.
        Directory.CreateDirectory(Path.GetDirectoryName(LiveOpsFile("trigger_queue.json"))!);
        File.WriteAllText(LiveOpsFile("trigger_queue.json"), "[{\"key\":");
        var (client, init) = Start();
        Assert.Empty(client.LiveOpsUser!.TriggerQueue);
        Assert.True(File.Exists(LiveOpsFile("trigger_queue.json") + ".unreadable"));
        Assert.Contains("trigger_queue.json", Assert.Single(run.TakeErrors()), StringComparison.Ordinal);
        // The damaged queue must not keep init from ending.
        Assert.True(run.StepUntil(() => init.IsCompleted));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("garbled")]
    public void EachStoredFileThatCannotBeReadIsAnsweredFromItsTwinWithAWarningNamingBoth(string damage)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var logger = new EngineLiveOpsLogger(false);
        // Three stores are filled here, the trigger queue, the shop and the events, so that each
        // has a file and a ".temp" twin on disk.
        var user = new LiveOpsUser(logger);
        user.AddTrigger("app_open", new() { ["ts"] = 7 });
        new ShopCache(logger).CacheShop(new Shop { Id = 3 });
        var events = new FileDataCache<EventsCurrentResponse>(logger, PersistentData.DataPath + LiveOps.EventXCacheFilePath);
        events.CacheData(new EventsCurrentResponse { Events = [new EventModel { Id = 5 }] });
        run.Step();
        string[] files = [user.TriggerQueueFilePath, ShopCache.ShopCacheFilePath, events.FilePath];
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            // Damages the main file and leaves its twin alone. "cut" keeps the first half, and
            // "garbled" keeps the first third and adds bytes that are not valid JSON.
            File.WriteAllBytes(file, damage switch
            {
                "emptied" => [],
                "cut" => bytes[..(bytes.Length / 2)],
                _ => [.. bytes[..(bytes.Length / 3)], .. "\u00ff\u00fe}{"u8],
            });
        }

        // The queue and the shop are read by new objects, so their values come from disk and not
        // from memory.
        Assert.Equal(["app_open"], new LiveOpsUser(logger).TriggerQueue.Select(t => t.Key));
        Assert.Equal(3, new ShopCache(logger).LoadShop()!.Id);
        Assert.Equal([5], events.LoadData()!.Events!.Select(e => e!.Id));
        var warnings = run.Entries.Where(e => e.Level == Engine.Logging.LogLevel.Warning).Select(e => e.Message).ToList();
        // Exactly one warning for each file must name both the damaged file and the twin that
        // replaced it.
        Assert.All(files, file => Assert.Single(warnings, w => w.Contains($"\"{file}\" cannot be read", StringComparison.Ordinal) && w.Contains($"\"{file}.temp\"", StringComparison.Ordinal)));
        Assert.All(files, file => Assert.True(File.Exists(file + ".unreadable")));
        // Nothing was lost, so a warning is enough. The queue file without a twin, in the test
        // before, is reported as an error instead.
        Assert.Empty(run.TakeErrors());
    }

    [Fact]
    public async Task AnAttributeTravelsWithTheNextRequestAndStaysPendingWhenItChangedInFlight()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var (client, init) = Start();
        Assert.True(run.StepUntil(() => init.IsCompleted));
        client.SetAttribute("saga_current_level", 4);
        client.SetAttribute("language", "de");
        var shop = client.LoadShopAsync();
        // Changed after the catalogue request was started with "de" but before its answer arrives.
        client.SetAttribute("language", "pt-BR");
        await Await(run, shop);
        // The answer clears the level, which was sent as it still stands. The language stays,
        // because its value is no longer the one that was sent.
        Assert.Equal(["language"], client.LiveOpsUser!.Attributes.Keys);
        var sent = JObject.Parse(fixture.Backend.Requests.Last(r => r.Path == "/api/v1/catalog").Body)["attributes"]!;
        // Attributes go out in the order they were set, each as a key with its value inside
        // "arguments".
        Assert.Equal("{\"key\":\"saga_current_level\",\"arguments\":{\"value\":4}}", sent[0]!.ToString(Newtonsoft.Json.Formatting.None));

        // The language is still pending at this point; changing from one user to another must drop
        // it, so that it is not sent for the wrong player.
        client.SetUserId("player-a");
        client.SetUserId("player-b");
        Assert.Empty(client.LiveOpsUser.Attributes);
    }
}
