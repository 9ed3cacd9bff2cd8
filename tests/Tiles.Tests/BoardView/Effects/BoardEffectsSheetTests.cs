/*
 * Boots the effects sheet app on a 540 by 960 board and plays its linked, special, storm and
 * transform looks through the real frame loop. One theory checks that each look runs and saves a
 * screenshot, and that the storm puts its bolts away. The facts then tap a linked pair and a
 * golden tile, and follow storm-struck tiles frame by frame through the draw list. The tests read
 * EffectStarted in two ways: on the storm page it marks the storm's end, and on the others it
 * marks the moment to begin measuring or tapping.
 */
using System.Numerics;
using Harness;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;
using Tiles.Core.Golden;
using Tiles.Core.Tiles;
using Tiles.Showcase;

namespace Tiles.Tests.BoardView.Effects;

public sealed class BoardEffectsSheetTests
{
    /// <summary>Each look plays on a real board without an error; the pictures go to the temp folder for a look.</summary>
    [Theory]
    [InlineData(BoardEffectsSheetApp.Page.Linked, 0.55)]
    [InlineData(BoardEffectsSheetApp.Page.Special, 1.0)]
    [InlineData(BoardEffectsSheetApp.Page.Storm, 1.25)]
    [InlineData(BoardEffectsSheetApp.Page.Transform, 0.75)]
    public void EveryLookPlaysOnARealBoard(BoardEffectsSheetApp.Page page, double after)
    {
        using var harness = AppHarness.Boot(() => new BoardEffectsSheetApp(page), options: new HarnessOptions { Width = 540, Height = 960 });
        var app = (BoardEffectsSheetApp)harness.App;
        // Pages other than the storm wait here for their effect, for at most 600 frames. The storm
        // page skips this loop, because there the flag is expected only once the storm has ended.
        for (var i = 0; i < 600 && !app.EffectStarted && page != BoardEffectsSheetApp.Page.Storm; i++)
            harness.Step();
        // The storm page waits for its first link instead, which shows that the storm has taken
        // targets and is under way.
        for (var i = 0; i < 600 && app.Board.Container.Resolve<Tiles.BoardView.Destruction.DestructionBoosterController>().Links.Count == 0 && page == BoardEffectsSheetApp.Page.Storm; i++)
            harness.Step();
        // The delay counts from the moment found above, so each page is pictured at its own point,
        // for example 0.55 seconds into the linked look.
        harness.StepSeconds(after);
        harness.Screenshot(Path.Combine(Path.GetTempPath(), $"board-effects-{page}.png".ToLowerInvariant()));
        if (page == BoardEffectsSheetApp.Page.Storm)
        {
            // The pool hangs every bolt in the storm's lightning container, striking or resting.
            var storm = app.Board.Container.Resolve<Tiles.BoardView.Destruction.DestructionBoosterController>();
            // Assert.All passes on an empty list, so the links must first be shown to exist.
            Assert.NotEmpty(storm.Links);
            Assert.All(storm.Links, l => Assert.Same(storm.LightningContainer, l.LightningController.Transform.Parent));
            // The bolts are looked at again after the storm is over: they must still hang in the
            // container, but switched off.
            harness.StepSeconds(6);
            Assert.True(app.EffectStarted, "the storm ends");
            var bolts = storm.LightningContainer!.Children.Select(t => t.GameObject).ToList();
            Assert.NotEmpty(bolts);
            Assert.All(bolts, b => Assert.False(b.ActiveSelf));
            // Inactive bolts are included in the search, so one put away under the overlay parent
            // would be found as well as one still striking.
            Assert.Empty(app.Board.MainGame.OverlayParent.GetComponentsInChildren<Tiles.BoardView.Destruction.LightningController>(includeInactive: true));
        }
    }
}

