/*
 * Scripts that drive the real game through the harness to four tutorial and power-up screens. Each
 * one waits for a screen or a model state before it acts, and some build on others: UndoTutorial
 * continues from UnlockScreen, and PowerUpBar first plays through the guided opening. Model and
 * Presenter look up live game objects, and the scripts read them through InRun.
 */
using Engine.Scenes;
using Harness;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Tutorial;
using Tiles.Aids.Unlocks.Screen;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The in-game aids as a new player meets them: the guided first game, the power-up bar, and the undo's unlock at level 2.</summary>
public static class AidsGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("aids-first-game-tutorial", () => new TileGameApp(), 1, FirstGameTutorial),
        new("aids-powerup-bar", () => new TileGameApp(), 1, PowerUpBar),
        new("aids-unlock-screen", () => new TileGameApp(), 1, UnlockScreen),
        new("aids-undo-tutorial", () => new TileGameApp(), 1, UndoTutorial),
    ];

    /// <summary>Taps the lit tiles of the first game's guided opening until it ends.</summary>
    public static void FinishFirstGameTutorial(AppHarness h)
    {
        // Returns at once when no tutorial is running, so a caller need not check first.
        if (!InRun(h, () => Model(h).IsTutorialActive))
            return;
        h.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        // Makes at most three taps and stops early if the tutorial screen has closed.
        for (var step = 0; step < 3 && h.Find<MainTutorialScreen>() is not null; step++)
        {
            var guided = OneTappableTile(h);
            Tap(h, guided);
            // Waits for the tapped tile to leave the board, or the next round could pick the same
            // tile again.
            h.Until(() => InRun(h, () => guided.Tile!.State != Tiles.Core.Tiles.TileStates.OnBoard), "the guided tile to leave the board", 600);
        }
        h.Until(() => h.Find<MainTutorialScreen>() is null, "the tutorial screen to close", 600);
        h.StepSeconds(1);
    }

    private static void FirstGameTutorial(AppHarness h)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        // The tile is not used; the call only holds the script until the guide has lit exactly
        // one.
        OneTappableTile(h);
        h.StepSeconds(1.2);
    }

    private static void PowerUpBar(AppHarness h)
    {
        ShellGallery.Game(h);
        FinishFirstGameTutorial(h);
        h.StepSeconds(1);
    }

    private static void UnlockScreen(AppHarness h)
    {
        ShellGallery.LevelWon(h);
        h.Click(ShellGallery.Named(h, "NextButton"));
        h.WaitFor<PopupSelectBooster>(maxFrames: 900);
        h.Click(ShellGallery.Named(h, "PlayButton"));
        h.WaitFor<PowerUpUnlockScreen>(maxFrames: 900);
        h.StepSeconds(0.75);
    }

    private static void UndoTutorial(AppHarness h)
    {
        // Starts from the unlock screen that script leaves open, so a change to its ending also
        // affects this one.
        UnlockScreen(h);
        Tap(h, OneTappableTile(h));
        // The hand must hold exactly one tile, which shows that the tap was taken and gives the
        // undo something to return.
        h.Until(() => InRun(h, () => Model(h).Game!.Hand.Tiles.Count == 1), "the guided tile to reach the hand", 600);
        h.StepSeconds(1.5);
    }

    private static TileViewClassic OneTappableTile(AppHarness h)
    {
        // While the scene or presenter is missing, the count is null and the comparison false, so
        // the wait simply goes on.
        h.Until(() => InRun(h, () => Presenter()?.TileViews.Values.OfType<TileViewClassic>().Count(v => v.IsInteractable()) == 1), "the one lit tile", 900);
        h.Step(10);
        // Looks the tile up again after the extra frames; Single throws if there is no longer
        // exactly one.
        return InRun(h, () => Presenter()!.TileViews.Values.OfType<TileViewClassic>().Single(v => v.IsInteractable()));
    }

    /// <summary>
    /// Converts the tile's world position to screen coordinates inside the run, then clicks that
    /// point, so the tap goes through the game's own input.
    /// </summary>
    private static void Tap(AppHarness h, TileViewClassic view) => h.Click(InRun(h, () =>
    {
        var screen = Engine.Drawing.Camera.Main!.WorldToScreenPoint(view.Transform.Position);
        return new System.Numerics.Vector2(screen.X, screen.Y);
    }));

    private static GameModel Model(AppHarness h) => ((TileGameApp)h.App).Container.Resolve<GameModel>();

    /// <summary>
    /// The presenter comes from the scene's own container, not the app's as in Model. The result is
    /// null until GameScene exists and a root object carries a SceneContext with a container.
    /// </summary>
    private static TileGamePresenter? Presenter() =>
        SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container?.Resolve<TileGamePresenter>()
            : null;

    private static T InRun<T>(AppHarness h, Func<T> read) => h.InRun(read);
}
