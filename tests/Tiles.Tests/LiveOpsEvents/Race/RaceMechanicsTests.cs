/*
 * Drives the race mechanics through a RaceRig and checks which wins count, what a target below one
 * does, how the mercy and the wait before the next round move, and when a leftover round is
 * reported as ended. A test usually calls OnEventUnlocked to have a round made and
 * StartNextRaceRoundIfNeeded to set it running. It then plays wins through the rig's records, or
 * passes time so that one tick moves the bots and settles the round. State that must outlive the
 * mechanics goes through the rig's storage, which tests also write to directly.
 */
using Engine.Settings;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;

namespace Tiles.Tests.LiveOpsEvents.Race;

public sealed class RaceMechanicsTests
{
    // Every bot needs an hour a level, so nothing is decided by the clock in these tests.
    private const string SlowBots = "{\"minimum_range\":3480,\"maximum_range\":3480},{\"minimum_range\":3480,\"maximum_range\":3480},"
        + "{\"minimum_range\":3480,\"maximum_range\":3480},{\"minimum_range\":3480,\"maximum_range\":3480}";

    [Fact]
    public void Only_a_new_highest_level_or_a_random_flow_win_counts_and_only_while_the_round_runs()
    {
        using var rig = new RaceRig(SlowBots, target: 10);
        rig.Mechanics.OnEventUnlocked();
        // This wins level 15 while the round is made but not started, so progress stays at 0.
        rig.Wins.WinNext();
        Assert.Equal(0, rig.Mechanics.PlayerProgress);

        rig.Mechanics.StartNextRaceRoundIfNeeded();
        rig.Wins.WinNext();
        // Going from level 16 straight to 40 is one win and adds one, not 24. Level 3 is then
        // below the highest won and adds nothing in the sequential flow, which leaves 2.
        rig.Wins.Win(40);
        rig.Wins.Win(3);
        Assert.Equal(2, rig.Mechanics.PlayerProgress);

        // The same win of level 3 is still raised as a repeat, but in the random flow it counts
        // and takes progress from 2 to 3.
        rig.Game.TypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.SagaRandom);
        rig.Wins.Win(3);
        Assert.Equal(3, rig.Mechanics.PlayerProgress);

