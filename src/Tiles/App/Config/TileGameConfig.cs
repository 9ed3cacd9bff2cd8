/*
 * Gives static access to remote settings, backed by one TileGameConfigState service. The
 * constructor stores the remote source there, subscribes to updates and loads once; each update
 * runs UpdateConfig again. Simple flags and numbers query the source on access, while most records
 * are served from the state as last read. Because every member goes through the state, that
 * service must be available from Runtime.Current before anything here is used.
 */
using Quorvex.Platform.Rewards;
using Quorvex.Sdk;
using Tiles.App.Config.Sections;
using Tiles.App.Language;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Core.MagicMatch;
using Tiles.Core.Rules;
using static Tiles.App.Config.TileGameConfigConstants;

namespace Tiles.App.Config;

/// <summary>
/// The game's server-controlled settings, read statically anywhere. Flags and numbers are read at the moment of
/// access; the records are re-read as a whole, in a fixed order, on every remote update. Reads never fail: a
/// missing or unreadable value gives a default or a fresh record.
/// </summary>
public sealed class TileGameConfig
{
    /// <summary>
    /// Must keep the same text as RewardTypes.Chest, which IsChest compares with.
    /// </summary>
    public const string RewardTypeChest = "chest";
    /// <summary>
    /// Must equal RewardTypes.PowerUpMatch, or the app-update reward built from it would not be
    /// recognised as a magic-match power-up.
    /// </summary>
    public const string RewardTypePowerUpMatch = "power_up_match";

    public TileGameConfig(IRemoteConfig remoteConfig)
    {
        // Both state fields must be set before UpdateConfig runs: without RemoteConfig, GetObject
        // would fill the records with defaults only.
        State.Instance = this;
        State.RemoteConfig = remoteConfig;
        // Subscribing comes before the first load, so an update arriving in between is not missed.
        remoteConfig.SubscribeUpdateHandler(UpdateConfig);
        UpdateConfig();
    }

    public static TileGameConfig? Instance
    {
        // Before construction this logs an error and returns null instead of throwing, so callers
        // must handle null.
        get
        {
            if (State.Instance is null)
                Log.Error("TileGameConfig has not been created yet!");
            return State.Instance;
        }
    }

    /// <summary>
    /// Local switches kept in player prefs. Each is combined with its remote flag in the property
    /// of the matching name below.
    /// </summary>
    public static PlayerPrefsValueBool EnableDebugPlayOverride => State.EnableDebugPlayOverride;

    public static PlayerPrefsValueBool EnablePlayEveryLevelOverride => State.EnablePlayEveryLevelOverride;

    public static PlayerPrefsValueBool EnableFreePowerUpsOverride => State.EnableFreePowerUpsOverride;

    public static PlayerPrefsValueBool DisableMagicMatchCooldownOverride => State.DisableMagicMatchCooldownOverride;

    /// <summary>Levels are downloaded up to the highest level won plus this many.</summary>
    public static int MinLevelNeeded => Int(KeyMinLevelsDownloaded, 100);

    /// <summary>"tutorial" sends a first run straight into the game scene.</summary>
    public static string? FlowAfterFirstSplashScreen => SDK.RemoteConfig.GetString(KeyFlowAfterSplashScreen);

    /// <summary>
    /// Either source can switch this on. An override of false does not turn off a remote true; it
    /// only leaves the decision to the server. The next three properties follow the same rule.
    /// </summary>
    public static bool EnableDebugPlay => EnableDebugPlayOverride.Value || Bool(KeyEnableDebugPlay);

    public static bool EnablePlayEveryLevel => EnablePlayEveryLevelOverride.Value || Bool(KeyEnablePlayEveryLevel);

    public static bool EnableFreePowerUps => EnableFreePowerUpsOverride.Value || Bool(KeyEnableFreePowerUps);

    public static bool DisableMagicMatchCooldown => DisableMagicMatchCooldownOverride.Value || Bool(KeyDisableMagicMatchCooldown);

    /// <summary>
    /// One when there is no remote source or the key has no value.
    /// </summary>
    public static int PowerUpForAdCount => Int(KeyPowerUpForADCount, 1);

    public static int EmptyHandCountToCountAsFailure => Int(KeyUnusedHandSpaceToCountRestartAsFailure, 0);

    public static bool EnableRVsForRevives => Bool(KeyEnableRVsForRevives);

