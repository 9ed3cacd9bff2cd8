using System.Numerics;
using Desktop.Hosting;
using Engine.Drawing;
using Harness;
using Harness.Playthrough;
using Tiles.Startup;

namespace Desktop.Tests;

/// <summary>The loop's choice between frames: sleep while something moves, wait on input while nothing does.</summary>
public sealed class FramePaceTests
{
    private const ulong Ms = 1_000_000UL;
    private static readonly ulong Frame = FramePace.FrameNs(60);

    public static TheoryData<string, ulong, bool, bool, FramePaceStep, ulong, ulong> Cases => new()
    {
        // when, frame's end (ms after the frame was due), shown, minimised, step, wait (ns), next (ns after due)
        { "shown, early", 5, true, false, FramePaceStep.Sleep, Frame - (5 * Ms), Frame },
        { "nothing shown, early", 5, false, false, FramePaceStep.WaitForEvents, Frame - (5 * Ms), Frame },
        { "nothing shown, under a millisecond left", 16, false, false, FramePaceStep.Sleep, Frame - (16 * Ms), Frame },
        { "a little late", 20, true, false, FramePaceStep.None, 0, Frame },
        { "stalled: the schedule restarts", 200, true, false, FramePaceStep.None, 0, 200 * Ms },
        { "minimised", 5, false, true, FramePaceStep.WaitForEvents, FramePace.MinimisedWaitNs, 5 * Ms },
    };

    private static readonly ulong Calm = FramePace.FrameNs(FramePace.CalmFrameRate);

