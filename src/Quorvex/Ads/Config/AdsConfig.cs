/*
 * Models the root of the ads configuration, which Newtonsoft.Json fills by key. Slot maps,
 * placements and network settings hang from it as nested objects. Validate hands the object to one
 * private validator, which goes down into the two slot maps and leaves the other members
 * unchecked.
 */
using Newtonsoft.Json;
using Quorvex.Ads.Core;
using Quorvex.Ads.QuorvexAds;
using Quorvex.Validation;

namespace Quorvex.Ads.Config;

/// <summary>The ads remote configuration, the value of "ad_remote_config". Absent members keep these defaults.</summary>
public sealed class AdsConfig : IValidatable
{
    public const string RemoteConfigKey = "ad_remote_config";

    /// <summary>
    /// One instance serves all configurations, which works because the validator keeps no state.
    /// </summary>
    private static readonly AdsConfigValidator Validator = new();

    /// <summary>
    /// The attribute lets the serializer fill this private field; other classes can only read it,
    /// through Mediation.
    /// </summary>
    [JsonProperty("mediation")]
    private string? mediation = null;

    [JsonIgnore]
    public string? Mediation => mediation;

    [JsonProperty("quorvex_ads")]
    public QuorvexAdsConfig? QuorvexAds;

    [JsonProperty("placements")]
    public Dictionary<string, PlacementConfig>? Placements;

    /// <summary>
    /// With these three keys absent the values describe a constant period: start 20, increment 0,
    /// maximum 20.
    /// </summary>
    [JsonProperty("ad_request_refresh_period")]
    public float RefreshPeriod = 20;

    [JsonProperty("ad_request_refresh_period_increment_value")]
    public float RefreshPeriodIncrementValue;

    [JsonProperty("ad_request_refresh_period_max_value")]
    public float RefreshPeriodMaxValue = 20;

    [JsonProperty("enable_banners")]
    public bool EnableBanners;

    [JsonProperty("enable_banners_landscape")]
    public bool EnableBannersLandscape;

    /// <summary>
    /// An absent key leaves the enum at 0, which is BannerPosition.None.
    /// </summary>
    [JsonProperty("banner_position")]
    public BannerPosition BannerPosition;

    [JsonProperty("banner_position_landscape")]
    public BannerPosition BannerPositionLandscape;

    [JsonProperty("badges_config")]
    public BadgesConfig? BadgesConfig;

    [JsonProperty("pause_duration_to_resume_with_ad")]
    public PauseDurationToResumeWithAd? PauseDurationToResumeWithAd;

    [JsonProperty("ads_enable_rewarded_instead_interstitial")]
    public bool EnableRewardedInsteadInterstitial;

    [JsonProperty("ads_enable_interstitial_instead_rewarded")]
    public bool EnableInterstitialInsteadRewarded;

    [JsonProperty("newcomers_cpm_restrictions")]
    public NewcomersCpmRestriction? NewcomersCpmRestriction;

    /// <summary>
    /// The same -1 is what AdManager passes to the provider when it has no configuration.
    /// </summary>
    [JsonProperty("banner_cpm_floor")]
    public float BannerCpmFloor = -1;

    [JsonProperty("interstitial_adslots")]
    public AdSlotsConfig? InterstitialAdSlots;

    [JsonProperty("rewarded_video_adslots")]
    public AdSlotsConfig? RewardedAdSlots;

    [JsonProperty("network_ranking_multiplier")]
    public NetworkRankingMultiplier? NetworkRankingMultiplier;

    [JsonProperty("interstitial_request_throttling")]
    public float InterstitialRequestThrottlingThreshold = -1;

    [JsonProperty("rewarded_video_request_throttling")]
    public float RewardedVideoRequestThrottlingThreshold = -1;

    [JsonProperty("interstitial_prefetch_delay")]
    public float InterstitialPrefetchDelay;

    /// <summary>
    /// Unlike the interstitial delay, which stays 0 when its key is absent, this one becomes 10.
    /// </summary>
    [JsonProperty("rewarded_video_prefetch_delay")]
    public float RewardedVideoPrefetchDelay = 10;

    /// <summary>
    /// Created up front, so an absent key still leaves an object whose members can be read; the
    /// nullable settings around it need a null check.
    /// </summary>
    [JsonProperty("max")]
    public MAXSettings MAXSettings = new();

    [JsonProperty("amazon")]
    public AmazonSettings? AmazonSettings;

    [JsonProperty("mediation_settings")]
    public MediationSettings MediationSettings = new();

    [JsonProperty("publisher_signals")]
    public PublisherSignalsSettings PublisherSignals = new();

    [JsonProperty("ml_ad_check_config")]
    public MLAdCheckRemoteConfig? MLAdCheckRemoteConfig;

    public void Validate(ValidationResult result) => Validator.Validate(this, result);

    private sealed class AdsConfigValidator : IValidator<AdsConfig>
    {
        public void Validate(AdsConfig config, ValidationResult result)
        {
            // A missing slot map counts as valid. The prefix tells interstitial errors from
            // rewarded ones, since both maps go through the same checks with the same texts.
            if (config.InterstitialAdSlots is not null)
                config.InterstitialAdSlots.ValidateWithPrefix(result, "InterstitialAdSlots");
            if (config.RewardedAdSlots is not null)
                config.RewardedAdSlots.ValidateWithPrefix(result, "RewardedAdSlots");
        }
    }
}
