using Tiles.Progression.Map.Nodes;

namespace Tiles.Tests.Progression.Map;

public sealed class FastUnlockJourneyTests
{
    /// <summary>
    /// Six levels won since the map last showed its unlocks, more than the one-at-a-time step takes: the quick sweep
    /// runs to its end without an error, records the unlocks as shown, clears the passed levels' chests and leaves the
    /// next level current.
    /// </summary>
    [Fact]
    public void Many_pending_unlocks_take_the_quick_sweep_to_the_next_level()
    {
        using var rig = MapRig.AtLevel(won: 8, unlockShown: 3);
        rig.Harness.Until(() => rig.Records.LastLevelUnlockShown == 9 && !rig.Unlockers.IsBlockingPlaying, "the quick sweep to end", 60 * 20);
        rig.Do(() =>
        {
            var nodes = rig.Map.LevelNodesContainer!.LevelNodes;
            Assert.Equal(LevelNodeStates.Current, nodes[9].State);
            Assert.All(Enumerable.Range(3, 6), n => Assert.False(nodes[n].HasReward, $"level {n} still shows its chest"));
        });
    }

    /// <summary>
    /// What the player sees once the quick sweep has run on the open map: every passed level reached with its path
    /// drawn full (the sweep's first level included, whose path the step before the sweep filled) and the next level
    /// current. Early in the saga and inside a later chapter.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(48, 43)]
    public void Passed_levels_show_reached_with_full_paths_after_the_quick_sweep(int won, int unlockShown)
    {
        using var rig = MapRig.AtLevel(won, unlockShown, waitForUnlocks: true);
        Assert.All(Enumerable.Range(unlockShown + 1, won - unlockShown), n => Assert.Equal((n, LevelNodeStates.Default, 1f), Seen(n, rig.AfterUnlocks[n])));
        Assert.Equal((won + 1, LevelNodeStates.Current, 1f), Seen(won + 1, rig.AfterUnlocks[won + 1]));
    }

    /// <summary>A passed level scrolled off screen and back is drawn from its node again: still reached, path full.</summary>
    [Fact]
    public void Passed_levels_scrolled_off_and_back_still_show_reached()
    {
        using var rig = MapRig.AtLevel(won: 48, unlockShown: 43, waitForUnlocks: true);
        var passed = Enumerable.Range(44, 5).ToArray();
        ScrollTo(rig, 1);
        rig.Harness.Until(() => rig.InRun(() => passed.All(n => rig.Map.GetLevelNodeView(n) is null)), "the passed levels to scroll off", 120);
        ScrollTo(rig, 46);
        rig.Harness.Until(() => rig.InRun(() => passed.Append(49).All(n => rig.Map.GetLevelNodeView(n) is not null)), "the passed levels to scroll back", 120);
        rig.Do(() =>
        {
            Assert.All(passed, n => Assert.Equal((n, LevelNodeStates.Default, 1f), OnScreen(rig, n)));
            Assert.Equal((49, LevelNodeStates.Current, 1f), OnScreen(rig, 49));
        });
    }

    private static (int Level, LevelNodeStates State, float? Fill) Seen(int level, (LevelNodeStates State, float? Fill) node) => (level, node.State, node.Fill);

    private static void ScrollTo(MapRig rig, int level) =>
        rig.Do(() => rig.Map.MapCameraController!.SetCameraToPosition(rig.Map.LevelNodesContainer!.LevelNodes[level].Position));

    private static (int Level, LevelNodeStates State, float Fill) OnScreen(MapRig rig, int level)
    {
        var view = rig.Map.GetLevelNodeView(level)!;
        return (level, view.Model!.State, view.Fill);
    }
}
