/*
 * Takes the progression-event manager through whole app sessions against the local backend: first
 * download, restart from storage, a later week's file, refused addresses, unreadable files and a
 * failed download. The fixture outlives the runs of a test and carries stored files and the
 * backend's request log between them, so one run is disposed before the next starts. Where the
 * date matters, a run starts without init, its clock is shifted, and only then is SDK.Init called.
 * Tests step the run until the init call or the manager's update count shows that the work is
 * done.
 */
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.ProgressionEvents;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.ProgressionEvents;

/// <summary>The progression-events library against the local backend's "progression_events" file, over the real HTTP path.</summary>
public sealed class ServedProgressionEventsTests
{
    /// <summary>
    /// Used both to count downloads and to place faults, so the two concern the same requests.
    /// </summary>
    private const string FileRequests = "/progression_events/";

    /// <summary>
    /// Needs an SDK whose init is under way, from the fixture's Start or from SDK.Init. The manager
    /// is new and counts from zero, so the default waits for its first update.
    /// </summary>
    private static JourneyManager StartManager(PlatformRun run, int updatesBefore = 0)
    {
        var manager = new JourneyManager();
        manager.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully && manager.Updates > updatesBefore));
        return manager;
    }

    /// <summary>
    /// Counts over the fixture's whole life, not per run: a total that stays at 1 after a restart
    /// means that the second session downloaded nothing.
    /// </summary>
    private static int Fetches(PlatformFixture fixture) => fixture.Backend.Requests.Count(r => r.Path.StartsWith(FileRequests, StringComparison.Ordinal));

    /// <summary>
    /// Looks for the file on disk instead of loading the key, so a value held only in memory would
    /// not pass.
    /// </summary>
    private static bool Stored(string key) => File.Exists(SimpleStorage.Instance.FilePathForKey(key));

    [Fact]
    public void TheServedFileIsStoredPerEventAndFetchedAgainOnlyWhenItsAddressChanges()
    {
        using var fixture = new PlatformFixture();
        int[] firstIds;
        using (var run = fixture.Start())
        {
            var manager = StartManager(run);
            // Kept for the next session, where the comparison covers the order of the ids as well
            // as their values.
            firstIds = [.. manager.Events.Keys];
            Assert.Equal(3, firstIds.Length);
            Assert.True(Stored("ProgressionEvents/ManagerState"));
            // Slashes in a key become folders, and the file gets a .json ending.
            Assert.EndsWith(Path.Combine("SimpleStorage", "ProgressionEvents", "ManagerState.json"), SimpleStorage.Instance.FilePathForKey("ProgressionEvents/ManagerState"));
            Assert.All(firstIds, id => Assert.True(Stored($"ProgressionEvents/{id}/State") && Stored($"ProgressionEvents/{id}/Data")));

            // On the clock's first day a weekly run begins: last week's album has ended, this week's is current, next week's is ahead.
            var byTitle = manager.Events.Values.ToDictionary(e => e.Data!.TitleTranslationText!);
            Assert.False(byTitle["Harbour Days"].IsActive);
            Assert.Same(byTitle["Garden Week"], manager.CurrentEvent);
            Assert.Equal(ProgressionEventStatus.Active, manager.GetEventStatus(manager.CurrentEvent));
            Assert.Equal(ProgressionEventStatus.NoneOnline, manager.GetEventStatus(byTitle["Harbour Days"]));
            // Next week's album rates as Active although it is not current, so the status alone
            // does not tell which event is running.
            Assert.Equal(ProgressionEventStatus.Active, manager.GetEventStatus(byTitle["Mountain Trail"]));
            Assert.Equal(3, byTitle["Garden Week"].State.Levels!.Count);
            // Single also rules out an Event_End here: the album that was over before the player's
            // first session is not reported.
            Assert.Equal("Event_Start", run.Analytics.Events.Single(e => e.Event.Name.StartsWith("Event_", StringComparison.Ordinal)).Event.Name);
            byTitle["Garden Week"].SetLevelCompleted(0);
            Assert.Equal(1, Fetches(fixture));
        }

        using (var again = fixture.Start())
        {
            var manager = new JourneyManager();
            manager.Init();
            // The stored events are there before the server answers, progress included.
            Assert.Equal(firstIds, manager.Events.Keys);
            Assert.Equal("Garden Week", manager.CurrentEvent?.Data?.TitleTranslationText);
            Assert.True(manager.CurrentEvent!.State.Levels![0].Completed);
            // An unchanged address still raises one update, but the download count stays at 1.
            Assert.True(again.StepUntil(() => manager.Updates == 1));
            Assert.Equal(1, Fetches(fixture));
        }

        // Starts without init so that the clock is already a week on when the init call is made.
        // Otherwise the session would begin on the old date.
        using var weekLater = fixture.Start(init: false);
        weekLater.Clock.ShiftDate(TimeSpan.FromDays(7));
        SDK.Init();
        var later = StartManager(weekLater);
        Assert.Equal(2, Fetches(fixture));
        // Each album of the new file is a new run with a new id; the old ones stay.
        Assert.Equal(6, later.Events.Count);
        Assert.Equal("Mountain Trail", later.CurrentEvent?.Data?.TitleTranslationText);
        // Last week's album ended while the player was away: it is reported once, at the first check.
        Assert.Equal(["Event_Start", "Event_End"], weekLater.Analytics.Names.Where(n => n.StartsWith("Event_", StringComparison.Ordinal)));
        // The stored state lists the ids in the manager's own order, old and new together, while
        // the active list holds only the current event.
        var stored = SimpleStorage.Instance.Load<ManagerState>("ProgressionEvents/ManagerState")!;
        Assert.Equal(later.Events.Keys, stored.EventIds!);
        Assert.Equal([later.CurrentEvent!.State.Id], stored.ActiveEventIds!);
    }

    /// <summary>
    /// Whatever the weekday a player first comes on, this week's album begins that day and runs its seven days; a
    /// later day of the same install keeps the same run.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AFreshPlayerMeetsTheWeeksAlbumOnItsFirstDayOnAnyWeekday(int daysFromThursday)
    {
        using var fixture = new PlatformFixture();
        DateTime today;
        int gardenId;
        using (var run = fixture.Start(init: false))
        {
            // The shift counts from a Thursday, so the rows stand for a Wednesday, a Saturday and
            // a Monday.
            run.Clock.ShiftDate(TimeSpan.FromDays(daysFromThursday));
            SDK.Init();
            var manager = StartManager(run);
            // Read from the run's shifted clock and cut to midnight, because the album's start and
            // end are compared as whole days.
            today = Engine.Loop.Time.LocalNow.Date;
            var garden = manager.CurrentEvent!;
            Assert.Equal("Garden Week", garden.Data!.TitleTranslationText);
            Assert.Equal(today, garden.Data.StartTime);
            Assert.Equal(today.AddDays(7), garden.Data.EndTime);
            gardenId = garden.State.Id;
        }

        using var later = fixture.Start(init: false);
        // This run's clock starts afresh, so the first shift is included again. In the last row 4
        // + 3 = 7 reaches the next Thursday, yet the album begun on Monday must keep its id and
        // its start date.
        later.Clock.ShiftDate(TimeSpan.FromDays(daysFromThursday + 3));
        SDK.Init();
        var again = StartManager(later);
        Assert.Equal(gardenId, again.CurrentEvent!.State.Id);
        Assert.Equal(today, again.CurrentEvent.Data!.StartTime);
        Assert.Equal(1, Fetches(fixture));
    }

    /// <summary>A refused address stops the handling; an unreadable file still re-picks the current event and tells the listeners.</summary>
    public static TheoryData<string, JObject?, BackendFault?, string[], int> HostileServers => new()
    {
        { "a local path", new JObject { ["url"] = "/etc/passwd" }, null, ["\"/etc/passwd\" is neither http(s) nor built in"], 0 },
        { "a file address", new JObject { ["url"] = "file:///etc/passwd" }, null, ["\"file:///etc/passwd\" is neither http(s) nor built in"], 0 },
        { "malformed JSON", null, new BackendFault { Status = System.Net.HttpStatusCode.OK, Body = "{\"events\": [ {\"id\": 3," }, ["Failed to deserialize json file", "Failed to deserialize config"], 1 },
        { "wrong types", null, new BackendFault { Status = System.Net.HttpStatusCode.OK, Body = "{\"events\": \"soon\"}" }, ["Failed to deserialize json file", "Failed to deserialize config"], 1 },
    };

    [Theory]
    [MemberData(nameof(HostileServers))]
    public void AHostileFileOrAddressIsRefusedAndTheNextFileIsTaken(string what, JObject? section, BackendFault? fault, string[] errors, int updates)
    {
        using var fixture = new PlatformFixture();
        // A row sets either a section or a fault. A bad address replaces the served config and is
        // refused before any download; a bad body comes with status OK, so it is downloaded once
        // and fails in parsing.
        if (section is not null)
            fixture.Backend.SetConfig(JourneyManager.ConfigName, section);
        if (fault is not null)
            fixture.Backend.SetFault(FileRequests, fault);
        using (var run = fixture.Start())
        {
            var manager = new JourneyManager();
            manager.Init();
            // Waits for the init call only, since the address rows never raise an update and
            // StartManager would fail on them. The extra second leaves time for the download and
            // its handling.
            Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            run.StepSeconds(1);
            var logged = run.TakeErrors();
            Assert.All(errors, e => Assert.Contains(logged, l => l.Contains(e, StringComparison.Ordinal)));
            Assert.Equal(updates, manager.Updates);
            Assert.Empty(manager.Events);
            // The manager's state is stored, but without an address, so the failed file does not
            // count as processed.
            Assert.Null(SimpleStorage.Instance.Load<ManagerState>("ProgressionEvents/ManagerState")!.ConfigUrl);
            Assert.Equal(section is null ? 1 : 0, Fetches(fixture));
        }

        // Nothing bad was kept as processed: the server's next file, a week on, is taken whole.
        fixture.Backend.SetConfig(JourneyManager.ConfigName, null);
        // Both the config override and the fault must be gone before the next run starts, or its
        // init would meet them again.
        fixture.Backend.ClearFaults();
        using var mended = fixture.Start(init: false);
        mended.Clock.ShiftDate(TimeSpan.FromDays(7));
        SDK.Init();
        // Exactly three events means that they all come from the new file and that none was left
        // by the bad one.
        Assert.True(StartManager(mended).Events.Count == 3, what);
    }

    [Fact]
    public void AFailedDownloadIsAnErrorAndTheNextInitTriesAgain()
    {
        using var fixture = new PlatformFixture();
        // The fault is spent after one request, so the second attempt reaches the real file.
        fixture.Backend.SetFault(FileRequests, BackendFault.Down with { Times = 1 });
        using var run = fixture.Start();
        var manager = new JourneyManager();
        manager.Init();
        // The count rises when the backend sees the request, which is before the client has dealt
        // with the failure, hence the further second of steps.
        Assert.True(run.StepUntil(() => Fetches(fixture) == 1));
        run.StepSeconds(1);
        Assert.Equal(0, manager.Updates);
        Assert.Contains(run.TakeErrors(), e => e.Contains("[QVXSDK][PE] Error while fetching: The download of", StringComparison.Ordinal));

        // Repeats the init call within the same run. The existing manager reacts without another
        // Init of its own, and since the failure raised no update, this success is its first.
        SDK.GameServer.ForceReinit();
        Assert.True(run.StepUntil(() => manager.Updates == 1, 10));
        Assert.Equal(3, manager.Events.Count);
    }
}