        // The bots keep their times across a start of the app.
        rig.Pass(2 * 3600 + 1);
        // The new mechanics take up the stored round in OnActiveEventSet; the index of 1 checks
        // that no second round was made instead.
        rig.Start();
        rig.Mechanics.OnActiveEventSet();
        Assert.Equal((3, 1), (rig.Mechanics.PlayerProgress, rig.Round.RaceRoundIndex));
        // At 3600 s a level (reference 120 plus 3480), 7201 s gives two levels. The odd second
        // matters: a level ends only when more than its whole time has gone, so exactly 7200 s
        // would give 1.
        Assert.All(rig.Round.RaceRoundParticipants.Skip(1), bot => Assert.Equal(2, bot.Progress));
    }

    /// <summary>
    /// A target of naught would win first place with no level played and a negative one fails the count at every
    /// tick: neither makes a round, the clock ticks on quietly, and a stored round of such a target is dropped.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_target_below_one_makes_no_round_and_the_ticks_run_on(int target)
    {
        using var rig = new RaceRig(SlowBots, target: target);
        var finished = 0;
        rig.Mechanics.RaceFinished += () => finished++;
        rig.Mechanics.OnEventUnlocked();
        rig.Mechanics.StartNextRaceRoundIfNeeded();
        rig.Wins.WinNext();
        // Pass ticks once however long the time is, so several ticks need a loop.
        for (var second = 0; second < 5; second++)
            rig.Pass(1);

        // The state reads Created even with no round, so the other three values are needed to show
        // that nothing ran.
        Assert.Equal((RaceRoundState.Created, false, 0, 0), (rig.Mechanics.GetRaceRoundState(), rig.Mechanics.HasActiveRaceStarted, rig.Mechanics.PlayerProgress, finished));
        Assert.Null(rig.Storage.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey));
        Assert.Empty(rig.Logged.Lines);
        Assert.Empty(rig.Events.Platform.TakeErrors());
        Assert.Equal(1, rig.Events.Platform.Logged("is below 1; no round is made"));

        // A round stored with such a target before is not taken up again at the next start.
        var stored = new RaceRoundData { RaceModel = new Quorvex.LiveOpsClient.Events.RaceModel { Target = target }, RaceStartTimeStamp = 1, ParticipantsSpeedData = [[], [], [], [], []] };
        // A start time of 1 stands for a round already started, where a new one has -1, so reading
        // Created after the restart shows that it was dropped.
        rig.Storage.Save(RaceRoundLoader.RaceRoundDataKey, stored);
        rig.Start();
        rig.Mechanics.OnActiveEventSet();
        rig.Pass(1);
        Assert.Equal(RaceRoundState.Created, rig.Mechanics.GetRaceRoundState());
        Assert.Empty(rig.Events.Platform.TakeErrors());
    }

    /// <summary>
    /// Ranks count from 0, so 0 is first place and 3 and 4 are fourth and fifth; the places between
    /// leave the mercy alone. Missing parameters add nothing. The cap cuts the sum: 8 + 5 = 13
    /// becomes 10. A cap of -1 gives way to 50, so 48 + 5 = 53 becomes 50.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 0)]
    [InlineData("{}", 3, 0, 0)]
    [InlineData("{\"mercy_for_1st_place\":-5,\"mercy_for_4th_and_5th_place\":5,\"max_mercy_added\":50}", 0, 0, -5)]
    [InlineData("{\"mercy_for_1st_place\":-5,\"mercy_for_4th_and_5th_place\":5,\"max_mercy_added\":50}", 3, 0, 5)]
    [InlineData("{\"mercy_for_1st_place\":-5,\"mercy_for_4th_and_5th_place\":5,\"max_mercy_added\":50}", 2, 0, 0)]
    [InlineData("{\"mercy_for_1st_place\":-5,\"mercy_for_4th_and_5th_place\":5,\"max_mercy_added\":10}", 4, 8, 10)]
    [InlineData("{\"mercy_for_1st_place\":-5,\"mercy_for_4th_and_5th_place\":5,\"max_mercy_added\":-1}", 4, 48, 50)]
    [InlineData("{\"mercy_for_1st_place\":-5,\"mercy_for_4th_and_5th_place\":5,\"max_mercy_added\":50}", 0, -40, -45)]
    public void The_mercy_moves_after_first_and_last_places_up_to_its_cap(string parameters, int rank, int stored, int expected)
    {
        using var rig = new RaceRig(SlowBots, parameters: parameters);
        rig.Storage.Save(RacesMercyMechanic.GeneralMercyCumulatedKey, stored);
        // The update runs on a separate mechanic while the result is read through the rig's
        // mechanics, so the two meet only in the storage.
        new RacesMercyMechanic(rig.EventsManager, rig.Storage).UpdateGeneralMercyAfterRaceFinished(rank, 5);
        Assert.Equal(expected, rig.Mechanics.GeneralMercyCumulated);
    }

    [Fact]
    public void A_decided_round_updates_the_mercy_reloads_the_events_and_waits_the_configured_games()
    {
        using var rig = new RaceRig(SlowBots, target: 1, parameters: "{\"mercy_for_1st_place\":-5,\"games_to_delay_before_next_race\":2}");
        rig.Mechanics.OnEventUnlocked();
        rig.Mechanics.StartNextRaceRoundIfNeeded();
        // One win reaches the target of 1 while the bots still need an hour, so the player is
        // first and the mercy drops by 5 once the tick has settled the round.
        rig.Wins.WinNext();
        rig.Pass(1);

        Assert.Equal((RaceRoundState.Won, -5, 1), (rig.Mechanics.GetRaceRoundState(), rig.Mechanics.GeneralMercyCumulated, rig.Reloads));
        Assert.True(rig.Delay.IsRaceRoundDelayed);

        // Wins count down the wait only while a new, undecided round exists.
        rig.Wins.WinNext();
        Assert.Equal(2, rig.Delay.GetCurrentDelayProgressCount());
        // Until this call the decided round is still the active one, which is why the win above
        // left the count at 2. The new round lets the next two wins use it up.
        rig.Mechanics.ProcessCompletedRound();
        rig.Wins.WinNext();
        rig.Wins.WinNext();
        Assert.False(rig.Delay.IsRaceRoundDelayed);
    }

    [Fact]
    public void A_stored_round_of_the_event_whose_intro_was_last_shown_is_reported_ended_and_deleted_when_no_event_is_active()
    {
        using var rig = new RaceRig(SlowBots);
        rig.Mechanics.OnEventUnlocked();
        var ended = new List<int>();
        rig.Mechanics.RaceWasEndedOffline += record => ended.Add(record.ActivityId);

        // The mismatch has to come first, because the matching check deletes the stored round. The
        // round belongs to event 1, so a last intro of 2 leaves it alone.
        StoredSettings.SetInt(RaceMechanics.LastIntroShownKey, 2);
        rig.Mechanics.CheckForOfflineExpiration(null);
        Assert.Empty(ended);

        StoredSettings.SetInt(RaceMechanics.LastIntroShownKey, 1);
        rig.Mechanics.CheckForOfflineExpiration(null);
        Assert.Equal([1], ended);
        Assert.Null(rig.Storage.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey));
    }
}
