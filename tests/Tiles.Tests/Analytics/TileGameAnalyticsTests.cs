/*
 * Calls the game's analytics methods directly and checks the exact events they produce: names,
 * arguments, payload keys and the text form of each value. RecordedAnalytics supplies the
 * analytics with a recorder, so events appear in call order and are picked by index. Moving a log
 * call therefore shifts the indices used further down. Many checks pin string forms such as "True"
 * or "1", because a value of another type would reach the receiver differently.
 */
using Engine.Tests.Support;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Economy.Items;

namespace Tiles.Tests.Analytics;

public sealed class TileGameAnalyticsTests
{
    /// <summary>
    /// Level 601 is a milestone and 600 is not, and a loss logs nothing. A win that is not legit
    /// gets the suffix at level 10 but not at level 9.
    /// </summary>
    [Theory]
    [InlineData(GameEndReason.Win, 601, true, "GameComplete_601")]
    [InlineData(GameEndReason.Win, 600, true, null)]
    [InlineData(GameEndReason.Win, 9, false, "GameComplete_9")]
    [InlineData(GameEndReason.Win, 10, false, "GameComplete_10_Cheat")]
    [InlineData(GameEndReason.Lose, 25, true, null)]
    [InlineData(GameEndReason.Win, 12000, true, "GameComplete_12000")]
    public void Milestones_are_logged_for_wins_on_their_levels_and_marked_when_not_legit(GameEndReason reason, int level, bool legit, string? expected)
    {
        using var run = new TestRun();
        var (analytics, events) = RecordedAnalytics.Create();
        analytics.LogGameWonCount(reason, new GameStateData { LevelNumber = level }, legit);
        // Gives null when nothing was logged and throws when more than one event was, so it also
        // proves that a win logs a single milestone.
        Assert.Equal(expected, events.Select(e => e.Name).SingleOrDefault());
        Assert.Equal(112, analytics.GameCompleteLevelNumbers.Count);
    }

    [Fact]
    public void A_level_end_carries_its_members_in_the_agreed_forms_and_sets_the_game_type_for_later_events()
    {
        using var run = new TestRun();
        var (analytics, events) = RecordedAnalytics.Create();
        var state = new GameStateData
        {
            GameType = "Daily_Challenge",
            LevelType = "classic",
            LevelNumber = 7,
            TimeToTap = 1200,
            TimeToMatch = 3400,
            RewardedPowerUpsReceived = 2,
            BoardDimensions = new Tiles.Core.Tiles.Vector2Int(8, 10),
            BoardTileSize = TileSize.Bigger,
            PowerUpsUsage = new() { ["powerup_undo"] = 3 },
            GameStartData = new GameStartData { BoostersStartData = { BoostersUsed = { ["booster_destruction"] = true, ["booster_transform"] = false } } },
        };
        analytics.LogGameEnd(GameEndReason.Win, state, new Inventory("test", null));
        // This call names no game type; the event must take over the one that the level's end has
        // just set.
        analytics.LogScreenShown("Map");

        var end = events[0];
        Assert.Equal(("Game_End", "reason", "win", "Daily_Challenge", "Game_Screen"), (end.Name, end.ArgumentType, end.ArgumentValue, end.GameType, end.ScreenName));
        var payload = end.Payload!;
        Assert.Equal("7", payload["level"]);
        // The details are a JSON text inside the payload, and its numbers are strings too.
        Assert.Equal("{\"time_to_tap\":\"1200\",\"time_to_match\":\"3400\"}", payload["details"]);
        Assert.Equal("2", payload["powerup_rewarded"]);
        Assert.Equal("8x10", payload["grid_dimension"]);
        Assert.Equal("1.2", payload["tiles_size"]);
        Assert.Equal("3", payload["powerup_undo"]);
        // A power-up that was not used is still listed, with an empty value, whereas an unused
        // booster is sent as "0".
        Assert.Equal(string.Empty, payload["powerup_shuffle"]);
        Assert.Equal(("0", "1"), (payload["booster_transform"], payload["booster_destruction"]));
        // The timer flag is a real bool, unlike random_level below, which is the text "False".
        // With no level time set, the allowance key is left out altogether.
        Assert.Equal(false, payload["timer"]);
        Assert.False(payload.ContainsKey("time_allowance"));
        Assert.Equal("False", payload["random_level"]);
        Assert.Equal("Daily_Challenge", events[1].GameType);
    }

