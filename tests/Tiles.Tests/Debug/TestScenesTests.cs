/*
 * Drives the two benches from code, with no one at the controls. The cord test builds a linked
 * pair in a bare TestRun and steps time by hand, while the storm test needs the full app, because
 * its bench borrows the DestructionBoosterController of a running game. Both wait on the tasks the
 * benches return and step frames until those complete.
 */
using Engine.Scenes;
using Engine.Tests.Support;
using Harness;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;
using Tiles.Debug.TestScenes;
using Tiles.Tests.BoardView.Effects;

namespace Tiles.Tests.Debug;

/// <summary>The developers' two test benches: the storm on random tiles, and a linked pair's cord animations.</summary>
public sealed class TestScenesTests
{
    [Fact]
    public void The_cord_bench_plays_each_animation_of_its_pair_and_reset_puts_both_tiles_back()
    {
        using var run = new TestRun();
        var pair = new CordTests.Pair(new Vector4Int(0, 0, 0, 0), new Vector4Int(4, 0, 0, 0));
        run.Step();
        var holder = new GameObject("Cord bench");
        // The holder stays inactive until the bench has its tiles and overlays, so the bench does
        // not start up with empty references.
        holder.SetActive(false);
        var bench = holder.AddComponent<ConnectedTilesAnimationsTest>();
        bench.TileA = pair.ViewA.Transform;
        bench.TileB = pair.ViewB.Transform;
        bench.ConnectedTileOverlayA = pair.A;
        bench.ConnectedTileOverlayB = pair.B;
        holder.SetActive(true);
        run.Step();
        var presenter = pair.A.ConnectionPresenter!;
        Assert.Equal(3 * presenter.Distance, presenter.MaxDistance);
        Assert.True(presenter.Distance > 0);
        Assert.Equal(presenter.Distance, pair.B.ConnectionPresenter!.Distance, 3);

        // Read before any animation plays, so the reset at the end is measured against the
        // untouched position.
        var startA = pair.ViewA.Transform.LocalPosition;
        foreach (var play in new Func<Task>[] { bench.PlayBreakAnimation, bench.PlayDestroyAnimation, bench.PlayMagicWandAnimation, bench.PlayTutorialAnimation })
        {
            var task = play();
            // Stepping moves the animation on, for at most 6 seconds. A task that faulted also
            // counts as completed, hence the separate check for success.
            Assert.True(run.StepUntil(() => task.IsCompleted, 6f));
            Assert.True(task.IsCompletedSuccessfully);
        }
        // The task is dropped on purpose: the reset has to work 0.15 seconds into a break that was
        // started and not awaited.
        _ = bench.PlayBreakAnimation();
        run.StepSeconds(0.15f);
        bench.ResetAnimation();
        run.Step();
        Assert.Equal(startA, pair.ViewA.Transform.LocalPosition);
    }

    [Fact]
    public void The_storm_bench_draws_distinct_tiles_all_of_them_when_asked_for_more_and_strikes_them()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(3);
        var demo = harness.InRun(() =>
        {
            var holder = new GameObject("Storm bench");
            var bench = holder.AddComponent<CloudDemo>();
            bench.Controller = harness.Find<DestructionBoosterController>();
            return bench;
        });
        Assert.NotNull(harness.InRun(() => demo.Controller));
        // Counted once and compared again below, so nothing may add or remove tiles before the
        // strikes, which therefore come last.
        var views = harness.InRun(() => Engine.Scenes.SceneManager.ForCurrentRun.FindObjectsOfType<BaseTileView>().Count);
        harness.Do(() =>
        {
            demo.RandomFetchCount = 3;
            demo.FindRandomTiles();
        });
        Assert.Equal(3, harness.InRun(() => demo.Targets.Distinct().Count()));
        harness.Do(() =>
        {
            // Asks for five more than exist: with 40 views the request is 45 and the result 40.
            // Counting distinct targets exposes a tile drawn twice.
            demo.RandomFetchCount = views + 5;
            demo.FindRandomTiles();
        });
        Assert.Equal(views, harness.InRun(() => demo.Targets.Distinct().Count()));

        harness.Do(() =>
        {
            // Returns to the default count and draws again, so the storm does not strike the whole
            // board picked just above.
            demo.RandomFetchCount = CloudDemo.DefaultRandomFetchCount;
            demo.FindRandomTiles();
        });
        var strikes = harness.InRun(demo.Trigger);
        harness.Until(() => strikes.IsCompleted, "the storm's strikes to end", 60 * 10);
        Assert.True(strikes.IsCompletedSuccessfully);
    }
}