    public static bool EnableTilesUnlockedOverlay => Bool(KeyEnableTilesUnlockedOverlay);

    public static bool EnableWinFlowV3 => Bool(KeyWinFlowV3);

    public static bool EnableLevelNumberInGame => Bool(KeyLevelNumberInGame);

    public static bool ZendeskSupportAvailable => Bool(KeyZendeskSupportAvailable);

    public static bool IsMistplayTrackPlaytimeIosEnabled => Bool(KeyMistplayTrackPlaytimeIos);

    /// <summary>
    /// Read again on each access instead of being kept in the state, and null when there is no
    /// remote source. The Game Center record below works the same way.
    /// </summary>
    public static ClientExperimentDisableConfig? ClientExperimentDisableConfig => State.RemoteConfig?.GetObject<ClientExperimentDisableConfig>(KeyClientExperiment);

    public static GameCenterAuthenticationConfig? GameCenterAuthenticationConfig => State.RemoteConfig?.GetObject<GameCenterAuthenticationConfig>(KeyGameCenter);

    /// <summary>
    /// This and the record properties below return the object held in the state. UpdateConfig puts
    /// new objects there, so a reference kept across an update goes on showing old values; read the
    /// property again instead.
    /// </summary>
    public static Reward DefaultReward => State.DefaultReward;

    public static List<Reward> DefaultAppUpdateReward => State.DefaultAppUpdateReward;

    public static Tutorial2Config Tutorial2Config => State.Tutorial2Config;

    public static TutorialServerConfig TutorialServerConfig => State.TutorialServerConfig;

    public static PowerUpUnlockersConfig PowerUpUnlockers => State.PowerUpUnlockers;

    public static PowerUpCtaConfig PowerUpCtaConfig => State.PowerUpCtaConfig;

    public static PowerUpTutorialConfig PowerUpTutorialConfig => State.PowerUpTutorialConfig;

    public static TimerConfig TimerConfig => State.TimerConfig;

    public static BoostersConfig BoostersConfig => State.BoostersConfig;

    public static DailyChallengeConfig DailyChallengeConfig => State.DailyChallengeConfig;

    public static LocalizationsConfig LocalizationsConfig => State.LocalizationsConfig;

    public static HapticFeedbackConfig HapticFeedbackConfig => State.HapticFeedbackConfig;

    public static MapConfig MapConfig => State.MapConfig;

    public static SplashScreenConfig SplashScreenConfig => State.SplashScreenConfig;

    public static TileAdConfig TileAdConfig => State.TileAdConfig;

    public static DifficultyAdjustmentConfig DifficultyAdjustmentConfig => State.DifficultyAdjustmentConfig;

    public static PrivacyPolicyConfig PrivacyPolicyConfig => State.PrivacyPolicyConfig;

    public static List<OneSignalTag> OneSignalTags => State.OneSignalTags;

    public static CoinsForWinsConfig CoinsForWinsConfig => State.CoinsForWinsConfig;

    public static SpecialTilesConfig SpecialTilesConfig => State.SpecialTilesConfig;

    /// <summary>
    /// Looked up on each access, so the static members follow whichever state the current runtime
    /// provides.
    /// </summary>
    private static TileGameConfigState State => Runtime.Current.Service<TileGameConfigState>();

    /// <summary>
    /// The remote record names one experiment, and only an exact, case-sensitive match disables it.
    /// Without a name on either side the answer is false, so an absent record disables nothing.
    /// </summary>
    public static bool ShouldDisableClientExperiment(string? experimentName)
    {
        if (string.IsNullOrEmpty(experimentName))
            return false;
        if (string.IsNullOrEmpty(ClientExperimentDisableConfig?.DisableExperimentId))
            return false;
        return string.Equals(ClientExperimentDisableConfig?.DisableExperimentId, experimentName, StringComparison.Ordinal);
    }

