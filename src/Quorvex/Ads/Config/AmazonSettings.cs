/*
 * Holds the Amazon keys and ad ids as pairs, one for iOS and one for Android. It only carries
 * them: absent ones are null, and the choice of platform is left to the reader.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Config;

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
