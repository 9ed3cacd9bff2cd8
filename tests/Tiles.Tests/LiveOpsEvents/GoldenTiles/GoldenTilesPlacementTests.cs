/*
 * Checks how many golden tiles a level asks for and which tiles the generator then picks. The
 * count tests feed event data and a fixed draw to GoldenTilesGenerator, and the validation test
 * covers the correction of the icon amount. The selection tests deal small rows with known icon
 * group sizes and call SelectGoldenTiles with the icon limit, the wanted count and the minimum.
 * The Draw stub replaces randomness, so each result is exact.
 */
using Tiles.Core.Board;
using Tiles.Core.Deal;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Tests.Core;

namespace Tiles.Tests.LiveOpsEvents.GoldenTiles;

public sealed class GoldenTilesPlacementTests
{
    /// <summary>
    /// The minimum is rounded up to a multiple of three and each drawn step adds three. With 0 to
    /// 6, a draw of 1 gives 0 + 3 = 3. With 5 to 6, 5 rounds to 6 and leaves no room for more. With
    /// 7 to 6, 7 rounds to 9, above the maximum, so the result is 0. With 1 to 4, the draw of 5 is
    /// cut to 0 and the result stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0, 0)]
    [InlineData(0, 6, 1, 3)]
    [InlineData(0, 6, 2, 6)]
    [InlineData(5, 6, 0, 6)]
    [InlineData(5, 6, 1, 6)]
    [InlineData(7, 6, 0, 0)]
    [InlineData(1, 4, 5, 3)]
    // Counts below naught or past any board turn golden tiles off, with a warning. None overflows the draw.
    [InlineData(int.MaxValue, 6, 1, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 1, 0)]
    [InlineData(0, int.MaxValue, 1, 0)]
    [InlineData(1000, 1000, 1, 0)]
    [InlineData(int.MinValue, 6, 1, 0)]
    [InlineData(-1, 6, 1, 0)]
    [InlineData(0, -3, 1, 0)]
    [InlineData(int.MinValue, int.MinValue, 1, 0)]
    public void The_desired_count_is_the_rounded_minimum_plus_whole_matches_up_to_the_maximum(int min, int max, int draw, int desired)
    {
        var data = new GoldenTileEventData { MinGoldenTilesOnLevel = min, MaxGoldenTilesOnLevel = max };
        var generator = new GoldenTilesGenerator(new Draw(draw), () => data);
        Assert.Equal(desired, generator.GetDesiredGoldenTilesCount());
        Assert.True(generator.GetMinGoldenTilesCount() >= 0);
        // A problem is expected exactly when either number is outside its allowed range. A minimum
        // above the maximum is not by itself a problem here.
        Assert.Equal(min is < 0 or > GoldenTileEventData.MaxGoldenTilesCount || max is < 0 or > GoldenTileEventData.MaxGoldenTilesCount, data.CountsProblem() is not null);
        // With no event data the count is zero, not an exception.
        Assert.Equal(0, new GoldenTilesGenerator(new Draw(draw), () => null).GetDesiredGoldenTilesCount());
        Assert.Equal([0, 3, 6, 6, 9], new[] { 0, 1, 4, 6, 7 }.Select(GoldenTilesGenerator.RoundUpDivisibleByTileMatchCount));
    }

