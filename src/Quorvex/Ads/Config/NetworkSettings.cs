/*
 * Gathers the data classes that Newtonsoft.Json fills for networks, publisher signals, badges,
 * resume timing and the ML ad check, together with the helper that picks an id by platform. The
 * data classes hold no logic: an absent key leaves the member's initial value. Plain strings and
 * the ranking and badge maps then stay null, while nested settings and signals are created up
 * front and can be read at once.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Config;

public sealed class NetworkRankingMultiplier
{
    [JsonProperty("interstitial")]
    public Dictionary<string, float>? InterstitialRankings;
}

public sealed class MAXSettings
{
    [JsonProperty("selective_init")]
    public bool SelectiveInit;

    [JsonProperty("ios_banner_id")]
    public string? IosBannerId;

    [JsonProperty("android_banner_id")]
    public string? AndroidBannerId;
}

/// <summary>
/// Each value comes as an iOS and Android pair, the shape PlatformHelper.GetId takes.
/// </summary>
public sealed class AmazonSettings
{
    [JsonProperty("ios_sdk_key")]
    public string? IosSdkKey;

    [JsonProperty("android_sdk_key")]
    public string? AndroidSdkKey;

    [JsonProperty("ios_banner_id")]
    public string? IosBannerId;

    [JsonProperty("android_banner_id")]
    public string? AndroidBannerId;

    [JsonProperty("ios_leaderboard_id")]
    public string? IosLeaderboardId;

    [JsonProperty("android_leaderboard_id")]
    public string? AndroidLeaderboardId;

    [JsonProperty("ios_interstitial_id")]
    public string? IosInterstitialId;

    [JsonProperty("android_interstitial_id")]
    public string? AndroidInterstitialId;
}

public sealed class MediationSettings
{
    [JsonProperty("liftoff")]
    public LiftoffSettings Liftoff = new();

    [JsonProperty("inmobi")]
    public InMobiSettings InMobi = new();

    [JsonProperty("moloco")]
    public MolocoSettings Moloco = new();
}

public sealed class LiftoffSettings
{
    [JsonProperty("ios_app_id")]
    public string? IosAppId;

    [JsonProperty("android_app_id")]
    public string? AndroidAppId;
}

public sealed class InMobiSettings
{
    [JsonProperty("account_id")]
    public string? AccountId;
}

public sealed class MolocoSettings
{
    [JsonProperty("ios_app_key")]
    public string? IosAppKey;

    [JsonProperty("android_app_key")]
    public string? AndroidAppKey;
}

public sealed class PublisherSignalsSettings
{
    [JsonProperty("liftoff")]
    public Signals Liftoff = new();

    [JsonProperty("inmobi")]
    public Signals InMobi = new();
}

/// <summary>Signals the server computed (handed on as they are) and the names the client computes itself.</summary>
public sealed class Signals
{
    /// <summary>
    /// JToken keeps each value in its JSON form, so numbers, objects and nulls need no common type.
    /// </summary>
    [JsonProperty("server")]
    public Dictionary<string, JToken?> Server = [];

    /// <summary>
    /// Newtonsoft.Json by default adds to an existing list instead of replacing it, so any initial
    /// entries put here would stay in front of the configured ones.
    /// </summary>
    [JsonProperty("client")]
    public List<string> Client = [];
}

public sealed class BadgesConfig
{
    [JsonProperty("badges")]
    public Dictionary<string, Badge>? Badges;
}

public sealed class Badge;

/// <summary>
/// Both bounds are 0 when absent, and their order is not checked here.
/// </summary>
public sealed class PauseDurationToResumeWithAd
{
    [JsonProperty("min")]
    public float Min;

    [JsonProperty("max")]
    public float Max;
}

public sealed class MLAdCheckRemoteConfig
{
    [JsonProperty("url")]
    public string? Url;
}

/// <summary>The system runs on Android: of an iOS and an Android id the Android one is taken.</summary>
public static class PlatformHelper
{
    /// <summary>
    /// The iOS id is no fallback: ("a", "b") gives "b", and ("a", null) gives null.
    /// </summary>
    public static string? GetId(string? ios, string? android) => android;
}
