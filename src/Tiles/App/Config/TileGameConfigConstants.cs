/*
 * Gathers the string keys under which settings are looked up, in two groups. Those down to
 * KeyLeaderboardUnlockLevel name remote settings; the last four name on-device switches that
 * TileGameConfigState creates. IRemoteConfig answers a missing key with a default instead of
 * failing, so a misspelt remote key shows up only as a setting that stops following the server.
 * The values are compile-time constants copied into the assemblies that use them, so those must be
 * rebuilt after a change.
 */
namespace Tiles.App.Config;

/// <summary>The remote-config keys of the game's settings.</summary>
public static class TileGameConfigConstants
{
    public const string KeyMinLevelsDownloaded = "min_levels_downloaded";
    public const string KeyFlowAfterSplashScreen = "flow_after_splash_screen";
    public const string KeyEnableDebugPlay = "enable_debug_play";
    public const string KeyEnablePlayEveryLevel = "enable_play_every_level";
    public const string KeyEnableFreePowerUps = "enable_free_power_ups";
    public const string KeyDisableMagicMatchCooldown = "disable_magic_match_cooldown";
    public const string KeyPowerUpForADCount = "power_up_for_ad_count";
    public const string KeyUnusedHandSpaceToCountRestartAsFailure = "unused_hand_space_to_count_restart_as_failure";
    /// <summary>
    /// The string is singular, "enable_rv_for_revive", while the constant is plural; the string is
    /// what the lookup uses, so renaming the constant must leave it alone.
    /// </summary>
    public const string KeyEnableRVsForRevives = "enable_rv_for_revive";
    public const string KeyEnableTilesUnlockedOverlay = "tiles_unlocked_overlay";
    public const string KeyWinFlowV3 = "win_flow_v3";
    public const string KeyLevelNumberInGame = "enable_level_number_in_game";
    public const string KeyZendeskSupportAvailable = "zendesk_support_available";
    public const string KeyMistplayTrackPlaytimeIos = "mistplay_track_playtime_ios";
    public const string KeyClientExperiment = "client_experiment";
    public const string KeyGameCenter = "game_center";

    public const string KeyDefaultReward = "default_reward";
    /// <summary>
    /// The capital U in "appUpdate" breaks the snake_case of its neighbours and belongs to the key;
    /// tidying it would ask for a different setting.
    /// </summary>
    public const string KeyDefaultAppUpdateReward = "default_appUpdate_reward";
    public const string KeyTutorial2 = "tutorial2";
    public const string KeyTutorialFt = "tutorial_ft";
    public const string KeyPowerUpUnlockConfigs = "power_up_unlock_configs";
    public const string KeyCta = "cta";
    public const string KeyPowerUpTutorial = "power_up_tutorial";
    public const string KeyDcTimer = "dc_timer_config";
    public const string KeyPregameBoosters = "pre_game_boosters";
    public const string KeyDailyChallengeSettings = "daily_challenge_settings";
    public const string KeyLocalizationsConfig = "localizations_config";
    public const string KeyHaptic = "haptic";
    public const string KeyMap = "map";
    public const string KeySplashScreen = "splash_screen";
    public const string KeyAdConfig = "zv_ad_config";
    public const string KeyDifficultyAdjustmentConfig = "difficulty_adjustment";
    public const string KeyPrivacyPolicyConfig = "privacy_policy_popup";
    public const string KeyOneSignalTags = "one_signal_tags";
    public const string KeyCoinsForWins = "coins_for_wins";
    public const string KeySpecialTiles = "special_tiles";

    public const string KeyCoins = "coins";
    public const string KeyPrices = "prices";
    public const string KeyShop = "shop";
    public const string KeyLiveOpsEvents = "liveops_events";
    public const string KeyGoldenTilesUnlockLevel = "golden_tiles_unlock_level";
    public const string KeyWinStreakUnlockLevel = "win_streak_unlock_level";
    public const string KeyRacesUnlockLevel = "races_unlock_level";
    public const string KeyLeaderboardUnlockLevel = "leaderboard_unlock_level";

    /// <summary>
    /// From here on the keys belong to PlayerPrefsValueBool switches, not to remote settings.
    /// Changing one leaves the value a device has already stored under the old key unread.
    /// </summary>
    public const string KeyEnableDebugPlayOverride = "EnableDebugPlayOverride";
    public const string KeyEnablePlayEveryLevelOverride = "EnablePlayEveryLevelOverride";
    /// <summary>
    /// This key and the next have no "Override" suffix in their strings, unlike the two above.
    /// </summary>
    public const string KeyEnableFreePowerUpsOverride = "EnableFreePowerUps";
    public const string KeyDisableMagicMatchCooldownOverride = "DisableMagicMatchCooldown";
}