    [Fact]
    public void A_timed_level_reports_its_allowance_and_the_time_left_at_every_stage()
    {
        using var run = new TestRun();
        var (analytics, events) = RecordedAnalytics.Create();
        // Zero is chosen because it is easily mistaken for "no timer"; only a missing value means
        // that.
        var state = new GameStateData { GameType = "Classic", LevelNumber = 3, GameStartData = new GameStartData { LevelTimeSeconds = 0, RemainingTime = 12.5f } };
        analytics.LogGameStart(true, "Game_Screen", state, new Inventory("test", null));
        analytics.LogGameMiddle(state);
        analytics.LogGameEnd(GameEndReason.Lose, state, new Inventory("test", null));

        // An allowance of 0 still has a value: the level runs its timer.
        Assert.All(events, e => Assert.Equal((true, "0"), (e.Payload!["timer"], e.Payload["time_allowance"])));
        // The start event leaves the remaining time out even though the state already holds 12.5;
        // the middle and end events carry it.
        Assert.False(events[0].Payload!.ContainsKey("time_remaining"));
        // The number is written in the current culture, so it may read "12.5" or "12,5"; the
        // expected text is formed the same way.
        Assert.All(events.Skip(1), e => Assert.Equal(12.5f.ToString(System.Globalization.CultureInfo.CurrentCulture), e.Payload!["time_remaining"]));
    }

    [Fact]
    public void A_compliant_saga_snapshot_names_no_game_type_and_no_level_type()
    {
        using var run = new TestRun();
        var (analytics, _) = RecordedAnalytics.Create();
        var state = new GameStateData { GameType = "Classic", LevelType = "classic" };
        // Changes the state object it is given, turning "Classic" and "classic" into null, so a
        // caller that needs the old values must keep them.
        analytics.MakeGameStateAnalyticsCompliant(state);
        Assert.Equal(((string?)null, (string?)null), (state.GameType, state.LevelType));
    }

    [Fact]
    public void Aid_reminder_and_tutorial_events_carry_their_own_names_arguments_and_details()
    {
        using var run = new TestRun();
        var (analytics, events) = RecordedAnalytics.Create();
        // Of the events below only the revive and the confirmation screen carry this type. The
        // others go out with null, including those whose state says "Classic" or names no type.
        analytics.SetGameType("Daily_Challenge", "sub");
        analytics.LogPowerUpReminderShown("powerup_undo");
        analytics.LogPowerUpUsedAfterReminder("powerup_undo");
        // The button state decides the ending of the argument: "available_coins" adds
        // _coin_purchase, while "available_ad" in the next call adds _watch_ad.
        analytics.LogClickOnUnavailableAbility("powerup_shuffle", "available_coins", "Game_Screen",
            new GameStateData { GameType = "Classic", LevelType = "classic", GameTypeFlow = "SagaRandom" }, true);
        analytics.LogClickOnUnavailableAbility("booster_transform", "available_ad", "Pre_Game_Booster_Select", new GameStateData(), true);
        analytics.LogRevive("Game_Screen", 12, "SagaSequential", true, false);
        analytics.LogConfirmationScreenInteraction("LO_Progress_Warning", "close", 4, null, false, false);
        // Step 0 is reported as "start", while step 2 in the next call becomes "complete_2".
        analytics.LogFirstTimeTutorialStep("Tutorial", 0, true);
        analytics.LogPowerUpTutorialStep("PowerUp_Tutorial", 2, new GameStateData { LevelType = "classic" });

        Assert.Equal(
        [
            ("Game_Event", null, "Game_Screen", "animation", "animation_shown_powerup_undo"),
            ("Screen_Interaction", null, "Game_Screen", "screen_element", "powerup_undo"),
            ("Screen_Interaction", null, "Game_Screen", "screen_element", "powerup_shuffle_coin_purchase"),
            ("Screen_Interaction", null, "Pre_Game_Booster_Select", "screen_element", "booster_transform_watch_ad"),
            ("Screen_Interaction", "Daily_Challenge", "Game_Screen", "screen_element", "revive_with_ads"),
            ("Screen_Interaction", "Daily_Challenge", "LO_Progress_Warning", "screen_element", "close"),
            ("User_Funnel", null, "Tutorial", "in-game", "start"),
            ("User_Funnel", null, "PowerUp_Tutorial", "ftue", "complete_2"),
        ], events.Select(e => (e.Name, e.GameType, e.ScreenName, e.ArgumentType, e.ArgumentValue)));
        Assert.Null(events[0].Payload);
        // The flow "SagaRandom" makes random_level "True", and "SagaSequential" in the revive
        // event makes it "False". The ad_shown value follows the button state, since both ability
        // calls pass true as their last argument.
        Assert.Equal(("False", "True", "available_coins"), (events[2].Payload!["ad_shown"], events[2].Payload!["random_level"], events[2].Payload!["button_state"]));
        Assert.Equal("True", events[3].Payload!["ad_shown"]);
        Assert.Equal(("12", "False", "True", "True"), (events[4].Payload!["details"], events[4].Payload!["random_level"], events[4].Payload!["hard_level"], events[4].Payload!["revive_available"]));
        Assert.Equal("False", events[5].Payload!["revive_available"]);
        Assert.Equal(("Settings", (string?)null), (events[6].Payload!["source"], events[6].Subgame));
        Assert.Equal(["source"], events[7].Payload!.Keys);
    }

