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
}
