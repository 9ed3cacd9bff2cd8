using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Harness;
using Quorvex.UI.Transitions;
using SkiaSharp;
using Tiles.App.Startup;
using Tiles.Progression.Map.Nodes;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Tests.App;

namespace Tiles.Tests.UI.Transitions;

/// <summary>
/// The scene-change cover, both ways: from its first frame to its last it takes every tap (its photos leave gaps as
/// they fly, and a tap through one would reach the screen being left), and while it holds, the scenes swap behind
/// it unseen.
/// </summary>
public sealed class SceneCoverTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void Leaving_a_level_by_the_settings_home_the_settings_take_no_tap_and_the_swap_is_unseen(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        harness.Host.Resize(width, height, 1f);
        harness.Back();
        var settings = harness.WaitFor<SettingsScreen>();
        harness.StepSeconds(1);
        var music = settings.MusicToggle!;
        var musicOn = music.IsOn;
        var musicPoint = harness.ScreenPointOf(music.GameObject);

        harness.Click(Journey.Named(harness, "HomeButton"));
        TapOnceCoverRises(harness, musicPoint);
        Assert.Equal(musicOn, music.IsOn);
        AssertCoverHoldsUntilGone(harness);
        harness.WaitFor<HomeScreen>(maxFrames: 600);
    }

    [Fact]
    public void Starting_a_level_from_home_the_map_takes_no_tap_and_the_swap_is_unseen()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        var (node, nodePoint) = harness.InRun(() => LevelNodeInReach(harness));
        var nodeClicks = 0;
        harness.Do(() =>
        {
            node.Clicked += _ => nodeClicks++;
        });

        Journey.PressPlayAtHome(harness);
        TapOnceCoverRises(harness, nodePoint);
        Assert.Equal(0, nodeClicks);
        AssertCoverHoldsUntilGone(harness);
    }

    /// <summary>Steps to the cover's first frame, then taps there.</summary>
    private static void TapOnceCoverRises(AppHarness harness, Vector2 point)
    {
        harness.Until(() => State() != TransitionAnimator.Off, "the cover to rise", 600);
        harness.Click(point);
    }

    /// <summary>
    /// Each frame while the cover shows, a tap anywhere on the window lands on the cover; the picture it holds at
    /// its height stays the same from its first still frame to its last, though the scenes swap behind it meanwhile.
    /// </summary>
    private static void AssertCoverHoldsUntilGone(AppHarness harness)
    {
        SKBitmap? firstHeld = null;
        SKBitmap? lastHeld = null;
        try
        {
            for (var frame = 0; harness.InRun(() => State() != TransitionAnimator.Off); frame++)
            {
                Assert.True(frame < 600, "the cover never left");
                var through = harness.InRun(() => TapsThrough(harness));
                Assert.True(through.Count == 0, $"frame {harness.Frame}: taps reach {string.Join(", ", through.Distinct())} through the cover");
                if (harness.InRun(() => State() == TransitionAnimator.Idle))
                {
                    if (firstHeld is null)
                        firstHeld = harness.Capture();
                    else
                    {
                        lastHeld?.Dispose();
                        lastHeld = harness.Capture();
                    }
                }
                harness.Step();
            }
            Assert.NotNull(firstHeld);
            Assert.NotNull(lastHeld);
            var changed = Differing(firstHeld, lastHeld);
            Assert.True(changed == 0, $"{changed} pixels of the held cover changed as the scenes swapped behind it");
        }
        finally
        {
            firstHeld?.Dispose();
            lastHeld?.Dispose();
        }
    }

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                    changed++;
            }
        }
        return changed;
    }

    private static List<string> TapsThrough(AppHarness harness)
    {
        harness.Runtime.TryGetService<InputSystem>(out var input);
        var through = new List<string>();
        for (var x = 10; x < harness.Host.Width; x += 40)
        {
            for (var y = 10; y < harness.Host.Height; y += 40)
            {
                var hit = input!.Raycast(new Vector2(x, y));
                if (hit?.GetComponentInParent<PolaroidTransitionView>() is null)
                    through.Add(hit?.Name ?? "nothing");
            }
        }
        return through;
    }

    /// <summary>A point where a tap now reaches a level node's button on the map.</summary>
    private static (LevelNode Node, Vector2 Point) LevelNodeInReach(AppHarness harness)
    {
        harness.Runtime.TryGetService<InputSystem>(out var input);
        for (var x = 10; x < harness.Host.Width; x += 20)
        {
            for (var y = 10; y < harness.Host.Height; y += 20)
            {
                if (input!.Raycast(new Vector2(x, y))?.GetComponentInParent<LevelNode>() is { } node)
                    return (node, new Vector2(x, y));
            }
        }
        throw new InvalidOperationException("no level node in reach on the map");
    }

    private static int State() => SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
        .SelectMany(r => r.GetComponentsInChildren<PolaroidTransitionView>(true)).Single()
        .GetComponent<Animator>()!.GetCurrentStateInfo(0).ShortNameHash;
}
