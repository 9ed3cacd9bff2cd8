/*
 * Checks three small pieces of the end-of-level flow by calling them directly, with no app booted:
 * the skip signal, the bend of a reward's flight path and the text keys of events.
 */
using System.Numerics;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.RewardViews;

namespace Tiles.Tests.GameEnd;

public sealed class GameEndPartsTests
{
    [Fact]
    public void A_skip_reaches_a_token_taken_before_it_and_a_restart_clears_it()
    {
        var skip = new GameEndFlowSkip();
        Assert.False(skip.IsSkipPressed);
        // Taken before the skip on purpose: code already waiting on this token must see the
        // cancellation, while the property hands out an uncancelled one after the restart.
        var early = skip.Token;
        skip.Skip();
        Assert.True(early.IsCancellationRequested);
        Assert.True(skip.IsSkipPressed);
        skip.Restart();
        Assert.False(skip.IsSkipPressed);
        Assert.False(skip.Token.IsCancellationRequested);
    }

    /// <summary>
    /// On a 1080 by 1920 screen no offset still bends the path by 36 and -96, and a far negative
    /// offset flips both signs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 36, -96)]
    [InlineData(-5000, -5000, -360, 960)]
    [InlineData(540, 320, 180, -480)]
    public void The_reward_path_bends_by_how_far_and_which_way_the_reward_flies(float dx, float dy, float handleX, float handleY)
    {
        var handle = CustomRewardPath.Handle(Vector3.Zero, new Vector3(dx, dy, 0), 1080, 1920);
        Assert.Equal(handleX, handle.X, 2);
        Assert.Equal(handleY, handle.Y, 2);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("autumn", "autumn/")]
    public void Event_text_keys_carry_the_theme_only_when_there_is_one(string? theme, string part)
    {
        Assert.Equal(part, BaseGameEndFlowScreen<object>.GetThemeKeyPart(theme));
        Assert.Equal("race/" + part + "default_name", BaseGameEndFlowScreen<object>.GetEventDefaultNameKey("race", theme));
    }
}
