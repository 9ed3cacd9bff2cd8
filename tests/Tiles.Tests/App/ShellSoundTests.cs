/*
 * Boots the full app and looks inside its running scenes: which audio sources play, what samples
 * leave the mixer, and which ad manager the game scene's container gives. The lookups start from
 * the current run's scene manager, so the tests make them through harness.InRun or harness.Do.
 */
using Engine.Audio;
using Engine.Injection;
using Engine.Scenes;
using Harness;
using Tiles.Ads;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>The running game's sound and its game scene's wiring to the app-wide services.</summary>
public sealed class ShellSoundTests
{
    [Fact]
    public void A_tap_in_the_running_game_plays_its_effect_and_the_music_through_the_mixer()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.Until(() => harness.TappableTiles.Count > 0, "a tile to take taps", 600);
        // Opened before the tap, so that the tap's sound passes through it.
        var output = harness.InRun(() => AudioSystem.Current.OpenOutput(AudioSystem.OutputRate * 4));

        harness.Tap(harness.TappableTiles[0]);
        harness.Step(2);

        // ToList runs the lazy query inside the run; returned unread, it would walk the scenes
        // only after InRun had left it.
        var playing = harness.InRun(() => Sources().Where(s => s.IsPlaying).Select(s => s.Clip?.Name).ToList());
        Assert.Contains("tile_tapped", playing);
        Assert.Contains(playing, name => name?.StartsWith("chords_", StringComparison.Ordinal) == true);

        harness.Step(10);
        // One float per channel for each frame: 8000 frames in two channels would need 16,000.
        var samples = new float[output.AvailableFrames * AudioSystem.OutputChannels];
        output.Read(samples);
        Assert.Contains(samples, s => MathF.Abs(s) > 1e-4f);
    }

    [Fact]
    public void A_start_that_lands_at_home_plays_the_music_before_any_level()
    {
        // Not a using variable, because Restart replaces it; the finally block disposes whichever
        // harness is current.
        var harness = AppHarness.Boot(() => new TileGameApp());
        try
        {
            Journey.PastTheOpeningAtHome(harness);
            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            harness.StepSeconds(1);

            var playing = harness.InRun(() => Sources().Where(s => s.IsPlaying).Select(s => s.Clip?.Name).ToList());
            Assert.Contains(playing, name => name?.StartsWith("chords_", StringComparison.Ordinal) == true);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void The_game_scene_uses_the_app_wide_ad_manager()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.Do(() =>
        {
            var app = harness.Resolve<TileGameAdManager>();
            // A manager of the scene's own would resolve to another object and fail here.
            Assert.Same(app, GameScene()!.Resolve<TileGameAdManager>());
        });
    }

    /// <summary>
    /// Null when the scene is not loaded or no root object carries a SceneContext.
    /// </summary>
    private static Container? GameScene() =>
        SceneManager.ForCurrentRun.Find("GameScene") is { } scene
            ? scene.RootObjects.Select(r => r.GetComponent<SceneContext>()).FirstOrDefault(c => c is not null)?.Container
            : null;

    private static IEnumerable<AudioSource> Sources() =>
        SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).SelectMany(Descendants)
            .SelectMany(o => o.GetComponents<AudioSource>());

    /// <summary>
    /// Depth first, the root included: a root A with children B and D, where B holds C, gives A, B,
    /// C, D.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var d in Descendants(child.GameObject))
                yield return d;
        }
    }
}
