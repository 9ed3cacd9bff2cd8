/*
 * Checks how the game's settings are made from shipped defaults, remote values and stored
 * overrides, and how bad values are replaced and reported. Most tests follow one path: open a
 * PlatformRun, put settings on its backend, wait for the init call, build a TileGameConfig, then
 * read its static members. Because those members are static, the object itself is discarded, and
 * building it is the step that makes them readable. Settings changed later show only after
 * RemoteUpdate. Replaced values are checked together with the logged errors or, where a section is
 * validated directly, with the messages it returns.
 */
using Engine.Settings;
using Newtonsoft.Json.Linq;
using Quorvex.Sdk;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Levels;
using Tiles.Core.Rules;
using Tiles.Core.Stopwatches;

namespace Tiles.Tests.App;

public sealed class TileGameConfigTests
{
    [Fact]
    public void WithNothingFromTheServerEveryValueIsItsDefault()
    {
        using var run = new PlatformRun();
        // The config is built only once the init call has succeeded, so the values below are read
        // after the server has answered.
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));

        Assert.Equal(100, TileGameConfig.MinLevelNeeded);
        Assert.Equal(1, TileGameConfig.PowerUpForAdCount);
        Assert.False(TileGameConfig.EnableFreePowerUps);
        Assert.Equal(2, TileGameConfig.MapConfig.ThemesToDownloadAhead);
        Assert.Equal("chest", TileGameConfig.DefaultReward.RewardType);
        // The default chest holds a reward of its own, which the update test relies on when the
        // server sends an empty chest.
        Assert.Equal(("power_up_match", 2L), (TileGameConfig.DefaultReward.Rewards![0].RewardType, TileGameConfig.DefaultReward.Rewards[0].Quantity));
        Assert.Equal((1, 1), (TileGameConfig.DailyChallengeConfig.SegmentsCountFree, TileGameConfig.DailyChallengeConfig.SegmentsCountRewarded));
        Assert.Equal("ImpactLight", TileGameConfig.HapticFeedbackConfig.TileTapFeedback);
        // Level 2 is also what an invalid remote level for this power-up falls back to in the
        // update test.
        Assert.Equal(2, TileGameConfig.PowerUpUnlockers.GetUnlocker("powerup_undo").Level);
        // The shipped defaults switch the extra slot on, which the built-in record leaves off.
        Assert.Equal((6, true), (TileGameConfig.PowerUpUnlockers.GetUnlocker("powerup_extrahandslot").Level, TileGameConfig.PowerUpUnlockers.GetUnlocker("powerup_extrahandslot").Enabled));
        Assert.True(TileGameConfig.TutorialServerConfig.Enabled);
        Assert.Empty(TileGameConfig.OneSignalTags);
    }

    [Fact]
    public void ARemoteUpdateRefreshesTheRecordsAndBadValuesFallBack()
    {
        using var run = new PlatformRun();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));
        // Kept to show that an update builds a new record instead of changing the one callers may
        // hold.
        var mapBefore = TileGameConfig.MapConfig;

        // Good and bad values are mixed on purpose, often within one record, to show how far each
        // fallback reaches: a single field, a pair of fields or the whole record.
        Set(run, new()
        {
            ["min_levels_downloaded"] = 40,
            ["map"] = new JObject { ["themes_to_download_ahead"] = 0, ["reward_flow"] = "shop", ["enable_reward_progress_win_popup"] = true },
            ["default_reward"] = new JObject { ["reward_type"] = "chest", ["quantity"] = 1, ["content"] = new JArray() },
            ["power_up_unlock_configs"] = new JObject { ["powerup_undo"] = new JObject { ["level"] = 0 }, ["powerup_shuffle"] = new JObject { ["level"] = 5 } },
            ["splash_screen"] = new JObject { ["duration_min"] = 5, ["duration_max"] = 1 },
            ["daily_challenge_settings"] = new JObject { ["enabled"] = true, ["free_segments"] = 0, ["rewarded_segments"] = 0 },
            ["haptic"] = new JObject { ["tile_tap"] = "  ", ["powerup_undo"] = "ImpactHeavy" },
            ["cta"] = new JObject { ["powerup_magicmatch"] = null, ["powerup_shuffle"] = new JObject { ["enabled"] = true } },
            ["coins_for_wins"] = new JObject { ["enabled"] = true, ["timer"] = 20 },
            ["dc_timer_config"] = "not a record",
        });
        run.RemoteUpdate();

        Assert.Equal(40, TileGameConfig.MinLevelNeeded);
        var map = TileGameConfig.MapConfig;
        Assert.NotSame(mapBefore, map);
        // Only the bad fields fall back: 0 themes is below the range and becomes 2, "shop" becomes
        // "saga_map", while the valid progress switch in the same record keeps its remote true.
        Assert.Equal((2, "saga_map", true), (map.ThemesToDownloadAhead, map.RewardFlow, map.ShouldShowProgressToNextReward));
        Assert.Equal("chest", TileGameConfig.DefaultReward.RewardType);
        // The remote chest had an empty content list, yet one reward is found, so a chest without
        // rewards is not passed on.
        Assert.Single(TileGameConfig.DefaultReward.Rewards!);
        var undo = TileGameConfig.PowerUpUnlockers.GetUnlocker("powerup_undo");
        var shuffle = TileGameConfig.PowerUpUnlockers.GetUnlocker("powerup_shuffle");
        // Level 0 is refused, so undo returns to level 2. Shuffle's level 5 is accepted, and the
        // fields the server left out, the free count and the enabled switch, are filled with 2 and
        // true.
        Assert.Equal((2, 2, true), (undo.Level, undo.FreePowerUpCount, undo.Enabled));
        Assert.Equal((5, 2, true), (shuffle.Level, shuffle.FreePowerUpCount, shuffle.Enabled));
        // A minimum of 5 over a maximum of 1 is wrong only as a pair, so both ends are replaced,
        // giving 2 and 3.
        Assert.Equal((2, 3), (TileGameConfig.SplashScreenConfig.DurationMin, TileGameConfig.SplashScreenConfig.DurationMax));
        // Each 0 is within its own range, but together they leave no segment to play; the sum rule
        // sets both to 1.
        Assert.Equal((1, 1), (TileGameConfig.DailyChallengeConfig.SegmentsCountFree, TileGameConfig.DailyChallengeConfig.SegmentsCountRewarded));
        Assert.Equal("DC_Push_ClosingSoon_Body", TileGameConfig.DailyChallengeConfig.CurrentChallengeEndsNotifications!.BodyLocalizationKeyFallback);
        // A blank tile_tap counts as unset and gets the default name, while undo's valid
        // "ImpactHeavy" is kept and maps to 3.
        Assert.Equal(("ImpactLight", 3), (TileGameConfig.HapticFeedbackConfig.TileTapFeedback, TileGameConfig.HapticFeedbackConfig.GetFeedbackTypeForPlacement("undo")));
        // A placement the server did not name gives -1 instead of an error.
        Assert.Equal(-1, TileGameConfig.HapticFeedbackConfig.GetFeedbackTypeForPlacement("tile_match"));
        // An explicit JSON null is replaced by a record and reported, so callers do not meet a
        // null here.
        Assert.NotNull(TileGameConfig.PowerUpCtaConfig.MagicMatch);
        Assert.Equal((true, 10), (TileGameConfig.PowerUpCtaConfig.Shuffle!.Enabled, TileGameConfig.PowerUpCtaConfig.Shuffle.NoInputDuration));
        // 20 is over the limit of 15 and becomes the default 5, not the nearest bound.
        Assert.Equal(5, TileGameConfig.CoinsForWinsConfig.Timer);
        // The setting is a string where a record is expected, so the whole record falls back, with
        // the feature off.
        Assert.False(TileGameConfig.TimerConfig.Enable);

        var errors = run.TakeErrors();
        string[] expected =
        [
            "'MapConfig.ThemesToDownloadAhead' does not belong to [1 - 100] range.",
            "Invalid reward_flow shop",
            "powerup_undo unlocker data is invalid!",
            "'PowerUpUnlockerConfig.Level' does not belong to [1 - 2147483647] range.",
            "Maximum splash screen duration can't be shorter than minimum duration",
            "The sum must be greater or equal to 1.",
            "PowerUpCtaConfig.MagicMatch is null.",
            "'CoinsForWinsConfig.Timer' does not belong to [1 - 15] range.",
            "Failed to deserialize json object for key \"dc_timer_config\"",
        ];
        // Each text needs only to occur within some logged error, so added prefixes or further
        // errors do not fail this.
        Assert.All(expected, e => Assert.Contains(errors, m => m.Contains(e, StringComparison.Ordinal)));
        // The blank haptic name above is replaced silently.
        Assert.DoesNotContain(errors, m => m.Contains("HapticFeedbackConfig", StringComparison.Ordinal));

        // A key the server drops leaves a fresh record from the shipped defaults, never the previous one or none.
        run.Backend.SetSetting("map", null);
        run.RemoteUpdate();
        Assert.NotSame(map, TileGameConfig.MapConfig);
        Assert.Equal((2, "saga_map"), (TileGameConfig.MapConfig.ThemesToDownloadAhead, TileGameConfig.MapConfig.RewardFlow));
        run.TakeErrors();
    }

    [Fact]
    public void AStoredOverrideWinsOverTheRemoteFlagUntilCleared()
    {
        using var run = new PlatformRun(init: false);
        // Remote values are set before SDK.Init, so that the init call already brings them.
        run.Backend.SetSetting("enable_free_power_ups", false);
        run.Backend.SetSetting("enable_debug_play", true);
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        // The override is stored under a key of its own, apart from the remote
        // "enable_free_power_ups", and 1 means on.
        StoredSettings.SetInt("EnableFreePowerUps", 1);
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));

        Assert.True(TileGameConfig.EnableFreePowerUps);
        // No override is stored for this flag, so the remote true shows through.
        Assert.True(TileGameConfig.EnableDebugPlay);
        TileGameConfig.EnableFreePowerUpsOverride.Value = false;
        Assert.False(TileGameConfig.EnableFreePowerUps);
        // Setting the override writes at once. The -1 default tells a stored 0 from a missing key.
        Assert.Equal(0, StoredSettings.GetInt("EnableFreePowerUps", -1));
    }

    [Fact]
    public void DebugPlayOfTheDealFollowsTheTypedSwitch()
    {
        using var run = new PlatformRun(init: false);
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));
        // The level's only seed is 5 and the provider is given 3, so the 42 read below can come
        // only from the debug seed.
        var model = new GameModel(new StopwatchesContainerMock()) { Data = new GameModelData { Level = new Level { Seeds = [5] } } };
        var debug = new Tiles.Debug.Play.TileGameDebug(new SeedProviderRandom(model, new DefaultRulesConfig(), 3), model);

        Assert.False(debug.IsDebugPlayMode);
        TileGameConfig.EnableDebugPlayOverride.Value = true;
        debug.Seed = 42;
        Assert.Equal(42, debug.GetSeed(out var restricted));
        Assert.True(restricted);
    }

    [Fact]
    public void Daily_challenge_settings_out_of_range_are_mended_and_named()
    {
        var settings = new Tiles.App.Config.Sections.DailyChallengeConfig { UnlockLevel = 0, SegmentsCountFree = -1, SegmentsCountRewarded = -2 };
        var result = settings.Validate(false);
        // The list is compared whole and in order. It holds no message about the sum, unlike the
        // remote case where both counts were 0.
        Assert.Equal(["'DailyChallengeConfig.UnlockLevel' does not belong to [0 - 2147483647] range.",
            "'DailyChallengeConfig.SegmentsCountFree' does not belong to [0 - 2147483647] range.",
            "'DailyChallengeConfig.SegmentsCountRewarded' does not belong to [0 - 2147483647] range."], result.Messages);
        Assert.Equal((10, 1, 1), (settings.UnlockLevel, settings.SegmentsCountFree, settings.SegmentsCountRewarded));
        // 1001 is one past the upper bound and goes back to the default 5, not to 1000.
        var dda = new Tiles.App.Config.Sections.DailyChallengeDdaConfig { SegmentsWonToEnable = 1001 };
        Assert.Equal(["'DailyChallengeDdaConfig.SegmentsWonToEnable' does not belong to [0 - 1000] range."], dda.Validate(false).Messages);
        Assert.Equal(5, dda.SegmentsWonToEnable);
    }

    /// <summary>
    /// The comparison is case-sensitive, and an empty or null name matches nothing, so neither
    /// disables an experiment.
    /// </summary>
    [Theory]
    [InlineData("A", true)]
    [InlineData("a", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AClientExperimentIsDisabledOnlyByItsExactId(string? name, bool disabled)
    {
        using var run = new PlatformRun(init: false);
        run.Backend.SetSetting("client_experiment", new JObject { ["disable_experiment_id"] = "A" });
        SDK.Init();
        Assert.True(run.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        _ = new TileGameConfig(new TileRemoteConfig(SDK.RemoteConfig));

        Assert.Equal(disabled, TileGameConfig.ShouldDisableClientExperiment(name));
    }

    [Fact]
    public void InstanceBeforeCreationIsReportedAndGivesNothing()
    {
        using var run = new PlatformRun(init: false);
        // Passes only if an instance built by another test does not outlive that test's run, since
        // Instance is static.
        Assert.Null(TileGameConfig.Instance);
        Assert.Contains("TileGameConfig has not been created yet!", run.TakeErrors());
    }

    /// <summary>
    /// Puts each setting on the backend, sending a null entry as a JSON null so that the key stays
    /// present. Nothing reaches the config until RemoteUpdate is called.
    /// </summary>
    private static void Set(PlatformRun run, Dictionary<string, JToken?> settings)
    {
        foreach (var (key, value) in settings)
            run.Backend.SetSetting(key, value ?? JValue.CreateNull());
    }
}