    [Theory]
    [InlineData(0, 1, "'GoldenTileEventData.TileIconsAmount' does not belong to [1 - 2147483647] range.")]
    [InlineData(3, 2, "'GoldenTileEventData.TileIconsAmount' does not belong to [-2147483648 - 2] range.")]
    [InlineData(2, 2, null)]
    public void An_icon_count_out_of_range_is_corrected_and_reported_only_in_a_real_run(int given, int corrected, string? message)
    {
        using var log = new LogCapture();
        // The expected error is announced before validation, since the real run logs it.
        if (message is not null)
            log.Expect(message);
        var dry = new GoldenTileEventData { TileIconsAmount = given };
        // A dry run still corrects the value. It only keeps silent about it, in the messages and
        // in the log.
        Assert.Empty(dry.Validate(true).Messages);
        Assert.Equal(corrected, dry.TileIconsAmount);
        Assert.Empty(log.Errors);
        // A fresh instance is needed because the dry run has already corrected the first one,
        // which would leave nothing to report.
        var real = new GoldenTileEventData { TileIconsAmount = given };
        var result = real.Validate(false);
        Assert.Equal(corrected, real.TileIconsAmount);
        Assert.Equal(message is null ? [] : [message], result.Messages);
        Assert.Equal(message is null ? 0 : 1, log.Errors.Count());
    }

    [Fact]
    public void An_icon_with_enough_tiles_is_the_only_one_chosen_even_when_two_are_allowed()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2));
        // The icon with six tiles meets the minimum of 6 alone, so the second allowed icon goes
        // unused.
        var golden = Generator().SelectGoldenTiles(play.Game.Board, 2, 6, 6);
        Assert.Equal(6, golden.Count);
        Assert.Single(golden.Select(t => t.TileIcon).Distinct());
    }

    [Fact]
    public void Without_an_icon_of_the_minimum_the_largest_comes_first_and_a_second_covers_the_rest()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2));
        // No icon holds 9, so the six-tile icon is taken first and one of the three-tile icons
        // supplies the remaining 3.
        var golden = Generator().SelectGoldenTiles(play.Game.Board, 2, 9, 9);
        Assert.Equal(9, golden.Count);
        // The order of the result matters here: the largest icon's tiles come before those of the
        // second.
        Assert.Equal(6, golden.Take(6).Count(t => t.TileIcon == IconWithCount(play.Game.Board, 6)));
        Assert.Equal(2, golden.Select(t => t.TileIcon).Distinct().Count());
    }

    [Fact]
    public void Asking_more_than_the_chosen_icons_hold_gives_all_their_tiles()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0, 1, 1, 1));
        // Either icon meets the minimum of 3, and only one is allowed, so 3 tiles come back
        // although 6 were wanted.
        var golden = Generator().SelectGoldenTiles(play.Game.Board, 1, 6, 3);
        Assert.Equal(3, golden.Count);
        Assert.Single(golden.Select(t => t.TileIcon).Distinct());
    }

    [Fact]
    public void A_board_with_no_icon_left_to_choose_stops_choosing()
    {
        using var log = new LogCapture();
        var single = new Play(Play.Row(0, 0, 0, 0, 0, 0));
        // One icon of six where two icons are asked for nine: the second choice finds nothing and stops.
        Assert.Equal(6, Generator().SelectGoldenTiles(single.Game.Board, 2, 9, 9).Count);
        Assert.Empty(Generator().SelectGoldenTiles(new Board(), 2, 6, 6));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// A draw of 0 takes the first candidate whenever the generator draws below a positive bound,
    /// which makes the selection repeatable.
    /// </summary>
    private static GoldenTilesGenerator Generator() => new(new Draw(0), () => new GoldenTileEventData());

    /// <summary>
    /// Throws when no icon has exactly that many tiles, so a wrong deal fails the test at once.
    /// </summary>
    private static int IconWithCount(IBoard board, int count) => board.GroupBy(t => t.TileIcon).First(g => g.Count() == count).Key;

    private sealed class Draw(int value) : IRandomNumberProvider
    {
        public int Seed => 0;

        public bool IsSeedRestricted => true;

        // As the level's generator does, a bound below naught is refused.
        public int Next(int maxValue)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
            // Keeps the fixed value below the exclusive bound, as a real draw would be: a value of
            // 5 with a bound of 1 gives 0.
            return Math.Min(value, maxValue - 1);
        }

        public int Next(int minValue, int maxValue) => minValue;

        public void UpdateSeed() { }
    }
}
