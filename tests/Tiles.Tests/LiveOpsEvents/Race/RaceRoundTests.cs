using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;

namespace Tiles.Tests.LiveOpsEvents.Race;

public sealed class RaceRoundTests
{
    private const string TwoBots = "{\"bot_number\":1,\"minimum_range\":-120,\"maximum_range\":-60},{\"bot_number\":2,\"minimum_range\":-60,\"maximum_range\":-30}";

    [Theory]
    // No bots from the server: the four default rows, 1–59 s (a draw of 0 falls back to 20), 60–89, 90–119, 120–179.
    [InlineData("", 1, 59, 60, 89, 90, 119, 120, 179)]
    // Two bots described: rows 2 and 3 of the defaults for the third and fourth.
    [InlineData(TwoBots, 1, 59, 60, 89, 90, 119, 120, 179)]
    // A minimum above its maximum draws the minimum; bots past the fourth are left out.
    [InlineData("{\"minimum_range\":10,\"maximum_range\":0},{\"minimum_range\":0,\"maximum_range\":0},{\"minimum_range\":5,\"maximum_range\":5},"
        + "{\"minimum_range\":-10,\"maximum_range\":-10},{\"minimum_range\":500,\"maximum_range\":600},{\"minimum_range\":500,\"maximum_range\":600}",
        130, 130, 120, 120, 125, 125, 110, 110)]
    public void A_new_round_draws_every_bot_its_durations_from_its_row(string bots, params int[] bounds)
    {
        using var rig = new RaceRig(bots, target: 40);
        rig.Mechanics.LoadOrCreateNewRound(true);

        var data = rig.Round.Data!;
        Assert.Equal(5, data.ParticipantsSpeedData.Count);
        Assert.Empty(data.ParticipantsSpeedData[0]!);
        for (var bot = 1; bot <= 4; bot++)
        {
            var list = data.ParticipantsSpeedData[bot]!;
            Assert.Equal(40, list.Count);
            Assert.All(list, d => Assert.True(d == 20 || (d >= bounds[(bot - 1) * 2] && d <= bounds[(bot - 1) * 2 + 1]), $"bot {bot}: {d}"));
        }
        Assert.Equal((120, -1d, "race1", 1, 1), (data.PlayerSpeedReference, data.RaceStartTimeStamp, data.ConfigRef, data.ActivityId, rig.Round.RaceRoundIndex));
        Assert.Equal(RaceRoundState.Created, rig.Round.GetRaceRoundState());
    }

    [Fact]
    public void A_product_below_one_hundred_falls_back_to_twenty_seconds_with_a_warning()
    {
        // (reference 99 + 0) × (mercy 0 + 100) / 100 = 99 is fine; reference 0 with offsets 0 gives 0 → 20 s.
        using var rig = new RaceRig("{\"minimum_range\":0,\"maximum_range\":0},{\"minimum_range\":99,\"maximum_range\":99}", target: 3, reference: 0);
        rig.Mechanics.LoadOrCreateNewRound(true);
        Assert.Equal([20d, 20, 20], rig.Round.Data!.ParticipantsSpeedData[1]);
        Assert.Equal([99d, 99, 99], rig.Round.Data.ParticipantsSpeedData[2]);

        // A mercy of -100 makes every bot's duration the fallback.
        var harsh = rig.NewRound(true, -100, null);
        Assert.All(harsh.Data!.ParticipantsSpeedData.Skip(1), list => Assert.All(list!, d => Assert.Equal(20, d)));
        Assert.Equal(2, harsh.RaceRoundIndex);
    }

