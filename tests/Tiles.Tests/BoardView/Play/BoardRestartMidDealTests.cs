/*
 * Starts level 12 afresh while an earlier deal is still running and counts the presenter's
 * PostDealAdFinished calls to check that the board opens once.
 */
using Harness;
using Tiles.BoardOnly;

namespace Tiles.Tests.BoardView.Play;

/// <summary>A level dealt again before its first deal has ended.</summary>
public sealed class BoardRestartMidDealTests
{
    [Fact]
    public void A_level_started_again_mid_deal_opens_its_board_once()
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(12), options: new HarnessOptions { Width = 540, Height = 960 });
        var bot = new BoardBot(harness);
        var opened = 0;
        bot.InRun(() =>
        {
            bot.App.Presenter.PostDealAdFinished += () =>
            {
                opened++;
                return Task.CompletedTask;
            };
            return bot.App.Play(12, 3);
        });
        harness.Step(10);
        bot.InRun(() => bot.App.Play(12, 4));
        harness.Until(() => bot.Tappable().Count > 0, "the second deal to take taps");
        // The extra 120 frames give the abandoned deal time to raise its event as well, so a late
        // second opening would be counted.
        harness.Step(120);
        Assert.Equal(1, opened);
        bot.Tap(bot.Careful()!);
        bot.Settle();
        BoardConsistency.Check(bot);
    }
}
