/*
 * Boots a player at home on several screen sizes, restarts so that all six event badges stand on
 * the map, and compares their rectangles with the level nodes seen through the map's camera. Nodes
 * live in the map's world and are projected to screen points first; badge rectangles are already
 * in screen units and are used as they are. The first test looks at the current level only, the
 * second at the active nodes before and after a scroll. Popups must be closed and the map given
 * time to settle before anything is measured.
 */
using System.Numerics;
using Engine.UI;
using Tiles.LiveOpsEvents.Map;
using Tiles.Progression.Map;
using Tiles.Progression.Map.Nodes;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Widgets;

/// <summary>
/// With every kind of event running, the map's badge columns keep to the screen's upper part, clear of the player's
/// level, and clear of every node the map scrolls under them.
/// </summary>
public sealed class MapBadgeColumnsJourneyTests
{
    /// <summary>
    /// A small upright screen, a tall one and one wider than high, since the room beside and above
    /// the path changes with the shape.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(1280, 1100)]
    public void Six_badges_leave_the_current_level_in_the_open(int width, int height)
    {
        // The first arrival offers the first three kinds, the next the other three.
        using var harness = MapArrival.AtHome(14, out _, options: new global::Harness.HarnessOptions { Width = width, Height = height }).Restart();
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
        MapArrival.CloseWhatTheMapOffers(harness);
        harness.StepSeconds(2);
        var (node, radius, badges) = harness.InRun(() =>
        {
            var map = Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
                .SelectMany(r => r.GetComponentsInChildren<ProgressionMap>()).First();
            var camera = map.MapCameraController!.Camera!;
            // The current level is the highest one unlocked on the map, read from the records
            // rather than fixed here.
            var view = map.GetLevelNodeView(harness.Resolve<Tiles.Core.Records.IRecords>().MaxMapLevelUnlocked)!;
            var centre = camera.WorldToScreenPoint(view.Transform.Position);
            // The node's reach on screen: its button's corners seen through the map's camera.
            var button = (RectTransform)view.button!.Transform;
            Span<Vector2> corners = stackalloc Vector2[4];
            button.GetWorldCorners(corners);
            // Corner 2 is the top right one. Corners come without depth, so the node's own Z is
            // put back before projecting; another depth could shift the point under a perspective
            // camera.
            var edge = camera.WorldToScreenPoint(new Vector3(corners[2], view.Transform.Position.Z));
            // The larger of the two half extents is taken, so the node counts as at least as tall
            // as its button.
            var reach = MathF.Max(MathF.Abs(edge.X - centre.X), MathF.Abs(edge.Y - centre.Y));
            var rects = harness.FindAll<LiveOpsEventSagaMapBadge>().Select(b => ((RectTransform)b.Transform).WorldRect).ToList();
            return (new Vector2(centre.X, centre.Y), reach, rects);
        });

        // The count comes first, because the checks over the badges would pass on an empty list.
        Assert.Equal(6, badges.Count);
        // Guards the measurement itself: a reach near zero would make the clearance check below
        // too easy. At a height of 960 the upper limit is 240.
        Assert.InRange(radius, 10, height / 4);
        // Y grows upwards, so a badge's lower edge has to lie above the node's centre plus its
        // reach.
        Assert.All(badges, badge => Assert.True(badge.YMin > node.Y + radius,
            $"a badge down to {badge.YMin:0} over the current level at {node} ({radius:0} across)"));
        Assert.All(badges, badge => Assert.True(badge.YMax <= height, $"a badge up to {badge.YMax:0} past the top"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1280, 1100)]
    public void Six_badges_cover_no_node_as_the_map_scrolls_under_them(int width, int height)
    {
        // Level 40 stands at the path's left bend, the locked levels above it wind out to the right.
        using var harness = MapArrival.AtHome(39, out _, options: new global::Harness.HarnessOptions { Width = width, Height = height }).Restart();
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
        MapArrival.CloseWhatTheMapOffers(harness);
        harness.StepSeconds(2);
        AssertNoNodeUnderABadge(harness, "at the current level");

        // Pulled up to its top edge, the map shows the chapter's last levels and the locked ones beyond.
        var centre = new Vector2(width / 2f, height / 2f);
        // The drag covers 0.6 of the height around the centre: on a 960 high screen from y 768 to
        // y 192.
        harness.Drag(centre + new Vector2(0, height * 0.3f), centre - new Vector2(0, height * 0.3f), steps: 6);
        // The map may still glide after the release; positions are read once it has had two
        // seconds to rest.
        harness.StepSeconds(2);
        AssertNoNodeUnderABadge(harness, "scrolled up");
    }

    /// <summary>
    /// Measures nodes and badges in one go inside the app's run, so both belong to the same frame,
    /// then compares each badge with each node outside it. The text passed in only names the moment
    /// in a failure message.
    /// </summary>
    private static void AssertNoNodeUnderABadge(global::Harness.AppHarness harness, string when)
    {
        var (nodes, badges) = harness.InRun(() =>
        {
            var map = Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
                .SelectMany(r => r.GetComponentsInChildren<ProgressionMap>()).First();
            var camera = map.MapCameraController!.Camera!;
            // An array and not a stack span, since the lambda below captures it. One buffer serves
            // the nodes in turn, as each node's corners are projected before the next overwrites
            // them.
            var corners = new Vector2[4];
            var seen = map.GetComponentsInChildren<LevelNode>().Where(n => n.GameObject.ActiveInHierarchy).Select(node =>
            {
                ((RectTransform)node.button!.Transform).GetWorldCorners(corners);
                var low = camera.WorldToScreenPoint(new Vector3(corners[0], node.Transform.Position.Z));
                var high = camera.WorldToScreenPoint(new Vector3(corners[2], node.Transform.Position.Z));
                return (node.Level, Min: new Vector2(low.X, low.Y), Max: new Vector2(high.X, high.Y));
            }).ToList();
            var shown = harness.FindAll<LiveOpsEventSagaMapBadge>().Select(b => (b.EventType, Rect: ((RectTransform)b.Transform).WorldRect)).ToList();
            return (seen, shown);
        });

        Assert.Equal(6, badges.Count);
        // Without nodes the loops below would pass having compared nothing.
        Assert.NotEmpty(nodes);
        foreach (var (kind, badge) in badges)
        {
            foreach (var (level, min, max) in nodes)
            {
                // Two rectangles overlap only if they do so on both axes. The comparisons are
                // strict, so a node ending at x 100 beside a badge starting at 100 is allowed.
                var overlaps = min.X < badge.XMax && max.X > badge.XMin && min.Y < badge.YMax && max.Y > badge.YMin;
                Assert.False(overlaps, $"{when}, the {kind} badge ({badge.XMin:0}..{badge.XMax:0}, {badge.YMin:0}..{badge.YMax:0}) covers level {level} ({min.X:0}..{max.X:0}, {min.Y:0}..{max.Y:0})");
            }
        }
    }
}
