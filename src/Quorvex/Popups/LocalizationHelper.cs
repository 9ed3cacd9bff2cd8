using Engine.Localization;
using Quorvex.Platform.Device;

namespace Quorvex.Popups;

/// <summary>Texts of the library's native popups: a remote key wins over the default key, optionally in the device's language.</summary>
public static class LocalizationHelper
{
    public static string GetLocalizedString(string defaultKey, string? remoteKey, bool useDeviceLanguage)
    {
        var language = useDeviceLanguage ? DeviceLanguage() : null;
        if (!string.IsNullOrEmpty(remoteKey) && Translate(remoteKey, language) is { Length: > 0 } remote)
            return remote;
        var text = Translate(defaultKey, language);
        return string.IsNullOrEmpty(text) && language is not null ? Translate(defaultKey, null) : text;
    }

    public static string GetLocalizedStringWithDefaultValue(string defaultKey, string defaultValue, string? remoteKey, bool useDeviceLanguage)
    {
        var text = GetLocalizedString(defaultKey, remoteKey, useDeviceLanguage);
        return string.IsNullOrEmpty(text) || text == defaultKey ? defaultValue : text;
    }

    /// <summary>The app's language for the device's language code, or for the part before its first dash.</summary>
    private static string? DeviceLanguage()
    {
        var code = LanguageCode.Get();
        var languages = Translations.Manager.GetLanguageCodes();
        var match = languages.FirstOrDefault(l => string.Equals(l, code, StringComparison.OrdinalIgnoreCase));
        if (match is null && code.IndexOf('-', StringComparison.Ordinal) is var dash and > 0)
            match = languages.FirstOrDefault(l => string.Equals(l, code[..dash], StringComparison.OrdinalIgnoreCase));
        return match;
    }

    private static string Translate(string key, string? language) =>
        Translations.Manager.TryGetTranslation(key, out var text, language) ? text : string.Empty;
}
