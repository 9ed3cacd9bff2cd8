using Engine.Localization;

namespace Quorvex.UI.Navigation;

public static class LocalizationUtils
{
    /// <summary>The translation of <paramref name="key"/> in the current language, or <paramref name="fallback"/> without a key.</summary>
    public static string? GetLocalizedText(string? key, string? fallback) =>
        string.IsNullOrEmpty(key) ? fallback : Translations.Get(key);
}
