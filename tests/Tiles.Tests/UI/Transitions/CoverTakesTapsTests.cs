/*
 * Plays two journeys, from a level to home and from home into a level, and probes the cover during
 * each. A test first finds a point that belongs to a live control, starts the scene change, taps
 * that point as the cover appears and checks that the control did not react. It then casts rays
 * over the whole window, frame by frame, until the cover's animator is back in its off state. The
 * helpers that search the current run's scenes or raycast are called inside Journey.InRun.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Harness;
using Quorvex.UI.Transitions;
using Tiles.App.Startup;
using Tiles.Progression.Map.Nodes;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Tests.App;

namespace Tiles.Tests.UI.Transitions;

/// <summary>
/// From its first frame to its last, the scene-change cover takes every tap: its photos leave gaps as they fly,
/// and a tap through one would reach the screen being left.
/// </summary>
public sealed class CoverTakesTapsTests
{
    [Fact]
    public void Leaving_a_level_by_the_settings_home_no_tap_reaches_the_settings_under_the_cover()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        var settings = harness.WaitFor<SettingsScreen>();
        harness.StepSeconds(1);
        var music = settings.MusicToggle!;
        // State and point are both read before HomeButton is clicked, so the later tap does not
        // depend on where the toggle is by then.
        var musicOn = Journey.InRun(harness, () => music.IsOn);
        var musicPoint = harness.ScreenPointOf(music.GameObject);

        harness.Click(Journey.Named(harness, "HomeButton"));
        TapOnceCoverRises(harness, musicPoint);
        Assert.Equal(musicOn, Journey.InRun(harness, () => music.IsOn));
        AssertCoverTakesEveryTapUntilGone(harness);
        harness.WaitFor<HomeScreen>(maxFrames: 600);
    }

    [Fact]
    public void Starting_a_level_from_home_no_tap_reaches_the_map_under_the_cover()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        // The point is found by raycast, so a tap there does reach the node before the change;
        // otherwise a count of zero would prove nothing.
        var (node, nodePoint) = Journey.InRun(harness, () => LevelNodeInReach(harness));
        var nodeClicks = 0;
        Journey.InRun(harness, () =>
        {
            node.Clicked += _ => nodeClicks++;
            // InRun takes a function with a result, so this value only fills that place and is
            // dropped.
            return 0;
        });

        Journey.PressPlayAtHome(harness);
        TapOnceCoverRises(harness, nodePoint);
        Assert.Equal(0, nodeClicks);
        AssertCoverTakesEveryTapUntilGone(harness);
    }

    /// <summary>Steps to the cover's first frame, then taps there.</summary>
    private static void TapOnceCoverRises(AppHarness harness, Vector2 point)
    {
        // Stops on the first frame whose animator state is not Off, which is where a cover that
        // blocks input too late would let the tap through.
        harness.Until(() => Journey.InRun(harness, () => Showing(Cover())), "the cover to rise", 600);
        harness.Click(point);
    }

    /// <summary>Each frame while the cover shows, a tap anywhere on the window lands on the cover.</summary>
    private static void AssertCoverTakesEveryTapUntilGone(AppHarness harness)
    {
        // The state is read again before each pass, so the frame in which the cover has gone is
        // not probed.
        for (var frame = 0; Journey.InRun(harness, () => Showing(Cover())); frame++)
        {
            // Bounds the loop, so a cover that is stuck fails the test and does not hang it.
            Assert.True(frame < 600, "the cover never left");
            var through = Journey.InRun(harness, () => TapsThrough(harness));
            Assert.True(through.Count == 0, $"frame {harness.Frame}: taps reach {string.Join(", ", through.Distinct())} through the cover");
            harness.Step();
        }
    }

    /// <summary>
    /// Returns one name for each grid point whose hit does not belong to the cover, so names can
    /// repeat. A ray that hits nothing counts as a failure too, listed as "nothing". For a window
    /// 540 wide, x runs 10, 50, ... 530, which is 14 columns.
    /// </summary>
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
                // The raycast reports what a tap would hit, so a node hidden under other UI is
                // passed over.
                if (input!.Raycast(new Vector2(x, y))?.GetComponentInParent<LevelNode>() is { } node)
                    return (node, new Vector2(x, y));
            }
        }
        // Fails here, during setup, so the test never goes on with a point that hits no node.
        throw new InvalidOperationException("no level node in reach on the map");
    }

    /// <summary>
    /// Inactive objects are searched too, so the cover is found while hidden. Single throws unless
    /// exactly one cover exists across the loaded scenes.
    /// </summary>
    private static PolaroidTransitionView Cover() => SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
        .SelectMany(r => r.GetComponentsInChildren<PolaroidTransitionView>(true)).Single();

    /// <summary>
    /// Rising, holding and leaving all count as showing; only the Off state does not.
    /// </summary>
    private static bool Showing(PolaroidTransitionView cover) =>
        cover.GetComponent<Animator>()!.GetCurrentStateInfo(0).ShortNameHash != TransitionAnimator.Off;
}
