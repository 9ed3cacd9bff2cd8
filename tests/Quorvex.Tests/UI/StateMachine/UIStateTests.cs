/*
 * Exercises UIState, which maps a key to objects to show and to clips played on entering and
 * leaving. The first test switches without a player and looks only at which objects are active;
 * the second gives a ClipPlayer and follows clips and callbacks over stepped time. The theory pins
 * the wait that the second test's timings rest on.
 */
using Engine.Animation;
using Engine.Scenes;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.StateMachine;

namespace Quorvex.Tests.UI.StateMachine;

public sealed class UIStateTests
{
    private enum Look
    {
        Locked,
        Ready,
        Done,
        /// <summary>
        /// Has no entry in the first test, but gets one with clips in the second.
        /// </summary>
        Missing,
    }

    [Fact]
    public void LooksShowTheirObjectsKeepSharedOnesAndIgnoreTheCurrentKey()
    {
        using var run = new UIRun();
        GameObject lockIcon = new("Lock"), shared = new("Frame"), tick = new("Tick");
        var state = new UIState<Look>().Add(Look.Locked, lockIcon, shared).Add(Look.Ready, shared, null).Add(Look.Done, tick);
        var calls = 0;

        state.SetState(Look.Locked, callback: () => calls++);
        Assert.Equal((true, true, false), (lockIcon.ActiveSelf, shared.ActiveSelf, tick.ActiveSelf));
        state.SetState(Look.Ready);
        Assert.Equal((false, true, false), (lockIcon.ActiveSelf, shared.ActiveSelf, tick.ActiveSelf));
        // Switched off by hand to show that setting the current key again touches no object and
        // drops its callback.
        shared.SetActive(false);
        state.SetState(Look.Ready, callback: () => calls++);
        Assert.False(shared.ActiveSelf);
        Assert.Equal(1, calls);

        // A key without an entry still becomes the current one, so going back to Ready is a real
        // change and shows the frame again.
        state.SetState(Look.Missing);
        Assert.Equal(Look.Missing, state.CurrentKey);
        state.SetState(Look.Ready);
        Assert.True(shared.ActiveSelf);
    }

    [Fact]
    public void QuickSwitchesWithClipsPlayEachOutClipAndOnlyTheLastInClip()
    {
        using var run = new UIRun();
        var player = new GameObject("Badge").AddComponent<ClipPlayer>();
        var state = new UIState<Look>();
        foreach (var look in new[] { Look.Locked, Look.Ready, Look.Done, Look.Missing })
        {
            state.Keys.Add(look);
            state.Values.Add(new UIStateState { InAnimation = new AnimationClip($"{look} in", 0.3f), OutAnimation = new AnimationClip($"{look} out", 0.3f) });
        }
        var played = new List<string>();
        var done = new List<Look>();
        // Gives the first switch below a look to leave, and so an out clip to play.
        state.SetState(Look.Locked);
        // No frame is stepped between these switches, so each out clip is read right after its
        // call.
        foreach (var look in new[] { Look.Ready, Look.Done, Look.Missing })
        {
            state.SetState(look, player, () => done.Add(look));
            played.Add(string.Join(",", player.States.Where(s => s.Enabled).Select(s => s.Name)));
        }
        Assert.Equal(["Locked out", "Ready out", "Done out"], played);
        // A 0.3 second clip is waited for 1010 ms: nothing is done at 1.0 s. By 1.1 s the two
        // overtaken switches have called back, while the last one has just begun its in clip and
        // needs another 1010 ms, to about 2.02 s.
        run.StepSeconds(1.0);
        Assert.Empty(done);
        run.StepSeconds(0.1);
        Assert.Equal([Look.Ready, Look.Done], done);
        Assert.True(player.IsPlayingClip("Missing in"));
        run.StepSeconds(1.1);
        Assert.Equal([Look.Ready, Look.Done, Look.Missing], done);
    }

    /// <summary>
    /// Whole seconds rounded up, plus 10 ms: 1.2 s gives 2 * 1000 + 10, and an exact 2 s is not
    /// raised to 3.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1010)]
    [InlineData(0.999f, 1010)]
    [InlineData(1.2f, 2010)]
    [InlineData(2f, 2010)]
    public void AClipIsWaitedForItsLengthRoundedUpToWholeSeconds(float seconds, int milliseconds) =>
        Assert.Equal(milliseconds, UIState<Look>.ClipWaitMilliseconds(seconds));
}