    [Fact]
    public void Item_and_reminder_events_carry_their_agreed_types_and_forms()
    {
        using var run = new TestRun();
        var (analytics, events) = RecordedAnalytics.Create();
        // The event's amount is "-1", one booster spent, and the 2 passed here goes out as the
        // balance. "Classic" stays as the game type here, whereas the tutorial event below drops
        // it.
        analytics.LogApplyBoostersInteraction(14, "booster_transform", 2, "SagaRandom", true, "Classic", "Pre_Game_Booster_Select", true);
        analytics.LogPowerUpInitialInventory("powerup_undo", 3, 3, new GameStateData(), false);
        analytics.LogRewardItemReceivedByCoins("powerup_shuffle", 4, "Game_Screen", new GameStateData());
        analytics.LogPowerUpCountChangedTutorial("powerup_magicmatch", 1, 1, new GameStateData { GameType = "Classic", LevelType = "classic" });
        analytics.LogDailyChallengeNotificationScheduled("dc_new_challenge_reminder", "App_Start", "3");
        analytics.LogDailyChallengeNotificationScheduled("dc_current_challenge_reminder", "App_Start", "3");
        // An unknown notification name still logs its event, with an empty notification type.
        analytics.LogDailyChallengeNotificationScheduled("weekly", "App_Start", "3");

        var boosters = events[0];
        Assert.Equal(("Item_Transaction", "Classic", "Pre_Game_Booster_Select", "amount", "-1"),
            (boosters.Name, boosters.GameType, boosters.ScreenName, boosters.ArgumentType, boosters.ArgumentValue));
        Assert.Equal(["type", "subtype", "itemtype", "balance", "random_level", "hard_level", "tutorial"], boosters.Payload!.Keys);
        Assert.Equal(("pre_game", "14", "2", "True", true), (boosters.Payload["type"], boosters.Payload["subtype"], boosters.Payload["balance"],
            boosters.Payload["hard_level"], boosters.Payload["tutorial"]));
        // The same kind of item event is told apart by its type: first balance, bought in the
        // game, or given by the tutorial.
        Assert.Equal(["initial_balance", "in_game", "ftue"], events.Skip(1).Take(3).Select(e => e.Payload!["type"]));
        Assert.Null(events[3].GameType);
        Assert.Equal(["after_reset", "before_end", string.Empty], events.Skip(4).Select(e => e.Payload!["notification_type"]));
    }

    [Fact]
    public void The_game_names_each_of_its_start_types_and_refuses_any_other()
    {
        // Goes through every enum member in value order, so adding a member or reordering them
        // fails here until its name is agreed.
        Assert.Equal(["new", "replay", "continue", "play_on", "continue_with_time"],
            Enum.GetValues<Tiles.Analytics.GameStartType>().Select(t => t.ToAnalyticsString()));
        // The cast gives a value that is none of the five members; it must throw and not send an
        // empty or numeric name.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ((Tiles.Analytics.GameStartType)5).ToAnalyticsString());
        Assert.Equal("value", error.ParamName);
    }
}
