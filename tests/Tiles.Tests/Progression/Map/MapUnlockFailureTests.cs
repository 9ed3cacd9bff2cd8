/*
 * Runs the unlock step with unlockers that always fail, in place of the map's own, and checks that
 * the fault surfaces and the blocks are lifted. The records decide which kind of unlocker the step
 * picks, and the call counter shows that the expected one ran once.
 */
using Tiles.Progression.Map.Unlock;

namespace Tiles.Tests.Progression.Map;

public sealed class MapUnlockFailureTests
{
    private sealed class FailingUnlocker(MapLevelUnlockType type) : IMapLevelUnlocker
    {
        public MapLevelUnlockType Type => type;

        public int Calls { get; private set; }

        public Task UnlockLevels(int startLevel, int finishLevel)
        {
            Calls++;
            return Task.FromException(new InvalidOperationException("unlock failed"));
        }
    }

    /// <summary>An unlocker that fails ends the step with its fault, but playing and the won nodes are released.</summary>
    [Theory]
    [InlineData(6, MapLevelUnlockType.OneAtATime)]
    [InlineData(2, MapLevelUnlockType.Fast)]
    public void A_failing_unlocker_still_releases_playing_and_the_nodes(int unlockShown, MapLevelUnlockType expected)
    {
        using var rig = MapRig.AtLevel(won: 7, unlockShown: 7);
        var unlockers = new[] { new FailingUnlocker(MapLevelUnlockType.OneAtATime), new FailingUnlocker(MapLevelUnlockType.Fast) };
        var (step, flow) = rig.InRun(() =>
        {
            // Set back only after the rig has opened, since the map's own step could otherwise
            // play these unlocks first. With level 8 next, 6 leaves two levels to show and 2
            // leaves six, which selects the fast kind.
            rig.Records.LastLevelUnlockShown = unlockShown;
            var step = new MapLevelUnlockers(unlockers, rig.Presenter, rig.Records);
            return (step, step.DisplayFlow());
        });
        Assert.True(step.IsBlockingPlaying);
        rig.Harness.Until(() => flow.IsCompleted, "the unlock step to end", 60 * 10);

        Assert.IsType<InvalidOperationException>(flow.Exception?.InnerException);
        Assert.Equal(1, unlockers.Single(u => u.Type == expected).Calls);
        rig.Do(() =>
        {
            Assert.False(step.IsBlockingPlaying);
            // A node off screen has no view or button and counts as released.
            Assert.All(Enumerable.Range(1, 8), level => Assert.True(rig.Presenter.GetLevelNodeView(level)?.button?.Interactable ?? true, $"node {level}"));
        });
    }
}
