using System.Numerics;
using Harness;
using Tiles.Screens.Game;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.BoardView;

/// <summary>A window that changes shape while the game scene loads still shows the whole board once it is up.</summary>
[RunsLong]
public sealed class ResizeWhileLoadingJourneyTests
{
    private const int Width = 600, Height = 600;

    [Fact]
    public void A_resize_at_any_frame_of_a_replayed_tutorials_load_leaves_every_tile_in_the_window()
    {
        var misses = new List<string>();
        var loaded = false;
        // One run per frame of the load, from the tap on the replay until the game screen is up.
        for (var offset = 0; !loaded && offset < 120; offset++)
        {
            using var harness = AtHomeInAWideWindow();
            harness.Click(Journey.Named(harness, "TutorialButton"));
            harness.Step(offset);
            loaded = harness.Find<GameScreen>() is not null;
            harness.Host.Resize(Width, Height);
            Tiles.Tests.Aids.GuidedOpening.WaitForTheOneTappableTile(harness);
            var outside = harness.InRun(TilesOnScreen).Where(p => p.X < 0 || p.X > Width || p.Y < 0 || p.Y > Height).ToList();
            if (outside.Count > 0)
                misses.Add($"resized {offset} frames into the load: tiles at {string.Join(", ", outside)}");
        }
        Assert.True(loaded, "the game screen never came up");
        Assert.Empty(misses);
    }

    /// <summary>A player past the first game in a wide window, at home with the settings open.</summary>
    private static AppHarness AtHomeInAWideWindow()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Host.Resize(960, 540);
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        harness.Click(Journey.Named(harness, "SettingsButton"));
        harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        harness.StepSeconds(0.5);
        return harness;
    }

    private static List<Vector2> TilesOnScreen()
    {
        var scene = Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!;
        var container = scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!;
        var camera = Engine.Drawing.Camera.Main!;
        return [.. container.Resolve<Tiles.BoardView.Presenter.TileGamePresenter>().TileViews.Values
            .Select(v => camera.WorldToScreenPoint(v.Transform.Position))
            .Select(p => new Vector2(p.X, p.Y))];
    }
}
