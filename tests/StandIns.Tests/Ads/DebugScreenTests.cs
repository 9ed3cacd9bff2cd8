/*
 * Drives the ads debug screen through a running AdsRun. Without debug mode on the proxy, Show
 * returns null and reports an error; with it, the screen's texts and ad buttons reflect what the
 * manager has cached. One test also installs drawing and input, so that a raycast can tell whether
 * the floating button or the open screen lies on top. The id shortening is checked alone, without
 * a run.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quorvex.Ads.Debug;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>The ads debug screen opens only for testers and shows what is ready.</summary>
public sealed class DebugScreenTests : IDisposable
{
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Outside_debug_mode_the_screen_refuses_to_open()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"));
        run.Start();
        Assert.Null(DebugScreen.Show(run.Manager));
        Assert.Contains(run.TakeErrors(), e => e.Contains("Not an internal test user", StringComparison.Ordinal));
    }

    [Fact]
    public void In_debug_mode_it_lists_the_ready_units_and_flips_the_rules_bypass()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"), proxy => proxy.DebugMode = true);
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
        var screen = DebugScreen.Show(run.Manager)!;
        run.StepSeconds(1);

        Assert.Equal("Primary mediation: max", screen.PrimaryMediationText!.Text);
        Assert.StartsWith("Mediation: max\nAdUnit: int_1", screen.InterstitialAdButtons[0].Title!.Text, StringComparison.Ordinal);
        // The configuration yields one ready interstitial, so the second button exists but is
        // switched off.
        Assert.False(screen.InterstitialAdButtons[1].GameObject.ActiveSelf);
        screen.SetRules(true);
        Assert.True(Quorvex.Ads.Rules.AdsConfigManager.RulesBypassEnabled);
        screen.Close();
    }

    [Fact]
    public void The_open_screen_lies_over_the_floating_button_so_it_covers_none_of_its_controls()
    {
        using var run = new AdsRun(fixture, Configs.Single("max"), proxy => proxy.DebugMode = true, launchValues: new Dictionary<string, string> { ["adoverlay"] = "" });
        DrawSystem.Install(run.Run);
        var input = InputSystem.Install(run.Run);
        run.Start();
        var button = GameObject.Find("AdsDebugButton")!.GetComponent<DebugScreenOverlayDraggableButton>()!;
        run.Step();
        Span<Vector2> corners = stackalloc Vector2[4];
        ((RectTransform)button.Transform).GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        // World corners count y upward from the bottom while the raycast counts it downward from
        // the top, so y is mirrored in the 1920-high screen: a centre at 300 is probed at 1620.
        var point = new Vector2(centre.X, 1920 - centre.Y);
        // The button must be hit here before the screen opens; otherwise the later check could
        // pass just by missing the button.
        Assert.Same(button.GameObject, input.Raycast(point));

        var screen = DebugScreen.Show(run.Manager)!;
        run.Step(2);
        var hit = input.Raycast(point);
        Assert.NotNull(hit);
        Assert.True(hit.Transform.IsChildOf(screen.Transform), "the floating button lies over the open screen");
        screen.Close();
    }

    /// <summary>
    /// The long id keeps its first three characters, 1234 from its middle and its last five, 54321,
    /// joined by two dots. The five characters of int_1 come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("ca-app-pub-1234567890123456/0987654321", "ca-..1234..54321")]
    [InlineData("int_1", "int_1")]
    public void Long_network_ids_are_shortened_for_the_screen(string id, string shown) => Assert.Equal(shown, DebugScreen.ShortId(id));
}
