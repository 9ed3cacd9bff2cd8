using System.Numerics;
using Harness;
using Tiles.Progression.Map.Look;
using Tiles.Progression.Map.Nodes;
using Tiles.Screens.Home;
using Tiles.Tests.App;

namespace Tiles.Tests.Progression.Map;

public sealed class MapJourneyTests
{
    /// <summary>
    /// Won up to 9 with the unlock shown at 8: the map opens with 9 and 10 locked, then its unlock step fills the path
    /// to them one by one and leaves 10 current.
    /// </summary>
    [Fact]
    public void The_map_lays_out_the_whole_saga_and_animates_the_pending_unlocks()
    {
        using var rig = MapRig.AtLevel(won: 9, unlockShown: 8);
        var opened = rig.AsOpened;
        Assert.Equal((10, 2), (opened.Level, opened.UnlockedLevels));
        Assert.Equal([LevelNodeStates.Default, LevelNodeStates.Default, LevelNodeStates.Locked, LevelNodeStates.Locked],
            new[] { 1, 8, 9, 10 }.Select(n => opened.States[n]));
        // While it pops in, the level to play next never wears the look of a won level.
        var wonLookOnCurrent = 0;
        bool Sample()
        {
            if (rig.Map.LevelNodesContainer!.LevelNodeViews.TryGetValue(10, out var view) && rig.Map.LevelNodesContainer.LevelNodes[10].State == LevelNodeStates.Current
                && view.Transform.Find("Canvas/Button/Default") is { GameObject.ActiveInHierarchy: true })
                wonLookOnCurrent++;
            return rig.Records.LastLevelUnlockShown == 10 && !rig.Unlockers.IsBlockingPlaying;
        }
        rig.Harness.Until(Sample, "the unlocks to play", 60 * 20);
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Harness.Step();
            rig.InRun(Sample);
        }
        Assert.Equal(0, wonLookOnCurrent);
        rig.Do(() =>
        {
            var map = rig.Map;
            var nodes = map.LevelNodesContainer!.LevelNodes;
            Assert.True(nodes.Count >= 1200, $"{nodes.Count} nodes");
            Assert.Equal([LevelNodeStates.Default, LevelNodeStates.Default, LevelNodeStates.Current],
                new[] { 8, 9, 10 }.Select(n => nodes[n].State));
            Assert.Equal(1f, nodes[10].LineProgress01);
            Assert.Equal(0f, nodes[1].OffsetDelta);
            Assert.All(nodes.Values.Skip(1).Take(40), n => Assert.InRange(n.OffsetDelta, -0.2f, -0.05f));
            // Chapter one (1 to 10) holds the furthest level: 11 lies in a locked chapter, 10 does not.
            Assert.Equal((false, true), (nodes[10].IsChapterLocked, nodes[11].IsChapterLocked));
        });
    }

    /// <summary>
    /// A level won through play wears on its node the three stars its win screen gave, beneath its number; the level
    /// to play next wears none until it is won too.
    /// </summary>
    [Fact]
    public void A_won_level_wears_three_stars_on_the_map_and_the_next_level_none_until_it_is_won()
    {
        using var harness = Journey.NewPlayerAtFirstWin();
        harness.Click(Journey.Named(harness, "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);
        Journey.WaitForMapSettled(harness);
        AssertStars(harness, (1, 3), (2, 0));
    }

    private static void AssertStars(AppHarness harness, params (int Level, int Stars)[] expected)
    {
        var nodes = harness.FindAll<LevelNode>();
        harness.Do(() =>
        {
            foreach (var (level, count) in expected)
            {
                var node = nodes.First(n => n.Level == level);
                var stars = node.Transform.Find("Canvas/Button/" + LevelNodeTemplate.WonStarsName)!.Transform.Children
                    .Where(c => c.GameObject.ActiveInHierarchy).Select(c => ((Engine.UI.RectTransform)c).WorldRect).ToList();
                Assert.True(count == stars.Count, $"level {level} wears {stars.Count} stars, not {count}");
                var number = node.levelTexts[0].RectTransform.WorldRect;
                Assert.All(stars, star => Assert.True(star.YMax <= number.Y, $"a star of level {level} at {star} covers its number at {number}"));
            }
        });
    }

    /// <summary>Chapter one ends on a node near the map's left edge: its photo hangs on the inner side, on screen.</summary>
    [Fact]
    public void A_chapter_photo_hangs_on_the_screen_beside_its_node()
    {
        using var rig = MapRig.AtLevel(won: 11, unlockShown: 12);
        rig.Do(() =>
        {
            var view = rig.Map.LevelNodesContainer!.LevelNodeViews[10];
            var photo = (Engine.UI.RectTransform)view.Photo!;
            Assert.True(photo.GameObject.ActiveInHierarchy);
            Span<Vector2> corners = stackalloc Vector2[4];
            photo.GetWorldCorners(corners);
            var camera = Engine.Drawing.Camera.Main!;
            foreach (var corner in corners)
                Assert.InRange(camera.WorldToScreenPoint(new Vector3(corner, 0)).X, 0f, rig.Harness.Options.Width);
        });
    }

    /// <summary>Every level won: scrolling from the top of the saga to its start keeps only the nodes near the camera alive.</summary>
    [Fact]
    public void Dragging_across_the_whole_saga_keeps_only_the_visible_nodes_alive()
    {
        using var rig = MapRig.AtLevel(won: 1199, unlockShown: 1200);
        var h = rig.Harness;
        var centre = new Vector2(h.Options.Width / 2f, h.Options.Height / 2f);
        var most = 0;
        var seen = new HashSet<int>();
        for (var drag = 0; drag < 400 && !rig.InRun(() => rig.Map.LevelNodesContainer!.LevelNodeViews.ContainsKey(1)); drag++)
        {
            h.Drag(centre - new Vector2(0, h.Options.Height * 0.4f), centre + new Vector2(0, h.Options.Height * 0.4f), steps: 6);
            rig.Do(() =>
            {
                var views = rig.Map.LevelNodesContainer!.LevelNodeViews;
                most = Math.Max(most, views.Count);
                seen.UnionWith(views.Keys);
            });
        }
        Assert.Contains(1, seen);
        Assert.Contains(1199, seen);
        Assert.InRange(most, 4, 30);
        rig.Do(() =>
        {
            var container = rig.Map.LevelNodesContainer!;
            var camera = rig.Map.MapCameraController!.Camera!.VisibleWorldRect;
            Assert.All(container.LevelNodeViews.Values, v => Assert.InRange(v.Transform.Position.Y, camera.Y - 600, camera.YMax + 600));
        });
    }

    /// <summary>The wheel scrolls the map like a drag, and a tap on a reached node is relayed unless navigation is blocked.</summary>
    [Fact]
    public void The_wheel_scrolls_and_node_taps_reach_the_presenter()
    {
        using var rig = MapRig.AtLevel(won: 14, unlockShown: 15);
        var h = rig.Harness;
        var before = rig.Map.Model.FocusPosition.Y;
        h.Wheel(new Vector2(h.Options.Width / 2f, h.Options.Height / 2f), -3);
        h.StepSeconds(1);
        Assert.True(rig.Map.Model.FocusPosition.Y < before - 50, "the wheel moved the map down");
        h.Wheel(new Vector2(h.Options.Width / 2f, h.Options.Height / 2f), 3);
        h.StepSeconds(1.5);

        var clicked = new List<int>();
        rig.Do(() => rig.Presenter.LevelClicked += clicked.Add);
        var node = rig.InRun(() => rig.Map.GetLevelNodeView(15)!.button!.GameObject);
        var blocks = h.Blocks;
        // The rig loads the meta scene directly, so nothing releases the reasons a real scene switch would.
        rig.Do(() => blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.Clear());
        h.Click(node);
        rig.Do(() => blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.Block("test"));
        h.Click(node);
        rig.Do(() => blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.Unblock("test"));
        Assert.Equal([15], clicked);
    }

    /// <summary>Opening chapter three plays the barrier, holds the player until it has left "Disappear", and moves it on.</summary>
    [Fact]
    public void Unlocking_a_chapter_plays_the_barrier_and_moves_it_to_the_next_chapter()
    {
        using var rig = MapRig.AtLevel(won: 25, unlockShown: 25);
        var h = rig.Harness;
        var (view, first, next) = rig.InRun(() =>
        {
            var map = rig.Map;
            return (map.LockedChapterView!, map.GetLevelNodeModel(26)!.Position.Y, map.GetLevelNodeModel(41)!.Position.Y);
        });
        Assert.Equal(first, view.Position.Y, 1);
        rig.Do(() => { rig.Map.TryUnlockChapter(26); rig.Map.TryUnlockChapter(27); });
        h.StepSeconds(1);
        Assert.True(view.IsBlockingPlayer);
        h.Until(() => !view.IsBlockingPlayer, "the barrier to open", 600);
        Assert.True(view.ChapterUnlockAnimationCompletionTask.IsCompleted);
        Assert.Equal(next, view.Position.Y, 1);
    }
}
