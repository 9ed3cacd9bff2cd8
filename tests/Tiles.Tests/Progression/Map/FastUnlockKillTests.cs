using Tiles.Progression.Map.Nodes;
using Tiles.Screens.Home;

namespace Tiles.Tests.Progression.Map;

public sealed class FastUnlockKillTests
{
    /// <summary>
    /// The game killed at points through the quick unlock run (its lead-in, the ratchet step, the sweep, its end): the
    /// next launch opens on the map, finishes or replays the run, frees playing and shows every passed level reached
    /// with its path full and the next level current.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(130)]
    [InlineData(170)]
    [InlineData(210)]
    [InlineData(260)]
    public void A_kill_during_the_quick_unlock_leaves_the_map_settled_on_the_next_launch(int framesIntoRun)
    {
        var first = MapRig.OpeningAt(won: 8, unlockShown: 3, out _);
        first.Harness.Until(() => first.Unlockers.IsBlockingPlaying, "the unlock run to start", 600);
        first.Harness.Step(framesIntoRun + 1);

        using var again = MapRig.Over(first.Harness.KillAndRestart());
        again.Harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
        again.Harness.Until(() => again.Records.LastLevelUnlockShown == 9 && !again.Unlockers.IsBlockingPlaying, "the unlock run to end", 60 * 30);
        again.Harness.Until(() => again.InRun(() => Enumerable.Range(4, 6).All(n => again.Map.GetLevelNodeView(n) is not null)),
            "the passed levels' nodes on screen", 120);
        again.Do(() =>
        {
            var nodes = again.Map.LevelNodesContainer!;
            Assert.All(Enumerable.Range(4, 5), n => Assert.Equal((n, LevelNodeStates.Default, 1f), Seen(nodes, n)));
            Assert.Equal((9, LevelNodeStates.Current, 1f), Seen(nodes, 9));
        });
    }

    private static (int Level, LevelNodeStates State, float? Fill) Seen(LevelNodesContainer nodes, int level) =>
        (level, nodes.LevelNodes[level].State, nodes.GetLevelNodeView(level)?.Fill);
}
