/*
 * Visits each settled screen through RestingScreensFixture and draws 60 more frames, one second of
 * game time, into the same kept surface. Every frame must redraw only part of it, little enough
 * for FramePace to call calm.
 */
using Desktop.Hosting;
using Engine.Drawing;

namespace Desktop.Tests;

/// <summary>A screen left alone draws again only where something on it moves, so the loop paces it calm.</summary>
public sealed class RestingScreensTests
{
    [Fact]
    public void Nothing_on_a_resting_popup_map_or_board_is_drawn_live_and_each_is_paced_calm() => RestingScreensFixture.Visit((harness, place, kept) =>
    {
        for (var i = 0; i < 60; i++)
        {
            RestingScreensFixture.Frame(harness, kept);
            var damage = harness.Host.Damage;
            Assert.False(damage.IsWhole, $"{place}: frame {i} drew the whole surface again");
            Assert.True(FramePace.IsCalm(damage, harness.Host.Width, harness.Host.Height, FramePace.CalmAfterNs),
                $"{place}: frame {i} drew {string.Join(" ", damage.Rects)} again");
            // Gathers visible entries whose renderer offers no cached look, so a failure names the
            // renderer and its object; fully transparent ones are skipped.
            var live = harness.InRun(() => DrawSystem.Current.List.Entries
                .Where(e => e.Alpha > 0 && !e.Renderer.TryGetCachedLook(out _, out _))
                .Select(e => $"{e.Renderer.GetType().Name} on {e.Renderer.GameObject.Name}").Distinct().ToList());
            Assert.True(live.Count == 0, $"{place}: drawn live, so the whole surface each frame: {string.Join(", ", live)}");
        }
    });
}
