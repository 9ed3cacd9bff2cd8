namespace StandIns.Tests.Ads.Support;

/// <summary>Ads configurations the tests start from.</summary>
public static class Configs
{
    /// <summary>One interstitial and one rewarded slot, each with a single unit of the given mediation.</summary>
    public static string Single(string mediation, string interstitialId = "int_1", string rewardedId = "rv_1", string extra = "") => $$"""
        {
          "mediation": "max",
          "interstitial_prefetch_delay": 0,
          "rewarded_video_prefetch_delay": 0,
          {{extra}}
          "interstitial_adslots": { "adslots": { "int": { "adunits": [ { "adunit": { "mediation": "{{mediation}}", "android_adunit_id": "{{interstitialId}}", "tag": "t" } } ] } } },
          "rewarded_video_adslots": { "adslots": { "rv": { "adunits": [ { "adunit": { "mediation": "{{mediation}}", "android_adunit_id": "{{rewardedId}}", "tag": "t" } } ] } } }
        }
        """;
}