public sealed class SpecialTilesOnTheBoardTests
{
    [Fact]
    public void ATappedLinkedPairTearsItsCordThenBothTilesFlyIntoTheHand()
    {
        using var harness = Boot(BoardEffectsSheetApp.Page.Linked, out var app);
        // The pair needs a link, a free tile and a live cord. First throws when the dealt board
        // has no such tile, so the test cannot pass without one.
        var pair = app.Board.Presenter.TileViews.Values.OfType<TileViewClassic>()
            .First(v => v.Tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null && v.IsInteractable() && v.ConnectedTileOverlay is not null);
        // Taken before the tap, so the later checks keep hold of the partner whatever the tear
        // does to the link.
        var partner = pair.Tile!.GetBehaviour<ConnectedTileBehavior>()!.LinkedTile!;

        harness.Click(pair.GameObject);
        harness.StepSeconds(0.5);
        // The tile's state runs ahead of its view: half a second after the tap the tile already
        // counts as in the hand, while its view is still held back by the cord.
        Assert.Equal(TileStates.InHand, pair.Tile!.State);
        Assert.False(pair.IsViewInHand, "the tile waits for its cord");
        harness.StepSeconds(3);

        Assert.True(pair.IsViewInHand);
        Assert.Equal(TileStates.InHand, partner.State);
        Assert.Null(pair.ConnectedTileOverlay);
        // Only one tile was tapped, so a count of two shows that the partner came along and
        // nothing else did.
        Assert.Equal(2, app.Board.Presenter.TileViewsInHand.Count);
    }

    [Fact]
    public void ATappedGoldenTileFliesItsGoldToTheCounterAndLooksPlainAfter()
    {
        using var harness = Boot(BoardEffectsSheetApp.Page.Special, out var app);
        var golden = app.Board.Presenter.TileViews.Values.OfType<TileViewClassic>()
            .First(v => v.GoldenFXController is not null && v.IsInteractable());
        // Counted rather than flagged, so that a completion raised twice fails as surely as one
        // that is missing. The handler is added before the tap so as not to miss it.
        var counted = 0;
        golden.Events.MoveToGoldenTilesCounterAnimationCompleted += () => counted++;

        harness.Click(golden.GameObject);
        harness.StepSeconds(2);

        Assert.Equal(1, counted);
        Assert.Null(golden.GoldenFXController);
        // The behaviour must still be on the tile; only its golden flag goes off.
        Assert.False(golden.Tile!.GetBehaviour<GoldenTileBehavior>()!.IsGoldenTile);
        Assert.True(golden.IsViewInHand);
    }

