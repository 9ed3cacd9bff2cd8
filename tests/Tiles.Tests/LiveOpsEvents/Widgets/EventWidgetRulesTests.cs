/*
 * Calls the widgets' calculations directly, without booting the app, so each case is an input and
 * the value the widget would show. The theories pin the steps and limits of a rule, with values on
 * both sides of a boundary where the rule changes. The facts cover fallbacks, warnings and
 * animation timing. Where a warning matters, a log capture is opened before the first call, and
 * its absence is checked before the call that should raise it.
 */
using System.Numerics;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Confirmation;
using Tiles.Tests.Core;

namespace Tiles.Tests.LiveOpsEvents.Widgets;

/// <summary>The counting, sizing and ranking rules of the events' widgets, each against the cases that tell them apart.</summary>
public sealed class EventWidgetRulesTests
{
    /// <summary>
    /// Coins stop at 999, the power-up and the booster at 99, and a chest has no such cap: 1500
    /// stays 1500. A count of zero shows nothing. "Coins" and "golden_ticket" also give an empty
    /// text, so the item type is matched with its case and an unknown one shows no count.
    /// </summary>
    [Theory]
    [InlineData("coins", 1500, "999")]
    [InlineData("coins", 60, "60")]
    [InlineData("power_up_undo", 150, "99")]
    [InlineData("booster_destruct", 100, "99")]
    [InlineData("chest", 3, "3")]
    [InlineData("chest", 1500, "1500")]
    [InlineData("coins", 0, "")]
    [InlineData("Coins", 5, "")]
    [InlineData("golden_ticket", 5, "")]
    public void A_rewards_count_is_capped_by_its_kind(string itemType, long quantity, string shown) =>
        Assert.Equal(shown, ProgressBarRewardView.CountText(ProgressBarRewardView.ConvertItemContentToRewardViewStates(itemType), quantity));

