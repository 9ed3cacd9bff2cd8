/*
 * Checks the leaderboard's rules without any screen: how a bot's score grows, how names are read
 * and drawn, how the list of fifty is made, stored and ranked, and which wins score. The scoring
 * tests drive a bare participant with a clock of their own, and the name tests call the parsing
 * and drawing directly. The rest go through a LeaderboardRig, whose mechanics keep the player at
 * index 0 of the list and the 49 bots after it, and compare that list with what SimpleStorage
 * holds under event 1's key.
 */
using Harness.Damage;
using Quorvex.Platform.Storage;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Names;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

namespace Tiles.Tests.LiveOpsEvents.Leaderboard;

public sealed class LeaderboardParticipantsTests
{
    /// <summary>
    /// Event starts are in UTC here, and the clocks of the scoring tests are placed relative to
    /// this moment.
    /// </summary>
    private static readonly DateTime Midnight = new(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    // A three-day event from midnight, total 30, window from 10: a day earns 10, 1.25 an hour of the window.
    [InlineData(72, 0, 9, 0, 0)]
    [InlineData(72, 0, 12, 0, 2)]
    [InlineData(72, 1, 14, 0, 15)]
    [InlineData(72, 1, 18, 0, 20)]
    [InlineData(72, 1, 23, 0, 20)]
    // Shorter than a day: the whole total within the one window.
    [InlineData(20, 0, 18, 0, 30)]
    [InlineData(20, 0, 14, 0, 15)]
    // Three and a half days: the fourth day would pass the total; it stops there.
    [InlineData(84, 3, 11, 0, 30)]
    // The bot's days and window are the player's local ones: west of UTC 22:00 is 14:00 of the same day, and far
    // east 12:00 is 02:00 of the next, before the window, with the first day's ten earned.
    [InlineData(72, 1, 22, -8, 15)]
    [InlineData(72, 0, 12, 14, 10)]
    public void A_bots_score_follows_its_local_window_and_never_passes_its_total(int eventHours, int day, int utcHour, int zoneHours, int expected)
    {
        var clock = new LeaderboardRig.LocalClock(TimeSpan.FromHours(zoneHours)) { CurrentUtcDateTime = Midnight.AddDays(day).AddHours(utcHour) };
        // The start and end are UTC moments, while the clock passed last tells the bot its local
        // hour, so one participant depends on both.
        var bot = new LeaderboardParticipant(true, 1, "Bo", 30, Midnight, Midnight.AddHours(eventHours), clock);
        // A start at 10 is expected to give an end at 18, a window of eight hours. At 12:00 of the
        // first day two hours at 1.25 make 2.5, and the score expected is the whole 2.
        bot.SetRandomPlayInterval(10, -1);

        bot.UpdateProgress(clock.CurrentUtcDateTime);
        Assert.Equal((expected, 18), (bot.Progress, bot.DailyPlayTimeEndHour));
    }

    [Fact]
    public void At_the_end_in_utc_every_bot_holds_its_total_whatever_the_devices_zone_and_scores_never_fall()
    {
        var end = Midnight.AddDays(3);
        var clock = new LeaderboardRig.LocalClock(TimeSpan.FromHours(-8)) { CurrentUtcDateTime = end.AddSeconds(-1) };
        // At eight hours behind UTC the event's last second is 15:59:59 local, before the play
        // window that opens at 23, so the bot cannot have finished its last day by the clock.
        var bot = new LeaderboardParticipant(true, 1, "Bo", 30, Midnight, end, clock);
        bot.SetRandomPlayInterval(23, -1);
        bot.UpdateProgress(end.AddSeconds(-1));
        Assert.True(bot.Progress < 30);
        // The clock still stands a second before the end; it is the time passed in that reaches it
        // and lifts the score to the full total.
        bot.UpdateProgress(end);
        Assert.Equal(30, bot.Progress);

        // Turning the time back to the first hour would give a much lower score if it were simply
        // worked out again, so the 30 shows that an update keeps the higher value.
        clock.CurrentUtcDateTime = Midnight.AddHours(1);
        bot.UpdateProgress(Midnight.AddHours(1));
        Assert.Equal(30, bot.Progress);
    }

    [Theory]
    [InlineData(60, 49)]
    [InlineData(49, 49)]
    [InlineData(3, 3)]
    public void Names_are_drawn_once_each_and_repeats_in_the_file_do_not_stall_the_draw(int distinct, int fromFile)
    {
        // Each name stands twice in a row, so 3 distinct names give a file of 6 entries but still
        // just 3 usable ones.
        var file = Enumerable.Range(0, distinct).Select(i => "Name" + i).SelectMany(n => new[] { n, n }).ToArray();
        var names = LeaderboardBotNames.ProcessAndRandomizeBotNames(file, 49);

        Assert.Equal(49, names.Length);
        Assert.Equal(49, names.Distinct().Count());
        // Made-up names are told from the file's by the separator they contain. With 3 distinct
        // names, 3 come from the file and 46 are made up to fill the 49.
        Assert.Equal(fromFile, names.Count(n => !n.Contains(LeaderboardBotNames.AnotherSeparator)));
        Assert.All(names, n => Assert.False(string.IsNullOrEmpty(n)));
    }

    [Fact]
    public void The_names_file_is_split_at_every_line_end_and_kept_as_written()
    {
        // Both the pair of characters and a lone one of either kind end a line. Empty lines are
        // dropped, but the space before Z stays, since names are not trimmed.
        Assert.Equal(["X", "Y", " Z"], LeaderboardBotsNamesProvider.ParseNames("X\r\nY\n\n Z\r"));
        Assert.Empty(LeaderboardBotsNamesProvider.ParseNames("\r\n\n"));
    }

    [Fact]
    public void Fifty_participants_are_made_stored_per_event_and_ranked_with_ties_in_the_players_favour()
    {
        using var rig = new LeaderboardRig();
        // The names must be in place before the list is created, and 70 are enough for 49 bots
        // without any made-up ones.
        rig.Names.BotNames = [.. Enumerable.Range(0, 70).Select(i => "Bot" + i)];
        rig.Mechanics.CreateParticipantList(true);

        var list = rig.Mechanics.Participants!;
        Assert.Equal(50, list.Count);
        Assert.Equal(("You", false, 0), (list[0].ParticipantName, list[0].IsBot, list[0].Id));
        Assert.Equal(Enumerable.Range(1, 49), list.Skip(1).Select(p => p.Id));
        // Invalid server sets: the built-in ones, twenty of 1–5, twenty of 6–10, six of 11–20, three of 22–31.
        Assert.All(list.Skip(1).Take(20), p => Assert.InRange(p.BotTotalProgress, 1, 5));
        // The player and the first three groups take 1 + 20 + 20 + 6 = 47 entries, so skipping 47
        // leaves the three strongest bots.
        Assert.All(list.Skip(47), p => Assert.InRange(p.BotTotalProgress, 22, 31));
        var stored = SimpleStorage.Instance.Load<List<LeaderboardParticipantData>>(LeaderboardMechanics.SavedDataKeyFor(1))!;
        Assert.Equal(50, stored.Count);

        // Taking the fifth bot's score guarantees at least one tie, which is the case the ranking
        // has to settle.
        rig.Mechanics.SetPlayerProgress(list[5].Progress);
        var ahead = list.Skip(1).Count(p => p.Progress > list[0].Progress);
        // The rank counts from zero and equals the number of bots strictly ahead: with two ahead
        // and three level with the player it is 2, which must also be the player's index in the
        // sorted list.
        Assert.Equal(ahead, rig.Mechanics.GetCurrentPlayerRank());
        Assert.Equal(0, rig.Mechanics.GetSortedParticipants().TakeWhile(p => p.Progress > list[0].Progress).Count(p => !p.IsBot));
        Assert.Equal(ahead, rig.Mechanics.GetSortedParticipants().ToList().FindIndex(p => !p.IsBot));
    }

    [Fact]
    public void Saves_within_one_frame_still_store_each_change_and_store_again_after_a_clear()
    {
        using var rig = new LeaderboardRig();
        rig.Names.BotNames = [.. Enumerable.Range(0, 70).Select(i => "Bot" + i)];
        rig.Mechanics.CreateParticipantList(true);
        var key = LeaderboardMechanics.SavedDataKeyFor(1);
        // Reads the store anew at each call and takes entry 0, the player. It gives null when
        // nothing is stored under the key.
        int? StoredScore() => SimpleStorage.Instance.Load<List<LeaderboardParticipantData>>(key)?[0].ParticipantCurrentProgress;

        rig.Mechanics.SetPlayerProgress(7);
        rig.Mechanics.SaveParticipantData();
        Assert.Equal(7, StoredScore());
        rig.Mechanics.ClearSavedData();
        Assert.Null(StoredScore());
        // The list has not changed since the last save, yet it must be written again: a save that
        // skips unchanged data has to forget what it wrote once the data is cleared.
        rig.Mechanics.SaveParticipantData();
        Assert.Equal(7, StoredScore());
    }

    [Theory]
    [InlineData(FileDamage.Emptied)]
    [InlineData(FileDamage.Cut)]
    [InlineData(FileDamage.Garbled)]
    public void A_damaged_stored_list_is_read_back_from_its_twin_with_a_warning_naming_both(FileDamage damage)
    {
        using var rig = new LeaderboardRig();
        rig.Names.BotNames = [.. Enumerable.Range(0, 70).Select(i => "Bot" + i)];
        rig.Mechanics.CreateParticipantList(true);
        rig.Mechanics.SetPlayerProgress(7);
        rig.Mechanics.SaveParticipantData();
        rig.Events.Platform.Step();
        // Kept for comparison, because a list made afresh would start the player without the 7
        // points and draw its names again.
        var names = rig.Mechanics.Participants!.Select(p => p.ParticipantName).ToList();
        var path = SimpleStorage.Instance.FilePathForKey(LeaderboardMechanics.SavedDataKeyFor(1));
        Damages.Spoil(path, damage);

        // New mechanics hold no list in memory, so the names and score checked below can come from
        // nowhere but the store.
        var again = rig.NewMechanics();
        again.InitializeParticipantsIfNeeded();
        Assert.Equal(7, again.Participants![0].Progress);
        Assert.Equal(names, again.Participants.Select(p => p.ParticipantName));
        Assert.Contains(rig.Events.Platform.Entries, e => e.Level == Engine.Logging.LogLevel.Warning && e.Message.Contains($"\"{path}\" cannot be read", StringComparison.Ordinal) && e.Message.Contains(path + ".temp", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{\"bots_number\":48,\"minimum_range\":100,\"maximum_range\":100}", false)]
    [InlineData("{\"bots_number\":50,\"minimum_range\":100,\"maximum_range\":100}", false)]
    [InlineData("{\"bots_number\":-1,\"minimum_range\":100,\"maximum_range\":100},{\"bots_number\":50,\"minimum_range\":100,\"maximum_range\":100}", false)]
    [InlineData("{\"bots_number\":49,\"minimum_range\":101,\"maximum_range\":100}", false)]
    [InlineData("{\"bots_number\":9,\"minimum_range\":100,\"maximum_range\":100},{\"bots_number\":40,\"minimum_range\":100,\"maximum_range\":100}", true)]
    // A range up to the largest integer would overflow the draw, a negative total is no score, and counts that wrap
    // round to 49 when added are not 49.
    [InlineData("{\"bots_number\":49,\"minimum_range\":100,\"maximum_range\":2147483647}", false)]
    [InlineData("{\"bots_number\":49,\"minimum_range\":-100,\"maximum_range\":100}", false)]
    [InlineData("{\"bots_number\":2147483647,\"minimum_range\":100,\"maximum_range\":100},{\"bots_number\":2147483647,\"minimum_range\":100,\"maximum_range\":100},"
        + "{\"bots_number\":51,\"minimum_range\":100,\"maximum_range\":100}", false)]
    public void Only_server_sets_of_exactly_49_sound_bots_are_used(string sets, bool used)
    {
        // The last case adds up to 49 only by overflow: twice 2147483647 wraps to -2, and 51 more
        // makes 49. The case with -1 and 50 also sums to 49 and is refused for its negative count.
        using var rig = new LeaderboardRig(sets);
        rig.Mechanics.CreateParticipantList(true);
        var bots = rig.Mechanics.Participants!.Skip(1).ToList();
        Assert.Equal(49, bots.Count);
        // The accepted sets give a total of exactly 100, far above the built-in maximum of 31, so
        // the totals tell which sets were used.
        Assert.Equal(used, bots.All(p => p.BotTotalProgress == 100));
        if (!used)
        {
            Assert.All(bots.Take(20), p => Assert.InRange(p.BotTotalProgress, 1, 5));
            // The player is already left out of this list, so the three strongest bots start at 46
            // here.
            Assert.All(bots.Skip(46), p => Assert.InRange(p.BotTotalProgress, 22, 31));
        }
    }

    [Fact]
    public void New_highest_levels_and_random_flow_repeats_raise_the_score_and_every_win_updates_the_bots()
    {
        using var rig = new LeaderboardRig();
        var updates = 0;
        rig.Mechanics.PlayerProgressUpdated += () => updates++;

        rig.Wins.WinNext();
        rig.Wins.Win(3);
        // Two wins raise the event twice but the score once, since a win that sets no new highest
        // level adds no point in the sequential flow.
        Assert.Equal((1, 2), (rig.Mechanics.PlayerProgress, updates));

        // The flow is swapped under mechanics already running, so it has to be looked up at the
        // win and not remembered from the start.
        rig.Game.TypeFlowHelper = new GameTypeFlowHelper(GameTypeFlow.SagaRandom);
        rig.Wins.Win(3);
        Assert.Equal((2, 3), (rig.Mechanics.PlayerProgress, updates));
    }
}
