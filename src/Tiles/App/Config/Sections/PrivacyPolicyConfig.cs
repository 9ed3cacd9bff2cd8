namespace Tiles.App.Config.Sections;

/// <summary>The remote record "privacy_policy_popup": the translation keys of the privacy-policy screen.</summary>
public sealed class PrivacyPolicyConfig
{
    [JsonProperty("title_translation_key")]
    public string? TitleTranslationKey { get; set; } = "pp_tc_popup/header";

    [JsonProperty("body_translation_key")]
    public string? BodyTranslationKey { get; set; } = "pp_tc_popup/description";

    [JsonProperty("button_translation_key")]
    public string? ButtonTranslationKey { get; set; } = "pp_tc_popup/accept_button";
}
