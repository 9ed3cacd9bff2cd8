using System.Numerics;
using Harness;
using Tiles.Screens.Home;
using Tiles.Tests.App;

namespace Tiles.Tests.Progression.Map;

public sealed class MapCameraJourneyTests
{
    /// <summary>
    /// Level 1 won: home from the win screen, then home again from level 2 (the meta scene made a second time), the
    /// map opens at the start of the saga with level 2, the current one, clear above the bottom bar.
    /// </summary>
    [Fact]
    public void Going_home_after_the_first_win_shows_the_current_node_above_the_bottom_bar()
    {
        using var harness = Journey.NewPlayerAtFirstWin();
        harness.Click(Journey.Named(harness, "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);
        Journey.WaitForMapSettled(harness);
        AssertCurrentNodeInTheOpen(harness, 2);

        Journey.PressPlayAtHome(harness);
        Journey.PlayPastBoosters(harness);
        Journey.TapThroughUndoLesson(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        AssertCurrentNodeInTheOpen(harness, 2);
    }

    private static void AssertCurrentNodeInTheOpen(AppHarness harness, int level)
    {
        harness.StepSeconds(1);
        var (node, bar) = harness.InRun(() =>
        {
            var map = Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
                .SelectMany(r => r.GetComponentsInChildren<Tiles.Progression.Map.ProgressionMap>()).First();
            var screen = map.MapCameraController!.Camera!.WorldToScreenPoint(map.GetLevelNodeView(level)!.Transform.Position);
            var buttons = (Engine.UI.RectTransform)harness.Find<HomeScreen>()!.PlayButton!.Transform.Parent!;
            return (new Vector2(screen.X, screen.Y), buttons.WorldRect);
        });
        Assert.InRange(node.X, 60, harness.Options.Width - 60);
        Assert.True(node.Y > bar.YMax + 40 && node.Y < harness.Options.Height - 60, $"level {level} at {node}, the bottom bar at {bar}");
    }
}
