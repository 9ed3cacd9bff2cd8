/*
 * Builds everything a race test needs around an events rig that serves one race event, and lets
 * the test play the app: win levels, move time and restart. The constructor serves the event,
 * restarts the events rig and then calls Start, which creates the mechanics and the delay helper.
 * Rounds are made by NewRound with the rig itself as their context, so what they log lands in
 * Logged. The ticker, records, game model and storage are shared by successive mechanics, which is
 * how a second Start acts as a restart of the app.
 */
using Quorvex.Platform.Storage;
using Tiles.App.Ticking;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.Core.Stopwatches;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Tests.LiveOpsEvents.Framework;

namespace Tiles.Tests.LiveOpsEvents.Race;

/// <summary>
/// The race's mechanics over a real race events manager, store and clock; the records, the game's flow, the
/// one-second tick and the server's race are in the test's hands.
/// </summary>
internal sealed class RaceRig : IDisposable, IRaceEventContext
{
    /// <summary>
    /// One ticker serves the mechanics of each Start, so Pass reaches whichever are current.
    /// </summary>
    private readonly EverySecondTickable tickable = new(new ConfigurableTickableManager());

    /// <summary>
    /// The event must be served before the restart, and Start comes last because it needs the
    /// events manager and the game's flow. Leaving reference null omits the key from the event, and
    /// a round then uses 120; a reference of 0 is written out and used as 0.
    /// </summary>
    public RaceRig(string bots = "", int target = 5, string parameters = "{\"asset_bundle_id_key\":\"\"}", int? reference = null)
    {
        Events = new EventsRig(LiveOpsEventTypes.RaceEventTypeKey);
        Events.Serve(RaceEventJson(1, bots, target, parameters, reference));
        Events.Restart();
        Game.TypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.SagaSequential);
        Start();
    }

    public EventsRig Events { get; }

    public LiveOpsEventsManager EventsManager => Events.Manager;

    public Analytics Logged { get; } = new();

    public IRaceRoundAnalytics? RaceAnalytics => Logged;

    public Records Wins { get; } = new();

    public GameModel Game { get; } = new(new NoStopwatches());

    public SimpleStorage Storage => SimpleStorage.Instance;

    public RaceMechanics Mechanics { get; private set; } = null!;

    public RaceRoundStartDelayHelper Delay { get; private set; } = null!;

    public int Reloads { get; private set; }

    /// <summary>
    /// Read afresh at each access, so after ProcessCompletedRound it gives the next round; keep a
    /// local to go on checking the old one. The null check is only silenced here: call it once a
    /// round has been made.
    /// </summary>
    public RaceRound Round => Mechanics.ActiveRaceRound!;

    /// <summary>The app's start: new mechanics over the same store.</summary>
    public void Start()
    {
        // Both are null on the first call, from the constructor. Later the old pair is disposed
        // before the new one is built on the same ticker and records, so that one win or tick is
        // not handled twice.
        Mechanics?.Dispose();
        Delay?.Dispose();
        Mechanics = new RaceMechanics(NewRound, () => new RacesMercyMechanic(EventsManager, Storage), tickable, Wins, new Reloader(() => Reloads++),
            new RaceRoundLoader(Storage), Game, Storage);
        Mechanics.Initialize();
        // The delay helper takes the mechanics, so it has to be rebuilt with them at each start.
        Delay = new RaceRoundStartDelayHelper(EventsManager, Mechanics, Wins, Game);
        Delay.Initialize();
    }

    /// <summary>
    /// Serves the mechanics as their factory and tests directly, for instance to draw a round with
    /// a mercy of -100.
    /// </summary>
    public RaceRound NewRound(bool forceCreate, int mercy, RaceRoundData? data) => new(forceCreate, mercy, this, data, Events.Time, Storage);

    /// <summary>Moves the clock on and ticks, as the app's one-second ticker does.</summary>
    public void Pass(double seconds)
    {
        // The clock moves first so that the tick sees the new time. There is a single tick for any
        // span: two hours in one call is one tick, not 7200.
        Events.Time.CurrentUtcDateTime = Events.Time.CurrentUtcDateTime.AddSeconds(seconds);
        tickable.ConfigurableTick();
    }

    public void Dispose()
    {
        Delay.Dispose();
        Mechanics.Dispose();
        Events.Dispose();
    }

    /// <summary>
    /// The event began an hour before the rig's present and ends three days after it, so it is
    /// running when the test begins. The bots text is placed inside the array as it stands, so it
    /// is objects joined by commas without brackets, while parameters must be a whole JSON object.
    /// </summary>
    public static string RaceEventJson(int id, string bots, int target, string parameters, int? reference = null)
    {
        var start = new DateTimeOffset(EventsRig.Now.AddHours(-1)).ToUnixTimeSeconds();
        var end = new DateTimeOffset(EventsRig.Now.AddDays(3)).ToUnixTimeSeconds();
        var speed = reference is { } r ? ",\"player_speed_reference\":" + r : "";
        return "{\"event_id\":" + id + ",\"start_at\":" + start + ",\"end_at\":" + end + ",\"type_key\":\"race\",\"parameters\":{\"payload\":"
            + parameters + "},\"activities\":[{\"type\":\"race\",\"config_ref\":\"race" + id + "\",\"race\":{\"id\":7,\"target\":" + target
            + speed + ",\"bots\":[" + bots + "],\"ranked_rewards\":[]}}]}";
    }

    /// <summary>
    /// Keeps each call as a line in the order received, so a test can compare the full sequence at
    /// once.
    /// </summary>
    public sealed class Analytics : IRaceRoundAnalytics
    {
        public List<string> Lines { get; } = [];

        public void LogRaceRoundPlayerProgression() => Lines.Add("progress");

        public void LogRaceRoundEnded(RaceRoundData record) => Lines.Add("ended " + record.ActivityId);

        public void LogRaceRoundCompleted() => Lines.Add("completed");

        public void LogFirstRaceRoundFinished() => Lines.Add("first finished");
    }

    public sealed class Records : IRecords
    {
        /// <summary>
        /// Starting at 14 makes the first WinNext level 15 and leaves lower levels ready to be
        /// repeated.
        /// </summary>
        private int maxWon = 14;

        public event Action<int, int>? MaxLevelNumberWonChanged;

        public event Action? PreviousLevelWon;

        public int LastLevelPlayedNumber { get; set; }

        public string? LastLevelPlayedHash { get; set; }

        public string? LastPlayedGameType { get; set; }

        public int LastLevelUnlockShown { get; set; }

        public int MaxLevelNumberRewarded { get; set; }

        public int LastLevelChapterCompleteShown { get; set; }

        public int MaxMapLevelUnlocked => maxWon + 1;

        public int MaxLevelNumberWon => maxWon;

        public int MaxLevelNumberOnSagaMapLost => 0;

        /// <summary>A win: a new level raises the highest won, an old one is a repeat.</summary>
        public void Win(int levelNumber)
        {
            // Winning the highest level again is a repeat too, and the early return keeps an old
            // level from lowering the highest.
            if (levelNumber <= maxWon)
            {
                PreviousLevelWon?.Invoke();
                return;
            }
            var old = maxWon;
            // Set before the event is raised, so a handler that reads MaxLevelNumberWon already
            // sees the new value. Win(40) after 16 raises it once, with 16 and 40.
            maxWon = levelNumber;
            MaxLevelNumberWonChanged?.Invoke(old, levelNumber);
        }

        public void WinNext() => Win(maxWon + 1);

        public void AddRecord(int levelNumber, bool isVictory)
        {
            if (isVictory)
                Win(levelNumber);
        }

        /// <summary>
        /// Derived from the highest level alone, so after a jump from 16 to 40 the skipped levels
        /// count as won too.
        /// </summary>
        public bool HasWinRecord(int levelNumber) => levelNumber <= maxWon;

        public bool HasWonAtFirstAttempt(int levelNumber) => false;

        public void SetMaxLevelNumberOnSagaMapLostIfHigher(int level) { }
    }

    private sealed class Reloader(Action reloaded) : IRaceEventsReloader
    {
        public Task ReLoadLiveOpsEventAsync()
        {
            reloaded();
            // The task is already complete, so a caller that awaits it goes on without a switch
            // and the test can check Reloads right after the tick.
            return Task.CompletedTask;
        }
    }

    public sealed class NoStopwatches : IStopwatchesContainer
    {
        public void AddStopwatch(StopwatchSetting setting) { }

        public void StartStopwatch(string id) { }

        public void ResetStopwatch(string id) { }

        public void RestartStopwatch(string id) { }

        public float GetTime(string id) => 0;

        public int GetTimeSeconds(string id) => 0;

        public int GetTimeMilliseconds(string id) => 0;
    }
}