    /// <summary>
    /// Every struck tile is drawn from the hit until it is gone with its own picture in its body's place, in front
    /// of the board and the veil and behind the hand's tray, which it falls past.
    /// </summary>
    [Fact]
    public void StruckTilesKeepTheirFacesAndFallBehindTheTray()
    {
        // Booted directly, because the Boot helper waits for EffectStarted, and on this page that
        // would run past the very frames to be checked.
        using var harness = AppHarness.Boot(() => new BoardEffectsSheetApp(BoardEffectsSheetApp.Page.Storm), options: new HarnessOptions { Width = 540, Height = 960 });
        var app = (BoardEffectsSheetApp)harness.App;
        var storm = app.Board.Container.Resolve<DestructionBoosterController>();
        harness.Until(() => storm.Links.Count > 0, "the storm to take its targets", 600);
        // Copied while the storm still holds its links, since the list is emptied by the time the
        // storm has ended.
        var targets = harness.InRun(() => storm.Links.Select(l => (View: (TileViewClassic)l.TargetTile, Overlay: l.TileDestructionFXController!)).ToList());
        // Both sets gather views over all the frames, so a tile seen many times counts once.
        var struck = new HashSet<TileViewClassic>();
        var belowTray = new HashSet<TileViewClassic>();
        for (var frame = 0; frame < 60 * 8 && !app.EffectStarted; frame++)
        {
            harness.Step();
            harness.Do(() =>
            {
                var list = harness.Runtime.Service<Engine.Drawing.DrawList>();
                list.EnsureCurrent();
                // Maps each renderer to its place in the draw list. A higher number is drawn later
                // and so lies in front.
                var order = list.Entries.Select((e, i) => (e.Renderer, i)).ToDictionary(p => p.Renderer, p => p.i);
                // The indexer throws if the graphic of an active slot is not in the draw list, so
                // a missing tray fails here.
                var bays = app.Board.Hand.Slots.Where(s => s.GameObject.ActiveInHierarchy).Select(s => order[s.Graphic]).ToList();
                var veil = storm.CloudRoot!.Transform.Find(StormTemplate.VeilPath)!.GameObject.GetComponent<Engine.Drawing.SpriteRenderer>()!;
                // Holds the struck views, not the whole board; it serves to leave them out of the
                // next query.
                var board = targets.Select(t => t.View).ToHashSet();
                // Finds the front-most place among the untouched board tiles and the veil.
                // Renderers that are not listed count as -1. With tiles at 12 and 30 and the veil
                // at 41 the result is 41, and the appended veil keeps Max from meeting an empty
                // sequence.
                var others = app.Board.Presenter.TileViews.Values.OfType<TileViewClassic>().Where(v => !board.Contains(v) && v.Tile?.State == TileStates.OnBoard)
                    .Select(v => order.GetValueOrDefault(v.BodyFXController.MeshRenderer!, -1)).Append(order.GetValueOrDefault(veil, -1)).Max();
                foreach (var (view, overlay) in targets)
                {
                    // Leaves out a view with no tile, a destroyed tile, and an overlay mesh that
                    // is missing or not enabled, so the checks cover just the frames between the
                    // hit and the end.
                    if (view.Tile is not { State: not TileStates.Destroyed } || overlay.MeshRenderer is not { IsActiveAndEnabled: true } mesh)
                        continue;
                    struck.Add(view);
                    var body = view.BodyFXController;
                    Assert.False(body.MeshRenderer!.IsActiveAndEnabled, "the struck tile's body is hidden");
                    // The overlay must draw with the body's own effect controller, which is what
                    // gives it the same face.
                    Assert.Same(body, mesh.Fx);
                    Assert.NotNull(body.IconTexture);
                    // Position is compared in x and y only, within 2 units, while scale is
                    // compared on all three axes.
                    var (at, there) = (mesh.Transform.Position, body.MeshRenderer.Transform.Position);
                    Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(there.X, there.Y)) < 2f && Vector3.Distance(mesh.Transform.LossyScale, body.MeshRenderer.Transform.LossyScale) < 0.01f,
                        $"the face is drawn at {at}, its body stands at {there}");
                    Assert.True(order[mesh] > others, "a struck tile is drawn in front of the board and the veil");
                    // The smallest bay index is the rear-most part of the tray, so being below it
                    // means being behind every active bay.
                    Assert.True(order[mesh] < bays.Min(), "a struck tile is drawn behind the tray");
                    if (mesh.Transform.Position.Y < app.Board.Hand.Transform.Position.Y)
                        belowTray.Add(view);
                }
            });
        }
        Assert.True(app.EffectStarted, "the storm ends");
        // The checks above are skipped for hidden overlays, so this makes sure that each target
        // was really examined in at least one frame.
        Assert.Equal(targets.Count, struck.Count);
        Assert.NotEmpty(belowTray);
    }

    /// <summary>
    /// Returns a harness whose effect has been given up to 600 frames to start and then 0.8 seconds
    /// more to play. The caller owns it and must dispose it.
    /// </summary>
    private static AppHarness Boot(BoardEffectsSheetApp.Page page, out BoardEffectsSheetApp app)
    {
        var harness = AppHarness.Boot(() => new BoardEffectsSheetApp(page), options: new HarnessOptions { Width = 540, Height = 960 });
        app = (BoardEffectsSheetApp)harness.App;
        for (var i = 0; i < 600 && !app.EffectStarted; i++)
            harness.Step();
        harness.StepSeconds(0.8);
        return harness;
    }
}