    [Fact]
    public void Bots_advance_with_the_clock_and_a_level_ends_only_after_its_whole_time()
    {
        Assert.Equal(0, RaceRound.CalculateProgressDependingOnTime([], 100, 3));
        Assert.Equal(1, RaceRound.CalculateProgressDependingOnTime([10, 10, 10], 20, 3));
        Assert.Equal(2, RaceRound.CalculateProgressDependingOnTime([10, 10, 10], 20.5, 3));
        Assert.Equal(2, RaceRound.CalculateProgressDependingOnTime([10, 10, 10], 1000, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => RaceRound.CalculateProgressDependingOnTime([1], 5, -1));
    }

    [Fact]
    public void Equal_progress_ranks_the_smaller_sum_first_and_equal_sums_keep_the_player_ahead()
    {
        var participants = new RaceRoundData { ParticipantsSpeedData = [[], [], [], [], []] }.CalculateParticipants();
        participants[0].Progress = 2;
        participants[1].Progress = 2;
        participants[2].Progress = 3;
        participants[3].Progress = 2;
        List<List<double>?> sums = [[30, 20], [10, 10, 10], [500], [20, 30], [1]];
        var calculator = new RaceRankCalculator();

        Assert.Equal([2, 1, 0, 3, 4], Enumerable.Range(0, 5).Select(i => calculator.CalculateRank(i, sums, participants)));
    }

    [Fact]
    public void A_started_round_is_won_from_third_place_and_lost_to_three_bots_home()
    {
        // Bots at 10, 10, 20 and 40 s a level; a race to 2.
        using var rig = new RaceRig("{\"minimum_range\":-110,\"maximum_range\":-110},{\"minimum_range\":-110,\"maximum_range\":-110},"
            + "{\"minimum_range\":-100,\"maximum_range\":-100},{\"minimum_range\":-80,\"maximum_range\":-80}", target: 2);
        rig.Mechanics.LoadOrCreateNewRound(true);
        var round = rig.Round;
        round.Update();
        Assert.Equal(RaceRoundState.Created, round.GetRaceRoundState());

        rig.Mechanics.StartNextRaceRoundIfNeeded();
        Assert.Equal(RaceRoundState.Running, round.GetRaceRoundState());
        rig.Pass(25);
        Assert.Equal([0, 2, 2, 1, 0], round.RaceRoundParticipants.Select(p => p.Progress));

        // Home after both fast bots: third, which still wins.
        round.PlayerProgress = 2;
        Assert.Equal([25d, 0], round.Data!.ParticipantsSpeedData[0]);
        Assert.Equal(2, rig.Mechanics.PlayerRank);
        rig.Pass(1);
        Assert.Equal(RaceRoundState.Won, round.GetRaceRoundState());
        Assert.Equal(1, rig.Storage.Load<int>(RaceRound.RaceRoundsWonDuringEventKey));
        Assert.Equal(["progress", "completed", "first finished"], rig.Logged.Lines);

        // The next round, with the player idle: three bots home lose it.
        rig.Mechanics.ProcessCompletedRound();
        var next = rig.Round;
        Assert.Equal(2, next.RaceRoundIndex);
        next.Start();
        rig.Pass(30);
        Assert.Equal(RaceRoundState.Running, next.GetRaceRoundState());
        rig.Pass(11);
        Assert.Equal(RaceRoundState.Lost, next.GetRaceRoundState());
        rig.Mechanics.StartNextRaceRoundIfNeeded();
        Assert.Equal((3, true), (rig.Round.RaceRoundIndex, rig.Round.RoundStarted));

        // A jump of three records the time of the jump, then zeros; a second start changes nothing.
        var started = rig.Round.Data!.RaceStartTimeStamp;
        rig.Pass(5);
        rig.Round.PlayerProgress = 3;
        Assert.Equal([5d, 0, 0], rig.Round.Data.ParticipantsSpeedData[0]);
        rig.Round.Start();
        Assert.Equal(started, rig.Round.Data.RaceStartTimeStamp);
    }

    [Theory]
    // Our levels take a steady player four to five minutes a win, ads and screens included: third place or better,
    // whatever the bots draw. Seven minutes a win comes home after the three quicker bots, whatever they draw.
    [InlineData(240, RaceRoundState.Won)]
    [InlineData(300, RaceRoundState.Won)]
    [InlineData(420, RaceRoundState.Lost)]
    public void The_local_servers_race_is_won_at_a_steady_players_pace_and_lost_at_a_slow_one(int secondsPerWin, RaceRoundState outcome)
    {
        var race = ServedRace();
        var bots = string.Join(",", (race["bots"] as JArray ?? []).Select(b => b.ToString(Formatting.None)));
        using var rig = new RaceRig(bots, (int)race["target"]!, reference: (int?)race["player_speed_reference"]);
        rig.Mechanics.LoadOrCreateNewRound(true);
        rig.Mechanics.StartNextRaceRoundIfNeeded();

        for (var won = 0; won < rig.Round.CurrentRaceConfig!.Target && !rig.Round.IsFinished; won++)
        {
            rig.Pass(secondsPerWin);
            if (rig.Round.GetRaceRoundState() == RaceRoundState.Running)
                rig.Wins.WinNext();
        }

        Assert.Equal(outcome, rig.Round.GetRaceRoundState());
    }

    private static JObject ServedRace()
    {
        var events = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "backend", "liveops", "events.json")));
        return (JObject)events.SelectToken("$.events[?(@.type_key == 'race')].activities[0].race")!;
    }
}
