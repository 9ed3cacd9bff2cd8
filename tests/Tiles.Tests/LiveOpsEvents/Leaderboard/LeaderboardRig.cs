/*
 * Builds leaderboard mechanics for tests, with an events manager serving one leaderboard event and
 * SimpleStorage as the store. The constructor serves the event and restarts the events rig before
 * it makes and initializes the mechanics; a test then fills Names and asks for the participant
 * list. Wins and Game are the handles through which a test scores, and the small nested classes
 * answer the remaining dependencies with fixed values.
 */
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.Tests.LiveOpsEvents.Framework;
using Tiles.Tests.LiveOpsEvents.Race;

namespace Tiles.Tests.LiveOpsEvents.Leaderboard;

/// <summary>The leaderboard's mechanics over a real events manager and store; names, records and the game's flow are the test's.</summary>
internal sealed class LeaderboardRig : IDisposable
{
    public LeaderboardRig(string botSets = "", int id = 1)
    {
        Events = new EventsRig(LiveOpsEventTypes.LeaderboardEventTypeKey);
        Events.Serve(EventJson(id, botSets));
        Events.Restart();
        // The flow is set before the mechanics are made, and a test may replace it later on the
        // same Game.
        Game.TypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.SagaSequential);
        Mechanics = NewMechanics();
        Mechanics.Initialize();
    }

    /// <summary>Mechanics as a new start makes them: nothing in memory, the list read back from the store when asked for.</summary>
    public LeaderboardMechanics NewMechanics() =>
        new(Wins, Game, Events.Time, Events.Manager, Names, Expired, new AppEvents(), new NoFocus(), new Stats(), SimpleStorage.Instance);

    public EventsRig Events { get; }

    public RaceRig.Records Wins { get; } = new();

    public GameModel Game { get; } = new(new RaceRig.NoStopwatches());

    public NamesSource Names { get; } = new();

    public ExpiredEvents Expired { get; } = new();

    public LeaderboardMechanics Mechanics { get; }

    public void Dispose()
    {
        // The mechanics go first, as they were built on the events rig's manager and clock.
        Mechanics.Dispose();
        Events.Dispose();
    }

    /// <summary>
    /// The times are minutes from the rig's present: by default the event began an hour ago and
    /// ends in 4320 minutes, three days ahead. The bot sets are pasted between the brackets as they
    /// are, so pass comma-separated objects without brackets; an empty string gives an empty list.
    /// </summary>
    public static string EventJson(int id, string botSets, int startMinutes = -60, int endMinutes = 3 * 24 * 60)
    {
        var start = new DateTimeOffset(EventsRig.Now.AddMinutes(startMinutes)).ToUnixTimeSeconds();
        var end = new DateTimeOffset(EventsRig.Now.AddMinutes(endMinutes)).ToUnixTimeSeconds();
        return "{\"event_id\":" + id + ",\"start_at\":" + start + ",\"end_at\":" + end + ",\"type_key\":\"leaderboard\",\"parameters\":{\"payload\":{\"asset_bundle_id_key\":\"\"}},"
            + "\"activities\":[{\"type\":\"client_leaderboard\",\"config_ref\":\"lb" + id + "\",\"client_leaderboard\":{\"id\":3,\"bot_sets\":[" + botSets + "],\"ranked_rewards\":[]}}]}";
    }

    public sealed class NamesSource : ILeaderboardBotNamesSource
    {
        public IReadOnlyList<string> BotNames { get; set; } = [];
    }

    public sealed class ExpiredEvents : ILiveOpsEventCompletedProcessor
    {
        public List<int> Processed { get; } = [];

        public void ProcessExpiredEvent(LiveOpsEventModel eventModel) => Processed.Add(eventModel.Id);

        public bool ShouldEventPersistAfterExpired() => true;
    }

    /// <summary>The device's clock in a fixed time zone, for the bots' local play window.</summary>
    public sealed class LocalClock(TimeSpan offset) : IDateTimeProvider
    {
        public DateTime CurrentUtcDateTime { get; set; }

        /// <summary>
        /// The offset is added by hand and the result merely marked as local, so the zone of the
        /// machine running the tests plays no part: 22:00 UTC at -8 reads 14:00.
        /// </summary>
        public DateTime CurrentDateTime => DateTime.SpecifyKind(CurrentUtcDateTime + offset, DateTimeKind.Local);
    }

    /// <summary>
    /// Nothing ever pauses, loses focus or ticks here: handlers are accepted and dropped, routines
    /// are not run, and a yield reports success at once without calling its instruction.
    /// </summary>
    private sealed class NoFocus : IAppLifecycleHelper
    {
        public event Action<bool, float>? AppPauseEvent { add { } remove { } }

        public event Action<bool>? AppFocusEvent { add { } remove { } }

        public event Action<float>? FrameUpdateEvent { add { } remove { } }

        public float TotalPauseTime => 0f;

        public float TimeFromLastUnfocus => 0f;

        public Task<bool> AsyncYieldInstruction(Func<CancellationToken, Task> yieldInstruction) => Task.FromResult(true);

        public Task? StartRoutine(Func<CancellationToken, Task> routine) => null;
    }

    private sealed class Stats : IApplicationStats
    {
        public string AppVersion => "1.0.0";

        public bool FirstStartup => false;

        public DateTime InstallDate => EventsRig.Now;

        public int SessionCount => 1;

        public int AppStartCount => 1;

        public string PrevAppVersion => "1.0.0";
    }
}
