using Engine.Loop;

namespace Engine.Localization;

/// <summary>Static face of the current run's <see cref="LocalizationManager"/>.</summary>
public static class Translations
{
    public static LocalizationManager Manager => Runtime.Current.Service<LocalizationManager>();

    public static string CurrentLanguageCode
    {
        get => Manager.CurrentLanguageCode;
        set => Manager.SetLanguage(value);
    }

    /// <summary>A count grouped as the current language writes it ("1.200" in Portuguese).</summary>
    public static string Count(long value) => Manager.FormatCount(value);

    public static string Get(string term) => Manager.GetTranslation(term);

    public static string Get(string term, IReadOnlyDictionary<string, string> parameters) => Manager.GetTranslation(term, null, parameters);

    public static string GetIn(string languageCode, string term) => Manager.GetTranslation(term, languageCode);

    public static bool TryGet(string term, out string text) => Manager.TryGetTranslation(term, out text);
}
