/*
 * Boots the real app to the game screen, pushes the timer intro popup and compares the centres of
 * two clocks in world space. The check repeats at several moments of the opening, because a clock
 * that only ends in the right place would still be seen to drift.
 */
using Engine.UI;
using Harness;
using Tiles.Aids.Timer.Intro;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Aids;

/// <summary>The timer intro's clock stands on the countdown's own clock all through the popup's opening.</summary>
public sealed class TimerIntroPlacementTests
{
    [Fact]
    public void The_intro_clock_is_centred_on_the_countdown_clock_while_the_popup_opens()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var game = harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        PopupTimerIntro intro;
        using (harness.Runtime.Enter())
        {
            game.LevelTimerView!.PlaceHidden(isCoinsEnabled: true);
            intro = game.Navigation!.Push<PopupTimerIntro, PopupTimerIntroIntent>(new PopupTimerIntroIntent(150), true);
        }
        // The steps add up, so the clocks are compared 2, 8 and 28 frames after the push.
        foreach (var frames in new[] { 2, 6, 20 })
        {
            harness.Step(frames);
            using (harness.Runtime.Enter())
            {
                var clock = ((RectTransform)intro.HourGlassTransform!).WorldRect.Center;
                var target = ((RectTransform)game.HourGlassPosition!).WorldRect.Center;
                Assert.True(System.Numerics.Vector2.Distance(clock, target) < 1f, $"after {frames} more frames the clock is at {clock}, the countdown's at {target}");
            }
        }
    }
}
