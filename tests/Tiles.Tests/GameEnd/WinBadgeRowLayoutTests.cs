/*
 * Builds the newer win screen straight from its template over a running game, without winning a
 * level, and fills its row with one to five event badges. Each badge sits in a container of its
 * own, which is laid out, brought in and then given its counter. Once these steps have had time to
 * run, the world rectangles of badges, counters and backdrop are compared.
 */
using Engine.Tasks;
using Engine.Templates;
using Engine.UI;
using Harness;
using Tiles.GameEnd.LiveOpsTemplates;
using Tiles.GameEnd.V3WinFlow;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.GameEnd;

/// <summary>The newer win screen's row of event badges, for every count it can hold: inside its backdrop, apart, with even gaps.</summary>
public sealed class WinBadgeRowLayoutTests
{
    /// <summary>The badges of the kinds that can gain on a level, in the facades' order (Tile TV, which counts videos, never shows here).</summary>
    private static readonly string[] Badges =
    [
        LiveOpsWidgetTemplates.SagaMapBadgeKey,
        LiveOpsWidgetTemplates.SagaMapBadgeKey,
        Tiles.Assets.AddressablesKeys.WinStreakKeys.SagaMapBadge,
        LiveOpsWidgetTemplates.RaceSagaMapBadgeKey,
        LeaderboardWidgetTemplates.SagaMapBadgeKey,
    ];

    /// <summary>
    /// A count takes that many keys from the front of the list, so 2 gives two badges of the same
    /// kind and 5 the whole row.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_badges_fit_their_backdrop_side_by_side_with_even_gaps(int count)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var game = harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        GameEndV3WinFlowScreen? screen = null;
        var containers = new List<GameEndV3BadgeContainer>();
        harness.Do(() =>
        {
            screen = Template.Instantiate(GameEndV3WinFlowScreenTemplate.Key, game.Transform.Parent).GetComponent<GameEndV3WinFlowScreen>()!;
            foreach (var key in Badges.Take(count))
            {
                var container = screen.BadgeContainerTemplate!(screen.LayoutContent!);
                container.Embed(Template.Instantiate(key, container.BadgeContainer).GetComponent<Tiles.LiveOpsEvents.Map.LiveOpsEventSagaMapBadge>()!);
                containers.Add(container);
            }
            // A second loop, so that all the badges are in the row before the first container is
            // laid out.
            foreach (var container in containers)
            {
                container.UpdateLayout();
                container.OnScreenEntrance(0).Forget("entrance");
            }
        });
        harness.StepSeconds(1);
        // Started only after the entrance has had its second. The call is not awaited, so the step
        // that follows gives the counters time to appear.
        harness.Do(() => containers.ForEach(c => c.DoIncrement(0).Forget("counter")));
        harness.StepSeconds(1);
        harness.Do(() =>
        {
            var backdrop = ((RectTransform)screen!.BackgroundForBadge!.Transform).WorldRect;
            var badges = containers.Select(c => ((RectTransform)c.EmbeddedBadge!.Transform).WorldRect).ToList();
            var counters = containers.Select(c => c.CounterLabel!.RectTransform.WorldRect).ToList();
            // A lower limit on width: badges shrunk to almost nothing would pass the checks on fit
            // and gaps.
            Assert.All(badges, badge => Assert.True(badge.Width > backdrop.Width / 8, $"a badge {badge.Width:0} wide"));
            foreach (var badge in badges)
                Assert.True(badge.XMin >= backdrop.XMin && badge.XMax <= backdrop.XMax, $"a badge at {badge.XMin:0}..{badge.XMax:0} out of the backdrop's {backdrop.XMin:0}..{backdrop.XMax:0}");
            // Pairs each badge with its right neighbour: edges at 10..60 and 70..120 give a gap of
            // 10, and an overlap gives a negative one. A single badge has no pairs, so the gap
            // checks then pass without comparing anything.
            var gaps = badges.Zip(badges.Skip(1), (left, right) => right.XMin - left.XMax).ToList();
            Assert.All(gaps, gap => Assert.True(gap >= 4, $"gaps {string.Join(", ", gaps.Select(g => g.ToString("0.0")))}"));
            Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.5f));
            // One line: the same height for every badge, each "+N" beneath its own badge.
            Assert.All(badges, badge => Assert.Equal(badges[0].YMin, badge.YMin, 0.5f));
            // Counters and badges pair up by container order. For a badge with its lower edge at
            // 100 and a height of 80, the counter's centre must lie below 120 and within 1 of the
            // badge's centre sideways.
            Assert.All(badges.Zip(counters), pair => Assert.True(pair.Second.Center.Y < pair.First.YMin + (pair.First.Height / 4)
                && Math.Abs(pair.Second.Center.X - pair.First.Center.X) < 1, $"a \"+N\" at {pair.Second} under a badge at {pair.First}"));
        });
    }
}
