using Harness;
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
        for (var i = 0; i < 600 && !app.EffectStarted && page != BoardEffectsSheetApp.Page.Storm; i++)
            harness.Step();
        for (var i = 0; i < 600 && app.Board.Container.Resolve<Tiles.BoardView.Destruction.DestructionBoosterController>().Links.Count == 0 && page == BoardEffectsSheetApp.Page.Storm; i++)
            harness.Step();
        harness.StepSeconds(after);
        harness.Screenshot(Path.Combine(Path.GetTempPath(), $"board-effects-{page}.png".ToLowerInvariant()));
        if (page == BoardEffectsSheetApp.Page.Storm)
        {
            // The pool hangs every bolt in the storm's lightning container, striking or resting.
            var storm = app.Board.Container.Resolve<Tiles.BoardView.Destruction.DestructionBoosterController>();
            Assert.NotEmpty(storm.Links);
            Assert.All(storm.Links, l => Assert.Same(storm.LightningContainer, l.LightningController.Transform.Parent));
            harness.StepSeconds(6);
            Assert.True(app.EffectStarted, "the storm ends");
            var bolts = storm.LightningContainer!.Children.Select(t => t.GameObject).ToList();
            Assert.NotEmpty(bolts);
            Assert.All(bolts, b => Assert.False(b.ActiveSelf));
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
        var pair = app.Board.Presenter.TileViews.Values.OfType<TileViewClassic>()
            .First(v => v.Tile?.GetBehaviour<ConnectedTileBehavior>()?.LinkedTile is not null && v.IsInteractable() && v.ConnectedTileOverlay is not null);
        var partner = pair.Tile!.GetBehaviour<ConnectedTileBehavior>()!.LinkedTile!;

        harness.Click(pair.GameObject);
        harness.StepSeconds(0.5);
        Assert.Equal(TileStates.InHand, pair.Tile!.State);
        Assert.False(pair.IsViewInHand, "the tile waits for its cord");
        harness.StepSeconds(3);

        Assert.True(pair.IsViewInHand);
        Assert.Equal(TileStates.InHand, partner.State);
        Assert.Null(pair.ConnectedTileOverlay);
        Assert.Equal(2, app.Board.Presenter.TileViewsInHand.Count);
    }

    [Fact]
    public void ATappedGoldenTileFliesItsGoldToTheCounterAndLooksPlainAfter()
    {
        using var harness = Boot(BoardEffectsSheetApp.Page.Special, out var app);
        var golden = app.Board.Presenter.TileViews.Values.OfType<TileViewClassic>()
            .First(v => v.GoldenFXController is not null && v.IsInteractable());
        var counted = 0;
        golden.Events.MoveToGoldenTilesCounterAnimationCompleted += () => counted++;

        harness.Click(golden.GameObject);
        harness.StepSeconds(2);

        Assert.Equal(1, counted);
        Assert.Null(golden.GoldenFXController);
        Assert.False(golden.Tile!.GetBehaviour<GoldenTileBehavior>()!.IsGoldenTile);
        Assert.True(golden.IsViewInHand);
    }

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