    /// <summary>
    /// The flag decides whether the podium ranks share the top ten look: rank 2 takes it with the
    /// flag and stays plain without, while rank 4 takes it even without. Rank 10 is the last in
    /// reach and 11 the first outside. The player's own row keeps its look at rank 1 and at rank
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(2, LiveOpsLeaderboardRowElementStates.OtherPlayer, true, LiveOpsLeaderboardRowElementStates.TopTenPlayer)]
    [InlineData(2, LiveOpsLeaderboardRowElementStates.OtherPlayer, false, LiveOpsLeaderboardRowElementStates.OtherPlayer)]
    [InlineData(4, LiveOpsLeaderboardRowElementStates.OtherPlayer, false, LiveOpsLeaderboardRowElementStates.TopTenPlayer)]
    [InlineData(10, LiveOpsLeaderboardRowElementStates.OtherPlayer, true, LiveOpsLeaderboardRowElementStates.TopTenPlayer)]
    [InlineData(11, LiveOpsLeaderboardRowElementStates.OtherPlayer, true, LiveOpsLeaderboardRowElementStates.OtherPlayer)]
    [InlineData(1, LiveOpsLeaderboardRowElementStates.CurrentPlayer, true, LiveOpsLeaderboardRowElementStates.CurrentPlayer)]
    [InlineData(50, LiveOpsLeaderboardRowElementStates.CurrentPlayer, false, LiveOpsLeaderboardRowElementStates.CurrentPlayer)]
    public void A_leaderboard_row_takes_the_top_ten_look_only_for_others_in_reach(int rank, LiveOpsLeaderboardRowElementStates state, bool podium,
        LiveOpsLeaderboardRowElementStates shown) =>
        Assert.Equal(shown, LiveOpsLeaderboardRowElement.ShownState(rank, state, podium));

    /// <summary>
    /// On a way of 20 a fifth is 4 long. Progress 1 lies in the first fifth, 4 already opens the
    /// second, and 19 is still in the fifth. Both ends have a column of their own: 0 for not
    /// started and 6 for finished, which makes seven columns.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(19, 5)]
    [InlineData(20, 6)]
    public void A_race_progress_falls_in_its_fifth_of_the_way(int progress, int column) =>
        Assert.Equal(column, LiveOpsGameEndFlowRacesWidgetRow.ColumnOf(progress, 20));

    /// <summary>
    /// A length of zero leaves nothing to divide by; progress 3 must still land in a real column,
    /// the first.
    /// </summary>
    [Fact]
    public void A_race_of_no_length_never_overflows_its_columns() => Assert.Equal(1, LiveOpsGameEndFlowRacesWidgetRow.ColumnOf(3, 0));

    [Fact]
    public void Lose_badges_take_the_first_entry_meant_for_their_count_or_the_last_with_a_warning()
    {
        using var log = new LogCapture();
        // The first value of an entry is the badge count it is meant for, the second its body
        // scale. The three scales differ, so the scale alone tells which entry was chosen.
        ScalePerIndexConfig[] configs = [new(1, 1.2f, 300, 300), new(2, 1f, 250, 250), new(3, 0.8f, 200, 200)];
        Assert.Equal(0.8f, LiveOpsEventLoseConfirmBadge.ChooseConfig(configs, 3).BodyScale);
        Assert.Equal(1.2f, LiveOpsEventLoseConfirmBadge.ChooseConfig(configs, 1).BodyScale);
        // Checked before the miss below, so the warning found afterwards can only come from asking
        // for 4.
        Assert.False(log.Has("could not find a config"));
        Assert.Equal(0.8f, LiveOpsEventLoseConfirmBadge.ChooseConfig(configs, 4).BodyScale);
        Assert.True(log.Has("LoseConfirmBadge: could not find a config for 4 objects. Returning last one."));
        // An entry left at its defaults is all zeros and must report itself as unusable.
        Assert.False(default(ScalePerIndexConfig).HasValidValues);
    }

    /// <summary>
    /// Up to two siblings each number has its own configuration, 3 shares the one of 2, and from 4
    /// on the last one, index 3, serves: 9 siblings still get 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(9, 3)]
    public void Win_screen_badges_choose_their_size_by_how_many_stand_together(int siblingsBeyondFirst, int configuration) =>
        Assert.Equal(configuration, GameEndV3BadgeContainer.ConfigurationIndex(siblingsBeyondFirst));

    [Fact]
    public void A_missing_or_zero_badge_size_falls_back_to_the_default()
    {
        using var log = new LogCapture();
        // A negative count is logged and treated as a badge standing alone, so the index stays
        // usable.
        Assert.Equal(0, GameEndV3BadgeContainer.ConfigurationIndex(-1));
        Assert.True(log.Has("Sibling count is less than 0"));
        Assert.Equal(0.7f, GameEndV3BadgeContainer.GetValidValue([1f, 0.7f], 1, 5f));
        // Index 3 lies past the one-entry list: the default comes back without a warning.
        Assert.Equal(5f, GameEndV3BadgeContainer.GetValidValue([1f], 3, 5f));
        Assert.False(log.Has("Badge scaling values are null"));
        // Here the entry exists but is zero, which would make the badge vanish; the default
        // replaces it and this time a warning is logged.
        Assert.Equal(5f, GameEndV3BadgeContainer.GetValidValue([1f, 0f], 1, 5f));
        Assert.True(log.Has("Badge scaling values are null"));
    }

    [Theory]
    [InlineData(0, 500f, 0f)]
    [InlineData(1, 500f, 0f)]
    [InlineData(3, 700f, -125f)]
    [InlineData(4, 800f, -187.5f)]
    [InlineData(6, 1090f, -250f)]
    public void The_ladder_body_is_shorter_and_lower_for_fewer_goals(int rows, float height, float y)
    {
        // The list holds the heights for one to four rows, and more rows take the full 1090 at
        // -250. The offset grows by a quarter of -250 for each row after the first: 3 rows give
        // 2/4, so -125, and 4 rows give 3/4, so -187.5. No rows are laid out like one.
        var (h, pos) = LiveOpsEventProgressionScreen.BodyLayout(rows, [500, 600, 700, 800], 1090, new Vector2(0, -250));
        Assert.Equal(height, h);
        Assert.Equal(y, pos, 3);
    }

    /// <summary>
    /// The current goal is ordinal 2. Rows before it are completed whatever they collected, as 3 of
    /// 10 shows. The current row turns completed once it holds its target, and after it one row is
    /// next and the following one locked.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10, LiveOpsProgressionRowElementStates.Completed)]
    [InlineData(1, 5, 10, LiveOpsProgressionRowElementStates.Completed)]
    [InlineData(2, 4, 10, LiveOpsProgressionRowElementStates.Current)]
    [InlineData(2, 10, 10, LiveOpsProgressionRowElementStates.Completed)]
    [InlineData(3, 0, 10, LiveOpsProgressionRowElementStates.NextAfterCurrent)]
    [InlineData(4, 0, 10, LiveOpsProgressionRowElementStates.Locked)]
    public void Goal_rows_stand_against_the_current_goal(int ordinal, int collected, int target, LiveOpsProgressionRowElementStates state) =>
        Assert.Equal(state, LiveOpsProgressionRowElement.StateOf(new LiveOpsEventProgressionModel(ordinal, "coins", 10, collected, target, null), 2));

    /// <summary>
    /// The bar is newly made and nothing is set on it, so 100 for row 1 rests on its default
    /// measures.
    /// </summary>
    [Fact]
    public void The_ladder_fill_reaches_the_middle_of_the_current_row() =>
        Assert.Equal(100f, new LiveOpsEventProgressionProgressBar().FillHeight(1));

    [Fact]
    public void The_count_up_reaches_its_end_in_time_and_never_passes_it()
    {
        Assert.Equal(3, LiveOpsEventProgressIndicator.CountedValue(3, 7, 0f));
        // Half of the 0.55 count-up has passed, so half of the 4 between 3 and 7 is added: 3 + 2 =
        // 5.
        Assert.Equal(5, LiveOpsEventProgressIndicator.CountedValue(3, 7, 0.275f));
        Assert.Equal(7, LiveOpsEventProgressIndicator.CountedValue(3, 7, 0.55f));
        Assert.Equal(7, LiveOpsEventProgressIndicator.CountedValue(3, 7, 3f));
    }

    [Fact]
    public void The_flying_icon_starts_to_fade_before_it_lands_and_never_before_half_way()
    {
        Assert.Equal(0.1f, EventResultScreenFlyingAnim.ClampFade(0.1f, 1f));
        // The first value is the fade's length, the second the flight's. A fade of 0.8 is cut to
        // 0.49, just under half the flight, and a negative one becomes 0.
        Assert.Equal(0.49f, EventResultScreenFlyingAnim.ClampFade(0.8f, 1f));
        Assert.Equal(0f, EventResultScreenFlyingAnim.ClampFade(-1f, 1f));
    }
}
