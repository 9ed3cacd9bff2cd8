/*
 * Checks the local live-ops server's own answers: the event calendar, the campaigns with their
 * once-per-install rule, and the catalog. Most tests call the backend in process through Post,
 * with a request made by Body, and move the run's clock to see how the answers change with the
 * date. The campaigns test builds its own backend on temporary content and state folders, so it
 * can edit the content and restart the backend. The last test goes through the loopback HTTP
 * server instead.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using StandIns.Backend;
using StandIns.Server;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>The live-ops server of the local backend, asked directly.</summary>
public sealed class LiveOpsServerTests
{
    /// <summary>
    /// Sends one JSON request to the backend, checks the status and parses the answer. The body is
    /// parsed for error statuses too, so a refusal must also carry a JSON object.
    /// </summary>
    private static async Task<JObject> Post(LocalBackend backend, string path, JObject body, int status = 200)
    {
        // The backend must outlive this invoker, because a test posts to the same one several
        // times.
        using var invoker = new HttpMessageInvoker(backend, disposeHandler: false);
        using var request = new HttpRequestMessage(HttpMethod.Post, "https://" + LocalBackend.LiveOpsHost + path)
        {
            Content = new StringContent(body.ToString(), Encoding.UTF8, "application/json"),
        };
        var sent = invoker.SendAsync(request, CancellationToken.None);
        // The backend answers in process at once, on the asking thread, so the run's clock dates the answer.
        Assert.True(sent.IsCompletedSuccessfully);
        using var response = await sent;
        Assert.Equal(status, (int)response.StatusCode);
        return JObject.Parse(await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// With no triggers the field is sent as JSON null, not as an empty array, so a test can ask
    /// the server without naming any trigger.
    /// </summary>
    private static JObject Body(string installId, params string[] triggers) => new()
    {
        ["app_id"] = "app",
        ["install_id"] = installId,
        ["triggers"] = triggers.Length == 0 ? null : new JArray(triggers.Select(t => new JObject { ["key"] = t, ["arguments"] = new JObject() })),
    };

    /// <summary>
    /// The type keys that must have a current event on any tested date. They are compared sorted,
    /// so the order here is free.
    /// </summary>
    private static readonly string[] Kinds = ["golden_tiles", "race", "leaderboard", "level_express", "win_streak", "tile_tv"];

    private static long UnixNow(PlatformRun run) => (long)(run.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The start belongs to the event and the end does not: for 100 to 200, second 100 is current
    /// and 200 is past. Two events that meet at 200 are thus not both current.
    /// </summary>
    private static bool IsCurrent(JToken e, long now) => (long)e["start_at"]! <= now && now < (long)e["end_at"]!;

    [Fact]
    public async Task EventsRollWithTheDateKeepTheirIdsForTheirRunAndAlwaysCarryAPayload()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var init = await Post(fixture.Backend, "/api/v2/init", Body("a"));
        var events = (JArray)init["events"]!;
        // The positions matter below: golden tiles is read at 0, the upcoming leaderboard at 6 and
        // the past level express at 7.
        Assert.Equal(8, events.Count);
        var now = UnixNow(run);
        long Start(int i) => (long)events[i]["start_at"]!;
        long End(int i) => (long)events[i]["end_at"]!;
        Assert.True(IsCurrent(events[0], now), "golden tiles is current");
        Assert.True(Start(6) > now, "the fortnight's leaderboard is upcoming");
        Assert.True(End(7) <= now, "the weekend's level express is past");
        // A payload that is JSON null would be a JValue and fail here; an empty object passes.
        Assert.All(events, e => Assert.IsType<JObject>(e["parameters"]!["payload"]));
        Assert.All(events, e => Assert.NotEqual(0, (int)e["event_id"]!));
        Assert.Equal(events.Count, events.Select(e => (int)e["event_id"]!).Distinct().Count());

        // A minute later the same ids must come back in the same order, since the client
        // recognises an event by its id.
        run.Clock.Advance(60);
        var later = (JArray)(await Post(fixture.Backend, "/api/v2/events/current", Body("a")))["events"]!;
        Assert.Equal(events.Select(e => (int)e["event_id"]!), later.Select(e => (int)e["event_id"]!));

        // A month on, the first entry is again a current event but a new run of it, so its id must
        // differ.
        run.Clock.ShiftDate(TimeSpan.FromDays(30));
        var month = (JArray)(await Post(fixture.Backend, "/api/v2/events/current", Body("a")))["events"]!;
        Assert.True(IsCurrent(month[0], UnixNow(run)));
        Assert.NotEqual((int)events[0]["event_id"]!, (int)month[0]["event_id"]!);
    }

    /// <summary>
    /// The days are added to the run's starting date. The fraction in 47.6 also moves the time of
    /// day, by 14.4 hours, so the calendar is not tested at one hour only.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(47.6)]
    public async Task EveryKindHasACurrentEventWithTheGoalsAndPayloadsItReads(double daysLater)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        run.Clock.ShiftDate(TimeSpan.FromDays(daysLater));
        var events = (JArray)(await Post(fixture.Backend, "/api/v2/init", Body("fresh")))["events"]!;
        var now = UnixNow(run);
        // ToDictionary throws if two events of one kind are current together, and the comparison
        // below fails if a kind has none. Together they demand exactly one current event per kind.
        var current = events.Where(e => IsCurrent(e, now)).ToDictionary(e => (string)e["type_key"]!, e => (JObject)e);
        Assert.Equal(Kinds.Order(), current.Keys.Order());

        // These helpers read the first activity of a kind's current event. A missing level in the
        // JSON throws, which fails the test.
        JToken Activity(string kind) => current[kind]["activities"]![0]!;
        JArray Goals(string kind) => (JArray)Activity(kind)["objective"]!["objective_goals"]!;
        JObject Settings(string kind, int goal) => (JObject)Goals(kind)[goal]["objective_settings"]!["payload"]!;
        foreach (var kind in new[] { "golden_tiles", "level_express", "win_streak", "tile_tv" })
        {
            Assert.NotEmpty(Goals(kind));
            Assert.All(Goals(kind), g => Assert.Equal(kind, (string?)g["objective_settings"]!["key"]));
            Assert.All(Goals(kind), g => Assert.NotEmpty((JArray)g["rewards"]!));
        }
        // This tests that the fields are present, not their values: a missing field reads as null,
        // while a field holding JSON null is still a token.
        Assert.All(new[] { "confirmation_popup_enabled", "min_amount_golden_tiles", "max_amount_golden_tiles" }, f => Assert.NotNull(Settings("golden_tiles", 0)[f]));
        Assert.All(new[] { "confirmation_popup_enabled", "progression_popup" }, f => Assert.NotNull(Settings("level_express", 0)[f]));
        Assert.Equal([1, 2, 2], Goals("tile_tv").Select(g => (int)g["target"]!));
        // Golden tiles names no theme until its bundle ships: a themed event whose bundle cannot be had is not played.
        Assert.Equal("", (string?)current["golden_tiles"]["parameters"]!["payload"]!["asset_bundle_id_key"]);
        Assert.NotNull(current["race"]["parameters"]!["payload"]!["mercy_for_1st_place"]);
        // The race names its four bots and the player's pace they run against; a leaderboard names its prizes or leaves the
        // built-in ones, and its bot sets add up to 49.
        Assert.Equal(4, ((JArray)Activity("race")["race"]!["bots"]!).Count);
        Assert.NotNull(Activity("race")["race"]!["player_speed_reference"]);
        Assert.NotNull(Activity("leaderboard")["client_leaderboard"]!["ranked_rewards"]);
        Assert.Equal(49, Activity("leaderboard")["client_leaderboard"]!["bot_sets"]!.Sum(s => (int)s["bots_number"]!));
    }

    [Fact]
    public async Task AnOpenThreeDaysAfterTheLastBringsTheWelcomeBackGiftOnceAndASoonerOneDoesNot()
    {
        const int gift = 3103;
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // The shift is relative to the date reached so far, so the days of successive calls add
        // up. Opens at 0, 2.9 and 2.9 end 5.8 days after the start.
        async Task<int[]> Open(double daysLater, string trigger = "app_open", string install = "a")
        {
            run.Clock.ShiftDate(TimeSpan.FromDays(daysLater));
            return [.. (await Post(fixture.Backend, "/api/v1/campaigns", Body(install, trigger)))["creatives"]!.Select(c => (int)c["id"]!)];
        }

        Assert.DoesNotContain(gift, await Open(0));
        Assert.DoesNotContain(gift, await Open(2.9));
        // Time away is counted from the last open, so a run of opens two days apart never earns it.
        Assert.DoesNotContain(gift, await Open(2.9));
        // A game_start brings no gift even after 3.5 days and does not count as an open. The
        // app_open that follows on the same date is still 3.5 days after the last one, so it earns
        // the gift.
        Assert.DoesNotContain(gift, await Open(3.5, "game_start"));
        var back = await Open(0);
        Assert.Equal([gift], back);
        // Five days away would be long enough again, but the gift was already served to this
        // install.
        Assert.Empty(await Open(5));

        // A player back before meeting the open's campaigns gets the gift alone; the campaigns come with the next open.
        Assert.Empty(await Open(0, install: "b"));
        var returning = await Open(3.5, install: "b");
        Assert.Equal([gift], returning);
        Assert.Contains(3101, await Open(0, install: "b"));
    }

    [Fact]
    public async Task CampaignsServeEachCreativeToAnInstallOnceAndAReceiptBringsNothing()
    {
        // The shipped content is copied so that campaigns.json can be replaced without touching
        // the files other tests read.
        using var content = new TempFolder();
        CopyContent(content.Path);
        File.WriteAllText(Path.Combine(content.Path, "liveops", "campaigns.json"), """
            { "triggers": {
                "app_open": { "creatives": [ { "id": 31, "internal_name": "welcome" } ], "lasting_creatives": [ { "id": 32 } ] },
                "creative_received": { "creatives": [ { "id": 33 } ] } } }
            """);
        using var state = new TempFolder();
        var backend = new LocalBackend(content.Path, state.Path);

        // A new install's first open brings nothing; its campaigns start with the next one.
        Assert.Empty((await Post(backend, "/api/v1/campaigns", Body("a", "app_open")))["creatives"]!);
        var first = await Post(backend, "/api/v1/campaigns", Body("a", "app_open"));
        Assert.Equal([31], first["creatives"]!.Select(c => (int)c["id"]!));
        Assert.Equal([32], first["lasting_creatives"]!.Select(c => (int)c["id"]!));
        // The content does list creative 33 under creative_received, so the empty answer comes
        // from the server's rule and not from missing data.
        Assert.Empty((await Post(backend, "/api/v1/campaigns", Body("a", "creative_received")))["creatives"]!);
        // Creative 31 was served by the previous open. Install b below still gets it on its second
        // open, because what was served is kept per install.
        Assert.Empty((await Post(backend, "/api/v1/campaigns", Body("a", "app_open")))["creatives"]!);
        Assert.Empty((await Post(backend, "/api/v1/campaigns", Body("b", "app_open")))["creatives"]!);
        Assert.Single((await Post(backend, "/api/v1/campaigns", Body("b", "app_open")))["creatives"]!);

        // What it served is remembered across restarts of the backend.
        var restarted = new LocalBackend(content.Path, state.Path);
        Assert.Empty((await Post(restarted, "/api/v1/campaigns", Body("a", "app_open")))["creatives"]!);
        // Lasting creatives are remembered along with ordinary ones. 33 is absent because it was
        // not served.
        Assert.Equal([31, 32], restarted.ServedCreatives("a"));
        Assert.Empty((await Post(restarted, "/api/v1/campaigns", Body("c")))["creatives"]!);
        // A body with app_id alone, without an install_id, is refused with 422.
        await Post(restarted, "/api/v1/catalog", new JObject { ["app_id"] = "app" }, 422);

        // A fixture changed on disk is served as it now stands, and by a backend that already answered from it.
        File.WriteAllText(Path.Combine(content.Path, "liveops", "campaigns.json"), """
            { "triggers": { "game_start": { "creatives": [ { "id": 34 } ] } } }
            """);
        // Both triggers go in one post. The rewritten file has no app_open entry, so only 34 from
        // game_start comes back.
        Assert.Equal([34], (await Post(restarted, "/api/v1/campaigns", Body("a", "game_start", "app_open")))["creatives"]!.Select(c => (int)c["id"]!));
    }

    [Fact]
    public async Task TheLoopbackServerAnswersTheLiveOpsEndpoints()
    {
        using var state = new TempFolder();
        var backend = LocalBackend.FromShippedContent(state.Path);
        // The backend is the same kind of object as in the other tests, here put behind a real
        // listener whose address is read from the server once it has started.
        await using var server = await BackendServer.StartAsync(backend, 0);
        using var http = new HttpClient();
        using var answer = await http.PostAsync(server.Address + "/api/v1/catalog", new StringContent(Body("a").ToString(), Encoding.UTF8, "application/json"));
        var catalog = JObject.Parse(await answer.Content.ReadAsStringAsync())["catalog"]!;
        Assert.Equal(41, (int)catalog["id"]!);
    }

    /// <summary>
    /// Copies the backend content from the test's output folder, keeping its subfolders. File.Copy
    /// throws if the target exists, so the destination must not already hold these files.
    /// </summary>
    private static void CopyContent(string into)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content", "backend");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(into, Path.GetRelativePath(shipped, file));
            // Creates the missing parent folders before the copy, which would otherwise fail; an
            // existing folder is left as it is.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
