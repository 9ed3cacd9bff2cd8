using System.Numerics;
using Engine.UI;
using Tiles.LiveOpsEvents.Map;
using Tiles.Progression.Map;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Widgets;

/// <summary>With every kind of event running, the map's badge columns keep to the screen's upper part, clear of the player's level.</summary>
public sealed class MapBadgeColumnsJourneyTests
{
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
            var view = map.GetLevelNodeView(harness.Resolve<Tiles.Core.Records.IRecords>().MaxMapLevelUnlocked)!;
            var centre = camera.WorldToScreenPoint(view.Transform.Position);
            // The node's reach on screen: its button's corners seen through the map's camera.
            var button = (RectTransform)view.button!.Transform;
            Span<Vector2> corners = stackalloc Vector2[4];
            button.GetWorldCorners(corners);
            var edge = camera.WorldToScreenPoint(new Vector3(corners[2], view.Transform.Position.Z));
            var reach = MathF.Max(MathF.Abs(edge.X - centre.X), MathF.Abs(edge.Y - centre.Y));
            var rects = harness.FindAll<LiveOpsEventSagaMapBadge>().Select(b => ((RectTransform)b.Transform).WorldRect).ToList();
            return (new Vector2(centre.X, centre.Y), reach, rects);
        });

        Assert.Equal(6, badges.Count);
        Assert.InRange(radius, 10, height / 4);
        Assert.All(badges, badge => Assert.True(badge.YMin > node.Y + radius,
            $"a badge down to {badge.YMin:0} over the current level at {node} ({radius:0} across)"));
        Assert.All(badges, badge => Assert.True(badge.YMax <= height, $"a badge up to {badge.YMax:0} past the top"));
    }
}
