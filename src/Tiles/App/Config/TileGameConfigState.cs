/*
 * Holds the mutable data behind the static TileGameConfig in an ordinary object, so each run can
 * have its own copy. The facade instance and the remote source start as null and are assigned
 * later. The four override switches are created once with this object and cannot be replaced, only
 * their values change. The config records start as defaults and have setters, so an update can
 * swap in a whole new record.
 */
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.App.Language;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Core.MagicMatch;
using Tiles.Core.Rules;
using static Tiles.App.Config.TileGameConfigConstants;

namespace Tiles.App.Config;

/// <summary>What the static <see cref="TileGameConfig"/> holds, kept per run so several apps can live in one process.</summary>
public sealed class TileGameConfigState
{
    /// <summary>
    /// Null until assigned, so code that runs before the facade exists must allow for that.
    /// </summary>
    public TileGameConfig? Instance { get; set; }

    public IRemoteConfig? RemoteConfig { get; set; }

    /// <summary>
    /// This and the next three read false while nothing is stored, so an override takes effect only
    /// after it has been switched on.
    /// </summary>
    public PlayerPrefsValueBool EnableDebugPlayOverride { get; } = new(KeyEnableDebugPlayOverride, false, false);

    public PlayerPrefsValueBool EnablePlayEveryLevelOverride { get; } = new(KeyEnablePlayEveryLevelOverride, false, false);

    public PlayerPrefsValueBool EnableFreePowerUpsOverride { get; } = new(KeyEnableFreePowerUpsOverride, false, false);

    public PlayerPrefsValueBool DisableMagicMatchCooldownOverride { get; } = new(KeyDisableMagicMatchCooldownOverride, false, false);

    // Until the first update every record is its fresh default, so an early reader still gets an object.
    public Reward DefaultReward { get; set; } = TileGameConfig.BuiltInDefaultReward();

    /// <summary>
    /// The call runs while this state is still being constructed, so the method must not depend on
    /// the finished state.
    /// </summary>
    public List<Reward> DefaultAppUpdateReward { get; set; } = TileGameConfig.ClientAppUpdateDefaultReward();

    public Tutorial2Config Tutorial2Config { get; set; } = new();

    public TutorialServerConfig TutorialServerConfig { get; set; } = new();

    public PowerUpUnlockersConfig PowerUpUnlockers { get; set; } = new();

    public PowerUpCtaConfig PowerUpCtaConfig { get; set; } = new();

    public PowerUpTutorialConfig PowerUpTutorialConfig { get; set; } = new();

    public TimerConfig TimerConfig { get; set; } = new();

    public BoostersConfig BoostersConfig { get; set; } = new();

    public DailyChallengeConfig DailyChallengeConfig { get; set; } = new();

    public LocalizationsConfig LocalizationsConfig { get; set; } = new();

    public HapticFeedbackConfig HapticFeedbackConfig { get; set; } = new();

    public MapConfig MapConfig { get; set; } = new();

    public SplashScreenConfig SplashScreenConfig { get; set; } = new();

    public TileAdConfig TileAdConfig { get; set; } = new();

    public DifficultyAdjustmentConfig DifficultyAdjustmentConfig { get; set; } = new();

    public PrivacyPolicyConfig PrivacyPolicyConfig { get; set; } = new();

    /// <summary>
    /// Starts as an empty list, not null, so it can be enumerated before the first update.
    /// </summary>
    public List<OneSignalTag> OneSignalTags { get; set; } = [];

    public CoinsForWinsConfig CoinsForWinsConfig { get; set; } = new();

    public SpecialTilesConfig SpecialTilesConfig { get; set; } = new();
}
