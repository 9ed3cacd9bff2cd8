namespace Tiles.App.Language;

/// <summary>The remote record "localizations_config": the languages offered and the first one.</summary>
public sealed class LocalizationsConfig
{
    [JsonProperty("default_language")]
    public string? DefaultLanguage { get; set; }

    [JsonProperty("supported_languages")]
    public List<string>? SupportedLanguages { get; set; }

    [JsonProperty("languages_in_popup")]
    public List<string>? LanguagesInPopup { get; set; }

    [JsonProperty("show_languages_popup")]
    public bool ShowLanguagesPopup { get; set; }
}
