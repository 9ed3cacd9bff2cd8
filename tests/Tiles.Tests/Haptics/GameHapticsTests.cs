/*
 * Checks the game's haptic feedback at three levels: whether it starts switched on, which
 * vibration each named moment gives, and a real tap in a booted app whose remote setting names the
 * kind. The unit tests build TileGameHapticFeedback by hand from the two private fakes at the end,
 * one feeding in versions and start counts, the other recording what was played. The last two
 * tests cover what that feedback rests on: the config's defaults and messages, and the ordering of
 * versions.
 */
using Engine.Tests.Support;
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.Haptics;
using Quorvex.Platform.Plugins;
using Quorvex.UI.Utilities;
using StandIns.Device;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Haptics;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.Haptics;

public sealed class GameHapticsTests
{
    /// <summary>
    /// Going from 2.32.5 to 2.34.0 passes 2.33, so haptics go off; from 2.33.1 or 2.34.0 that point
    /// is already behind and they stay on. "1.0" lacks a third number and reads as 0.0.0, which
    /// lies before 2.33.
    /// </summary>
    [Theory]
    [InlineData("2.32.5", "2.34.0", 5, false)]
    [InlineData("2.33.1", "2.34.0", 5, true)]
    [InlineData("2.34.0", "2.34.0", 5, true)]
    [InlineData("", "1.0.0", 1, false)]
    [InlineData("1.0", "2.40.0", 3, false)]
    public void HapticsStartOffOnAFreshInstallAndOnceWhenAnUpdateCrosses233(string previous, string current, int starts, bool stillOn)
    {
        using var run = new TestRun();
        var device = new Device();
        var haptics = new TileGameHapticFeedback(new Stats(previous, current, starts), device, () => new HapticFeedbackConfig());
        haptics.Initialize();
        // The "1.0" row logs a parse error; the errors are drained here because only the switch is
        // judged.
        run.TakeErrors();
        Assert.Equal(stillOn, device.HapticFeedbackEnabled);
    }

    [Fact]
    public void EachMomentVibratesWithItsConfiguredKindAndUnknownNamesNever()
    {
        using var run = new TestRun();
        var device = new Device();
        // The wrongly cased "impactheavy" does not count as ImpactHeavy, which the expected list
        // holds once, for the tap.
        var config = new HapticFeedbackConfig { TileTapFeedback = "ImpactHeavy", TileMatchFeedback = "Success", UndoFeedback = "impactheavy", ShuffleFeedback = "2" };
        config.Validate(dryRun: true);
        var haptics = new TileGameHapticFeedback(new Stats("1.0.0", "1.0.0", 9), device, () => config);

        foreach (var placement in new[] { "tile_tap", "tile_match", "undo", "shuffle", "magic_match", "extra_hand_slot", "elsewhere" })
            haptics.Trigger(placement);
        device.HapticFeedbackEnabled = false;
        // With the switch off this must add nothing, or a second ImpactHeavy would end the list.
        haptics.Trigger("tile_tap");

        Assert.Equal([HapticType.ImpactHeavy, HapticType.Success, HapticType.ImpactMedium, HapticType.ImpactMedium, HapticType.ImpactMedium], device.Played);
    }

    [Fact]
    public void ATapInTheRunningGameVibratesWithTheKindTheRemoteConfigNames()
    {
        var options = new HarnessOptions { PrepareBackend = b => b.SetSetting("haptic", new JObject { ["tile_tap"] = "ImpactHeavy" }) };
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: options);
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        // The setting arrives with the init call, so a tap before its answer could still use the
        // default kind.
        harness.Until(() => harness.Resolve<IGameServer>().InitCallTask.IsCompleted && harness.TappableTiles.Count > 0, "the init call and a tile to take taps", 60 * 20);
        // A fresh install starts with haptics off; the player switches them on.
        harness.Do(() => harness.Resolve<ITileGameHapticFeedback>().HapticFeedbackEnabled = true);

        harness.Tap(harness.TappableTiles[0]);
        harness.Step(2);

        var calls = harness.InRun(() => ((StandInHaptics)PlatformPlugins.Current.Haptics).Calls.ToList());
        Assert.Equal($"trigger {(int)HapticType.ImpactHeavy}", calls.Last(c => c.StartsWith("trigger ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ValidationFillsDefaultsAndReportsOnlyOutsideADryRun()
    {
        using var run = new TestRun();
        var quiet = new HapticFeedbackConfig();
        Assert.Empty(quiet.Validate(dryRun: true).Messages);
        Assert.Equal(-1, quiet.GetFeedbackTypeForPlacement("tile_match"));
        Assert.Equal((int)HapticType.ImpactLight, quiet.GetFeedbackTypeForPlacement("tile_tap"));

        var loud = new HapticFeedbackConfig { UndoFeedback = "  " }.Validate(dryRun: false);
        // Two spaces count as unset, so the undo entry and the five left null give six messages,
        // each also logged as an error.
        Assert.Equal(6, loud.Messages.Count);
        Assert.Contains("HapticFeedbackConfig.UndoFeedback is null or consists only white spaces.", loud.Messages);
        Assert.Equal(6, run.TakeErrors().Count);
    }

    [Fact]
    public void VersionsOrderByNumbersAndAReleaseRanksAboveItsPreRelease()
    {
        using var run = new TestRun();
        Assert.True(new SemanticVersion("2.33.00") == new SemanticVersion("2.33.0"));
        Assert.True(new SemanticVersion("2.33.0-beta") < new SemanticVersion("2.33.0"));
        // Parts compare as numbers; compared as text, "2.10.0" would come before "2.9.0".
        Assert.True(new SemanticVersion("2.9.0") < new SemanticVersion("2.10.0"));
        Assert.True(new SemanticVersion("2.33.0-Beta") == new SemanticVersion("2.33.0-beta"));
        var bad = new SemanticVersion("2.33");
        // A malformed version does not throw: it becomes 0.0.0 and logs one error.
        Assert.Equal((0, 0, 0), (bad.Major, bad.Minor, bad.Patch));
        Assert.Single(run.TakeErrors());
    }

    private sealed record Stats(string PrevAppVersion, string AppVersion, int AppStartCount) : IApplicationStats
    {
        public bool FirstStartup => AppStartCount == 1;

        public DateTime InstallDate => default;

        public int SessionCount => AppStartCount;
    }

    private sealed class Device : IHapticFeedback
    {
        /// <summary>
        /// Starts on, so a false after Initialize can only come from the code under test.
        /// </summary>
        public bool HapticFeedbackEnabled { get; set; } = true;

        public List<HapticType> Played { get; } = [];

        public void Trigger(HapticType hapticType) => Played.Add(hapticType);
    }
}
