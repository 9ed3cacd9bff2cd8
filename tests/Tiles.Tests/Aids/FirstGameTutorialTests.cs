using Harness;
using Tiles.Aids.Tutorial;
using Tiles.App.Startup;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Aids;

/// <summary>The first game a new player sees: three tiles in the hand, then three guided taps, the third a match.</summary>
public sealed class FirstGameTutorialTests
{
    [Fact]
    public void A_new_player_is_led_tile_by_tile_to_the_first_match_and_then_plays_freely()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        Assert.Equal(3, InRun(harness, () => Model(harness).Game!.Hand.Tiles.Count));
        Assert.True(InRun(harness, () => Model(harness).IsTutorialActive));

        var matched = 0;
        for (var step = 0; step < 3; step++)
        {
            // Only the lit tile under the pointer takes a tap.
            var guided = GuidedOpening.WaitForTheOneTappableTile(harness);
            harness.Step(30);
            Assert.True(InRun(harness, () => PointsAt(guided)), "the pointer shows over the lit tile");
            var before = InRun(harness, () => Model(harness).Game!.Hand.Tiles.Count);
            GuidedOpening.ClickTile(harness, guided);
            harness.Until(() => InRun(harness, () => Model(harness).Game!.Hand.Tiles.Contains(guided.Tile!) || guided.Tile!.State == TileStates.Matched), "the guided tile to reach the hand", 600);
            if (InRun(harness, () => Model(harness).Game!.Hand.Tiles.Count) < before + 1)
                matched++;
        }
        harness.Until(() => harness.Find<MainTutorialScreen>() is null, "the tutorial screen to close", 600);
        Assert.False(InRun(harness, () => Model(harness).IsTutorialActive));
        Assert.True(InRun(harness, () => ((TileGameApp)harness.App).Container.Resolve<TutorialHelper>().WasTutorialShown));
        Assert.Equal(3, InRun(harness, () => Model(harness).Game!.Hand.Tiles.Count));
        Assert.True(InRun(harness, () => Presenter()!.TileViews.Values.OfType<TileViewClassic>().Count(v => v.IsInteractable()) > 1), "the board is free again");
    }

    /// <summary>The hand is drawn, big enough to see, and near the tile.</summary>
    private static bool PointsAt(TileViewClassic tile) =>
        Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
            .SelectMany(r => r.GetComponentsInChildren<TutorialPointer>())
            .SelectMany(p => p.GameObject.GetComponentsInChildren<Engine.Drawing.SpriteRenderer>())
            .Any(r => r.GameObject.ActiveInHierarchy && r.LocalBounds.Width >= 100
                && System.Numerics.Vector2.Distance(new(r.Transform.Position.X, r.Transform.Position.Y), new(tile.Transform.Position.X, tile.Transform.Position.Y)) < 150);

    private static GameModel Model(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<GameModel>();

    private static TileGamePresenter? Presenter() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container?.Resolve<TileGamePresenter>()
            : null;

    private static T InRun<T>(AppHarness harness, Func<T> read) => harness.InRun(read);
}
