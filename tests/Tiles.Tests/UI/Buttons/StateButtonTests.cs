/*
 * Drives a state button with a real pointer and checks which animation clip plays and which
 * visuals show. The button is built while the app starts, and its handler is kept for the test to
 * query and switch.
 */
using Engine.Animation;
using Harness;
using Quorvex.UI.Buttons;
using Tiles.Tests.UI.Screens;

namespace Tiles.Tests.UI.Buttons;

public sealed class StateButtonTests
{
    /// <summary>
    /// Stands in for a game rule: the button is active only while AdReady is true.
    /// </summary>
    private sealed class Revive : ComplexZelvaraButtonStateHandler
    {
        public bool AdReady { get; set; } = true;

        protected override bool ShouldButtonBeActive() => AdReady;
    }

    [Fact]
    public void PressAndReleasePlayTheirClipsAndAnInactiveRuleGreysTheButtonAndSilencesIt()
    {
        Revive? handler = null;
        var app = new StackApp(a => handler = global::Tiles.UI.Kit.Kit.StateButton<Revive>(a.Navigation.Transform, "Revive", global::Tiles.UI.Kit.ButtonStyle.Green));
        using var harness = AppHarness.Boot(() => app);
        ClipPlayer player;
        using (harness.Runtime.Enter())
            player = handler!.GetComponent<ClipPlayer>()!;
        var point = harness.ScreenPointOf(handler.GameObject);

        harness.Host.PointerMove(0, point);
        harness.Host.PointerDown(0, point);
        harness.Step();
        Assert.True(player.IsPlayingClip("BigButtonPress"));
        harness.Host.PointerUp(0, point);
        harness.Step();
        Assert.False(player.IsPlayingClip("BigButtonRelease"), "a release during the press clip is dropped");

        // Lets the first press clip run out, so the next check sees a clip started by the new
        // click.
        harness.StepSeconds(0.3);
        harness.Click(point);
        Assert.True(player.IsPlayingClip("BigButtonPress"));
        // The clip must have ended here, or the silence asserted at the end would prove nothing.
        harness.StepSeconds(0.5);

        using (harness.Runtime.Enter())
        {
            handler.AdReady = false;
            // Applies the changed rule at once, swapping the normal face for the disabled face and
            // body.
            handler.RecalculateButtonVisuals();
        }
        Assert.False(handler.Button!.Interactable);
        Assert.False(handler.FaceVisual!.ActiveSelf);
        Assert.True(handler.DisabledFaceVisual!.ActiveSelf && handler.DisabledBodyVisual!.ActiveSelf);
        harness.Click(point);
        Assert.False(player.IsPlaying);
    }
}
