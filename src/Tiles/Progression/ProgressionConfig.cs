using Quorvex.Platform.RemoteConfig;

namespace Tiles.Progression;

/// <summary>The remote settings the level supply and the saga read, with their defaults when no layer sets them.</summary>
public sealed class ProgressionConfig(IRemoteConfig remoteConfig)
{
    public const string MinLevelsDownloadedKey = "min_levels_downloaded";
    public const string EnablePlayEveryLevelKey = "enable_play_every_level";
    public const string EmptyHandCountKey = "unused_hand_space_to_count_restart_as_failure";
    public const string PowerUpForAdCountKey = "power_up_for_ad_count";

    /// <summary>How many levels past the highest won level must be on the device.</summary>
    public int MinLevelNeeded => remoteConfig.Get<int?>(MinLevelsDownloadedKey) ?? 100;

    public bool EnablePlayEveryLevel => remoteConfig.Get<bool?>(EnablePlayEveryLevelKey) ?? false;

    public int EmptyHandCountToCountAsFailure => remoteConfig.Get<int?>(EmptyHandCountKey) ?? 0;

    public int PowerUpForAdCount => remoteConfig.Get<int?>(PowerUpForAdCountKey) ?? 1;
}