    public static TheoryData<string, ulong, bool, bool, FramePaceStep, ulong, ulong> CalmCases => new()
    {
        // when, frame's end (ms after the frame was due), shown, minimised, step, wait (ns), next (ns after due)
        { "calm: waits on events to the calm rate's next frame", 5, true, false, FramePaceStep.WaitForEvents, Calm - (5 * Ms), Calm },
        { "calm and nothing shown: waits on events to the calm rate's next frame", 5, false, false, FramePaceStep.WaitForEvents, Calm - (5 * Ms), Calm },
        { "calm and late: at once", 45, true, false, FramePaceStep.None, 0, Calm },
        { "calm while minimised: the minimised wait", 5, true, true, FramePaceStep.WaitForEvents, FramePace.MinimisedWaitNs, 5 * Ms },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_frame_end_gets_its_step(string when, ulong endMs, bool shown, bool minimised, FramePaceStep step, ulong wait, ulong next)
    {
        const ulong due = 1_000 * Ms;
        var pace = FramePace.After(due, due + (endMs * Ms), Frame, shown, minimised);
        Assert.True(new FramePace(due + next, step, wait) == pace, $"{when}: {pace}");
        Assert.True(pace == FramePace.After(due, due + (endMs * Ms), Frame, shown, minimised, calm: false), $"{when}: not calm is the plain pace");
    }

    [Theory]
    [MemberData(nameof(CalmCases))]
    public void A_calm_frame_end_gets_the_calm_rate(string when, ulong endMs, bool shown, bool minimised, FramePaceStep step, ulong wait, ulong next)
    {
        const ulong due = 1_000 * Ms;
        var pace = FramePace.After(due, due + (endMs * Ms), Frame, shown, minimised, calm: true);
        Assert.True(new FramePace(due + next, step, wait) == pace, $"{when}: {pace}");
    }

    [Theory]
    // calm, ms since input, ms since the last frame drawn, held
    [InlineData(true, 3_000, 42, true)]
    [InlineData(true, 3_000, 63, false)]
    [InlineData(true, 2_999, 42, false)]
    [InlineData(false, 10_000, 42, false)]
    public void Ambient_motion_is_drawn_at_its_own_rate_only_on_a_calm_screen_left_alone(bool calm, ulong inputMs, ulong drawnMs, bool held) =>
        Assert.Equal(held, FramePace.HoldsAmbient(calm, inputMs * Ms, drawnMs * Ms));

    [Fact]
    public void A_calm_screen_left_alone_is_drawn_at_the_ambient_rate_and_at_once_again_after_input()
    {
        // The loop's calm frames, one each calm frame's length: which of them are drawn.
        var drawnAt = 0UL;
        var lastInput = 0UL;
        int DrawnOver(ulong from, ulong to)
        {
            var drawn = 0;
            for (var now = from; now < to; now += Calm)
            {
                if (FramePace.HoldsAmbient(true, now - lastInput, now - drawnAt))
                    continue;
                drawnAt = now;
                drawn++;
            }
            return drawn;
        }
        Assert.InRange(DrawnOver(FramePace.CalmAfterNs, FramePace.CalmAfterNs + (1000 * Ms)), FramePace.CalmFrameRate - 1, FramePace.CalmFrameRate + 1);
        Assert.InRange(DrawnOver(FramePace.AmbientAfterNs, FramePace.AmbientAfterNs + (1000 * Ms)), FramePace.AmbientFrameRate - 1, FramePace.AmbientFrameRate + 1);
        lastInput = FramePace.AmbientAfterNs + (1000 * Ms);
        Assert.Equal(3, DrawnOver(lastInput, lastInput + (3 * Calm)));
    }

    [Fact]
    public void A_target_rate_below_the_calm_rate_is_kept_when_calm()
    {
        var slow = FramePace.FrameNs(10);
        Assert.Equal(slow, FramePace.After(0, 0, slow, shown: true, minimised: false, calm: true).Next);
    }

    [Fact]
    public void A_calm_frame_is_shorter_than_the_sound_lead_so_the_music_has_no_gap()
    {
        var leadNs = (ulong)Desktop.Audio.SdlAudioDevice.LeadFrames * 1_000_000_000UL / (ulong)Engine.Audio.AudioSystem.OutputRate;
        // A few milliseconds to spare for a frame that ends late on a busy machine.
        Assert.InRange(FramePace.FrameNs(FramePace.CalmFrameRate), Frame, leadNs - (5 * Ms));
    }

    [Theory]
    [InlineData(0, 100_000_000UL)]
    [InlineData(60, 16_666_666UL)]
    [InlineData(1000, 4_166_666UL)]
    public void The_frame_rate_is_held_to_a_sane_range(int rate, ulong frameNs) => Assert.Equal(frameNs, FramePace.FrameNs(rate));

    [Fact]
    public void The_saga_map_at_rest_is_waited_on_and_a_press_is_shown_at_the_frame_rate() => OnTheMapAtRest((harness, play, kept) =>
    {
        harness.Host.ForgetDrawnFrame();
        var steps = new List<FramePaceStep>();
        var now = 0UL;
        var next = 0UL;
        var largest = 0;
        void Frame()
        {
            harness.Host.Step(kept.BeginFrame(), keepsFrames: true);
            kept.EndFrame();
            // Each frame takes two milliseconds of the sixteen it has.
            now = next + (2 * Ms);
            var pace = FramePace.After(next, now, FramePaceTests.Frame, shown: !harness.Host.Damage.IsEmpty, minimised: false);
            steps.Add(pace.Step);
            largest = Math.Max(largest, harness.Host.Damage.IsWhole ? int.MaxValue : harness.Host.Damage.Rects.Sum(r => r.Width * r.Height));
            next = pace.Next;
        }
        for (var i = 0; i < 120; i++)
            Frame();
        Assert.Equal(FramePaceStep.Sleep, steps[0]);
        Assert.All(steps.Skip(1), step => Assert.Equal(FramePaceStep.WaitForEvents, step));

        steps.Clear();
        largest = 0;
        harness.Host.PointerMove(0, harness.ScreenPointOf(play));
        harness.Host.PointerDown(0, harness.ScreenPointOf(play));
        for (var i = 0; i < 3; i++)
            Frame();
        Assert.Contains(FramePaceStep.Sleep, steps);
        Assert.InRange(largest, 1, harness.Host.Width * harness.Host.Height / 4);
    });

    [Fact]
    public void On_the_map_a_small_change_is_drawn_calm_a_second_after_input_and_a_press_or_a_whole_change_at_the_full_rate() => OnTheMapAtRest((harness, play, kept) =>
    {
        var now = 0UL;
        var next = 0UL;
        var lastInput = 0UL;
        // One frame of two milliseconds, paced as the window's loop paces it; the time jumps to the next one due.
        FramePace Frame(Action? change = null)
        {
            if (change is not null)
                harness.InRun(() => { change(); return 0; });
            harness.Host.Step(kept.BeginFrame(), keepsFrames: true);
            kept.EndFrame();
            now = next + (2 * Ms);
            var damage = harness.Host.Damage;
            var calm = !damage.IsEmpty && FramePace.IsCalm(damage, harness.Host.Width, harness.Host.Height, now - lastInput);
            var pace = FramePace.After(next, now, FramePaceTests.Frame, shown: !damage.IsEmpty, minimised: false, calm);
            next = pace.Next;
            return pace;
        }
        void Nudge() => play.Transform.LocalPosition += new Vector3(0.5f, 0, 0);

        harness.Host.ForgetDrawnFrame();
        Assert.Equal(FramePaceStep.Sleep, Frame().Step);

        // Input a moment ago: a small change is drawn at the full rate.
        harness.Host.PointerMove(0, new Vector2(5, 5));
        lastInput = next;
        var soon = Frame(Nudge);
        Assert.Equal((FramePaceStep.Sleep, FramePaceTests.Frame - (2 * Ms)), (soon.Step, soon.WaitNs));

        // A second on, the same change is calm: the loop waits on events to the calm rate's next frame.
        for (var i = 0; i < 60; i++)
            Frame();
        var calm = Frame(Nudge);
        Assert.Equal((FramePaceStep.WaitForEvents, Calm - (2 * Ms)), (calm.Step, calm.WaitNs));
        Assert.Equal(FramePaceStep.WaitForEvents, Frame(Nudge).Step);

        // Still calm, but the whole screen changes: the full rate.
        harness.Host.ForgetDrawnFrame();
        Assert.Equal(FramePaceStep.Sleep, Frame().Step);

        // A press wakes it: the frames after it are drawn at the full rate.
        Assert.Equal(FramePaceStep.WaitForEvents, Frame(Nudge).Step);
        harness.Host.PointerMove(0, harness.ScreenPointOf(play));
        harness.Host.PointerDown(0, harness.ScreenPointOf(play));
        lastInput = next;
        var pressed = Frame(Nudge);
        Assert.Equal((FramePaceStep.Sleep, FramePaceTests.Frame - (2 * Ms)), (pressed.Step, pressed.WaitNs));
        harness.Host.PointerCancel(0);
    });

    /// <summary>Two levels won, then the saga map left at rest with its Play button and a kept frame to draw into.</summary>
    private static void OnTheMapAtRest(Action<AppHarness, Engine.Scenes.GameObject, RasterTarget> body)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-pace-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.True(Player.PlayOn(folder, 2, TextWriter.Null).LevelsWon == 2, "two levels to be won before the map is left at rest");
            using var harness = AppHarness.Boot(() => new TileGameApp(), folder);
            var play = harness.WaitForText("Level 3", 60 * 20);
            harness.StepSeconds(8);
            using var kept = new RasterTarget(harness.Host.Width, harness.Host.Height);
            body(harness, play, kept);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }
}
