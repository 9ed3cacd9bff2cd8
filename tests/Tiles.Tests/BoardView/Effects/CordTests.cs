/*
 * Tests the cord between two linked tiles: which sides it leaves from, how it thickens, how it
 * breaks and how the tutorial shakes it. Each test builds a Pair, which links two tiles and gives
 * each a cord overlay on a fake view, and then steps the run once before it reads the connection.
 * The two overlays each draw half of the cord but share one animations controller, so much of the
 * checking is that work asked of both halves happens once.
 */
using System.Numerics;
using Engine.Injection;
using Engine.Tests.Support;
using Tiles.BoardView.Connected;
using Tiles.Core.Connected;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Effects;

public sealed class CordTests
{
    /// <summary>
    /// A tile spans 4 grid steps, and larger y is higher. With A at (0, 0) and B at (4, 0), B is on
    /// the right, so A's half leaves from its right side and B's from its left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 0, ConnectedTileConnectionType.Right, ConnectedTileConnectionType.Left)]
    [InlineData(8, 0, 4, 0, ConnectedTileConnectionType.Left, ConnectedTileConnectionType.Right)]
    [InlineData(0, 0, 0, 4, ConnectedTileConnectionType.Top, ConnectedTileConnectionType.Bottom)]
    [InlineData(0, 8, 0, 4, ConnectedTileConnectionType.Bottom, ConnectedTileConnectionType.Top)]
    public void APairsHalvesLeaveFacingSidesAndMeetInTheMiddle(int ax, int ay, int bx, int by, ConnectedTileConnectionType sideA, ConnectedTileConnectionType sideB)
    {
        using var run = new TestRun();
        var pair = new Pair(new Vector4Int(ax, ay, 0, 0), new Vector4Int(bx, by, 0, 0));
        run.Step();

        Assert.Equal(sideA, pair.A.ConnectionPresenter!.ConnectionType);
        Assert.Equal(sideB, pair.B.ConnectionPresenter!.ConnectionType);
        Assert.Same(pair.B.ParentTileView, pair.A.ConnectedTileView);
        // No half may be left waiting for its partner after one step.
        Assert.Equal(0, pair.Presenter.WaitingCount);
        // Each half draws its own three fibers, so the matching ends must lie within half a unit
        // of each other or the cord would show a gap.
        for (var k = 0; k < 3; k++)
        {
            var a = pair.A.ConnectionPresenter.Segments[k].To;
            var b = pair.B.ConnectionPresenter.Segments[k].To;
            Assert.True(Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) < 0.5f, $"fiber {k} ends at {a} and {b}");
        }
    }

    [Fact]
    public void PullingThePairApartThickensTheFibersUpToThreeTimesTheLinkedDistance()
    {
        using var run = new TestRun();
        var pair = new Pair(new Vector4Int(0, 0, 0, 0), new Vector4Int(4, 0, 0, 0));
        run.Step();
        var line = pair.A.ConnectionPresenter!.TopConnectionView!.LineRenderer!;
        var rest = line.WidthMultiplier;
        // Kept as a fixed number before the pulls, so both moves are measured by the same length.
        var distance = pair.A.ConnectionPresenter.Distance;

        pair.ViewB.Transform.Position += new Vector3(distance, 0, 0);
        run.Step();
        var half = line.WidthMultiplier;
        // The view has now been moved by four times the distance in all, which is past the
        // threefold limit, so the width must stand at its maximum and not beyond.
        pair.ViewB.Transform.Position += new Vector3(distance * 3, 0, 0);
        run.Step();

        Assert.True(rest < half && half < line.WidthMultiplier, $"{rest} {half} {line.WidthMultiplier}");
        Assert.Equal(pair.A.ConnectionPresenter.TopConnectionView.MinMaxWidth.Y, line.WidthMultiplier, 3);
    }

    /// <summary>
    /// A source that is not known, like the last one here, is expected to play the same plain break
    /// as a click.
    /// </summary>
    [Theory]
    [InlineData(ConnectedTilesLinker.SourceClick)]
    [InlineData(ConnectedTilesLinker.SourceDestroy)]
    [InlineData(ConnectedTilesLinker.SourceMatch)]
    [InlineData("another")]
    public void BothHalvesShareOneBreakAndEndWhereTheyStarted(string source)
    {
        using var run = new TestRun();
        var pair = new Pair(new Vector4Int(0, 0, 0, 0), new Vector4Int(4, 0, 0, 0));
        run.Step();
        var controller = pair.A.AnimationsController!;
        var startA = pair.ViewA.Transform.LocalPosition;
        var startB = pair.ViewB.Transform.LocalPosition;

        var first = pair.A.Break(source);
        // Read between the two calls, so it shows that the first half alone has started the
        // sequence that belongs to the source.
        var started = source switch
        {
            ConnectedTilesLinker.SourceDestroy => controller.DestroySequence,
            ConnectedTilesLinker.SourceMatch => controller.MagicWandSequence,
            _ => controller.BreakSequence,
        };
        var second = pair.B.Break(source);
        Assert.NotNull(started);
        // After both halves have asked, just one of the three sequences may exist; a second would
        // mean that the partner had started its own.
        Assert.Equal(1, new[] { controller.BreakSequence, controller.DestroySequence, controller.MagicWandSequence }.Count(s => s is not null));
        run.StepSeconds(0.15f);
        // The destroy sequence is not required to move the tiles; for the others it is enough that
        // one of the two has moved.
        Assert.True(source == ConnectedTilesLinker.SourceDestroy || pair.ViewA.Transform.LocalPosition != startA || pair.ViewB.Transform.LocalPosition != startB, "the pair moves");

        Assert.True(run.StepUntil(() => first.IsCompleted && second.IsCompleted, 5f));
        // IsCompleted is also true of a failed or cancelled task, so success is checked
        // separately.
        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
        // Compared without tolerance: the animation has to put the exact starting positions back,
        // not merely come near them.
        Assert.Equal(startA, pair.ViewA.Transform.LocalPosition);
        Assert.Equal(startB, pair.ViewB.Transform.LocalPosition);
        // The end of the break also undoes the pairing, leaving this half with neither controller
        // nor partner view.
        Assert.Null(pair.A.AnimationsController);
        Assert.Null(pair.A.ConnectedTileView);
    }

    [Fact]
    public void TheTutorialShakeKillsABreakAndLightsTheCordsUp()
    {
        using var run = new TestRun();
        var pair = new Pair(new Vector4Int(0, 0, 0, 0), new Vector4Int(0, 4, 0, 0));
        run.Step();
        var controller = pair.A.AnimationsController!;
        // The task is not awaited, because the shake below is meant to cut this break short.
        _ = controller.PlayBreakAnimation();
        var shake = pair.A.PlayTutorialShake();
        // The killed sequence stays readable on the controller, which is how the test can tell
        // that it was stopped.
        Assert.True(controller.BreakSequence!.IsKilled);
        // The shake belongs to the pair, so asking the other half while it runs returns a finished
        // task instead of starting a second one.
        var again = pair.B.PlayTutorialShake();
        Assert.True(again.IsCompleted, "the partner is already shaking");

        Assert.True(run.StepUntil(() => shake.IsCompleted, 6f));
        var line = pair.A.ConnectionPresenter!.MiddleConnectionView!.LineRenderer!;
        // The shake leaves the cord on the UI layer with its darkening taken away, and this still
        // holds after its task has completed.
        Assert.Equal(CordSortingLayers.UI, line.SortingLayer);
        Assert.Equal(0f, line.Block.GetFloat(CordLine.DarkeningFactorProperty));
    }

    /// <summary>Two linked tiles 104 units a column apart, each with a cord overlay from a real pool.</summary>
    internal sealed class Pair
    {
        public Pair(Vector4Int a, Vector4Int b)
        {
            var counter = new MovesCounter(new AppEvents());
            var tileA = new Tile(a, 1, TileType.Classic, counter, 4, 4);
            var tileB = new Tile(b, 1, TileType.Classic, counter, 4, 4);
            var behaviourA = new ConnectedTileBehavior { Tile = tileA };
            var behaviourB = new ConnectedTileBehavior { Tile = tileB };
            tileA.AddBehavior(behaviourA);
            tileB.AddBehavior(behaviourB);
            // The link is made before either overlay is built, so both overlays start from tiles
            // that already know each other.
            ConnectedTilesLinker.LinkTiles(behaviourA, behaviourB);
            var container = new Container("scene");
            container.Bind<ConnectionAnimationCurves>();
            container.Bind<ConnectedTilesAnimationsController.Factory>();
            container.Bind<ConnectedTileOverlayPresenter>();
            Presenter = container.Resolve<ConnectedTileOverlayPresenter>();
            // A grid step is 26 units, so tiles 4 steps apart stand 104 units apart.
            ViewA = FakeTileView.Create(tileA, new Vector3(a.x * 26, a.y * 26, 0));
            ViewB = FakeTileView.Create(tileB, new Vector3(b.x * 26, b.y * 26, 0));
            // A's overlay is initialised while B's does not exist yet, so the first half has to
            // cope with a partner that arrives later.
            A = Overlay(container, ViewA);
            B = Overlay(container, ViewB);
        }

        public ConnectedTileOverlayPresenter Presenter { get; }

        public FakeTileView ViewA { get; }

        public FakeTileView ViewB { get; }

        public ConnectedTileOverlay A { get; }

        public ConnectedTileOverlay B { get; }

        /// <summary>
        /// Builds the overlay from its template under the view's container, and only then hands it
        /// the view.
        /// </summary>
        private static ConnectedTileOverlay Overlay(Container container, FakeTileView view)
        {
            var root = container.InstantiateTemplate(ConnectedTileOverlayTemplate.Build, view.Container);
            var overlay = root.GetComponent<ConnectedTileOverlay>()!;
            overlay.Initialize(view);
            return overlay;
        }
    }
}