    /// <summary>Re-reads every record in its fixed order, each replaced as a whole.</summary>
    public void UpdateConfig()
    {
        var state = State;
        // Falls back to a chest when the server's reward is invalid, so readers of DefaultReward
        // need no check of their own.
        state.DefaultReward = ReadDefaultReward();
        // Built on the client and not read from the server, but renewed here so that changes made
        // to the previous list do not last.
        state.DefaultAppUpdateReward = ClientAppUpdateDefaultReward();
        state.Tutorial2Config = GetObject<Tutorial2Config>(KeyTutorial2);
        state.TutorialServerConfig = GetObject<TutorialServerConfig>(KeyTutorialFt);
        // Validated repairs the record before it is stored, so readers do not see a null or
        // out-of-range entry from the server.
        state.PowerUpUnlockers = Validated(GetObject<PowerUpUnlockersConfig>(KeyPowerUpUnlockConfigs));
        state.PowerUpCtaConfig = Validated(GetObject<PowerUpCtaConfig>(KeyCta));
        state.PowerUpTutorialConfig = GetObject<PowerUpTutorialConfig>(KeyPowerUpTutorial);
        state.TimerConfig = GetObject<TimerConfig>(KeyDcTimer);
        state.BoostersConfig = Validated(GetObject<BoostersConfig>(KeyPregameBoosters));
        state.DailyChallengeConfig = GetObject<DailyChallengeConfig>(KeyDailyChallengeSettings);
        // Called on the stored record directly, after the assignment, rather than through
        // Validated.
        state.DailyChallengeConfig.Validate();
        state.LocalizationsConfig = GetObject<LocalizationsConfig>(KeyLocalizationsConfig);
        state.HapticFeedbackConfig = GetObject<HapticFeedbackConfig>(KeyHaptic);
        state.HapticFeedbackConfig.Validate(true);
        state.MapConfig = Validated(GetObject<MapConfig>(KeyMap));
        state.SplashScreenConfig = Validated(GetObject<SplashScreenConfig>(KeySplashScreen));
        state.TileAdConfig = GetObject<TileAdConfig>(KeyAdConfig);
        state.DifficultyAdjustmentConfig = GetObject<DifficultyAdjustmentConfig>(KeyDifficultyAdjustmentConfig);
        state.PrivacyPolicyConfig = GetObject<PrivacyPolicyConfig>(KeyPrivacyPolicyConfig);
        // A missing list becomes an empty one, so it can be iterated without a null check.
        state.OneSignalTags = GetObject<List<OneSignalTag>>(KeyOneSignalTags);
        // Has its own public method so this record can be refreshed without re-reading the others.
        UpdateCoinsForWinsConfig();
        state.SpecialTilesConfig = GetObject<SpecialTilesConfig>(KeySpecialTiles);
    }

    /// <summary>Reads the coins-for-wins record; out-of-range values are corrected and logged.</summary>
    public static void UpdateCoinsForWinsConfig() => State.CoinsForWinsConfig = Validated(GetObject<CoinsForWinsConfig>(KeyCoinsForWins));

    /// <summary>The chest given when the server's default reward is missing or not a valid reward: a copy, as callers may change it.</summary>
    public static Reward BuiltInDefaultReward() => RewardExtensions.DefaultChestReward.DeepCopy();

    /// <summary>The client's own app-update reward: two "power_up_match".</summary>
    public static List<Reward> ClientAppUpdateDefaultReward() => [new Reward { RewardType = RewardTypePowerUpMatch, Quantity = 2 }];

    private static Reward ReadDefaultReward()
    {
        var reward = GetObject<Reward>(KeyDefaultReward);
        // Only the outer reward is tested: a chest from the server with one entry passes whatever
        // that entry holds.
        return reward.IsValid() ? reward : BuiltInDefaultReward();
    }

    /// <summary>
    /// The fresh record carries its class's initialisers, and these are the defaults: a missing
    /// splash record gives 2 and 3 seconds.
    /// </summary>
    private static T GetObject<T>(string name) where T : class, new() => State.RemoteConfig?.GetObject<T>(name) ?? new T();

    /// <summary>
    /// Passing false asks for real corrections, not a dry run. They are made in the record itself,
    /// which is then returned; the validation result is not looked at.
    /// </summary>
    private static T Validated<T>(T record) where T : IValidatableConfig
    {
        record.Validate(false);
        return record;
    }

    /// <summary>
    /// The default is used twice: the remote source gets it for a key without a value, and the ??
    /// covers having no source at all.
    /// </summary>
    private static int Int(string key, int defaultValue) =>
        State.RemoteConfig?.GetIntWithExplicitDefaultValue(key, defaultValue) ?? defaultValue;

    /// <summary>
    /// Without a remote source each flag reads as off.
    /// </summary>
    private static bool Bool(string key) => State.RemoteConfig?.GetBool(key) ?? false;
}
