using Engine.Localization;
using Engine.Loop;
using Quorvex.Platform.Device;

namespace StandIns.Look;

/// <summary>
/// The texts of the system's own dialogs, in the device's language as a real system speaks it (not the game's
/// chosen one): its full code, then its root, then the English the caller gives.
/// </summary>
internal static class SystemText
{
    public static string Get(string term, string english)
    {
        if (!Runtime.Current.TryGetService<LocalizationManager>(out var texts))
            return english;
        foreach (var code in Candidates(LanguageCode.Get()))
        {
            if (texts.TryGetTranslation(term, out var text, code) && text.Length > 0)
                return text;
        }
        return english;
    }

    private static IEnumerable<string> Candidates(string locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
            yield break;
        var parts = locale.Replace('_', '-').Split('-');
        if (parts.Length > 1)
            yield return parts[0] + "-" + parts[1];
        yield return parts[0];
    }
}
