using System.Globalization;
using Engine.Assets;
using Engine.Logging;
using Engine.Loop;
using Engine.Settings;

namespace Engine.Localization;

/// <summary>
/// The texts of one run: sources of terms, the current language (remembered in the settings), lookups in it or in a
/// named language, parameters, and the events that screens follow to re-apply their texts.
/// </summary>
public sealed class LocalizationManager
{
    public const string LanguageSettingKey = "Localization_Language";
    public const string DefaultFallbackCode = "en";

    /// <summary>How the warning of a term without a text starts, so a test run can treat it as the fault it is.</summary>
    public const string MissingTextWarning = "Missing text of ";

    private readonly List<LanguageSource> sources = [];
    private readonly HashSet<(string Term, string Code)> reportedMissing = [];
    private Logger? logger;
    private SettingsStore? settings;
    private string currentCode = DefaultFallbackCode;
    private CultureInfo? culture;

    public IReadOnlyList<LanguageSource> Sources => sources;

    public string FallbackLanguageCode { get; set; } = DefaultFallbackCode;

    /// <summary>Tells whether a localisation asset of the given name exists (the flag pictures of the languages).</summary>
    public Func<string, bool>? AssetExists { get; set; }

    /// <summary>Raised with the new code when the current language changes.</summary>
    public event Action<string>? LanguageChanged;

    /// <summary>Raised when texts are to be applied again: after a language change and on <see cref="LocalizeAll"/>.</summary>
    public event Action? Localized;

    /// <summary>Raised when something asks to drop cached localisation resources.</summary>
    public event Action? ResourcesCacheCleared;

    public string CurrentLanguageCode
    {
        get => currentCode;
        set => SetLanguage(value);
    }

    /// <summary>
    /// How numbers read in the current language ("1.200" in Portuguese, "1,200" in English): the player's choice in
    /// the game, not the device's locale. A code no culture knows reads as the invariant culture.
    /// </summary>
    public CultureInfo Culture => culture ??= CultureFor(currentCode);

    /// <summary>A count as the player reads it: digits grouped in the current language, no decimals.</summary>
    public string FormatCount(long value) => value.ToString("N0", Culture);

    /// <summary>The current language's name in the sources' naming ("English").</summary>
    public string CurrentLanguage => GetLanguageName(currentCode) ?? currentCode;

    /// <summary>Folder of the built-in content that holds the text tables (JSON or CSV) and the localisation assets.</summary>
    public const string ContentFolder = "Localization";

    /// <summary>Loads every text table of the built-in content and remembers the language in the run's settings.</summary>
    public static LocalizationManager Install(Runtime run)
    {
        var manager = run.Service<LocalizationManager>();
        var resources = run.Service<ResourceStore>();
        manager.Attach(run.Logger, run.TryGetService<SettingsStore>(out var store) ? store : null);
        foreach (var name in resources.List(ContentFolder))
        {
            if (name.StartsWith(ContentFolder + "/Assets/", StringComparison.Ordinal))
                continue;
            var path = resources.Find(name)!;
            var text = resources.ReadText(name)!;
            try
            {
                manager.AddSource(Path.GetExtension(path).Equals(".csv", StringComparison.OrdinalIgnoreCase)
                    ? LanguageSourceReader.ReadCsv(name, text)
                    : LanguageSourceReader.ReadJson(name, text));
            }
            catch (Exception exception) when (exception is FormatException or Newtonsoft.Json.JsonException or ArgumentException)
            {
                run.Logger.Write(LogLevel.Error, $"The text table \"{name}\" cannot be read: {exception.Message}");
            }
        }
        manager.AssetExists = name => SafeName(name) && resources.Exists(ContentFolder + "/Assets/" + name);
        manager.ResourcesCacheCleared += () =>
        {
            foreach (var asset in resources.List(ContentFolder + "/Assets"))
                resources.Forget(asset);
        };
        return manager;
    }

    private static CultureInfo CultureFor(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static bool SafeName(string name) => Storage.SafePath.CheckRelative(name) is null;

    public void Attach(Logger runLogger, SettingsStore? store)
    {
        logger = runLogger;
        settings = store;
        var remembered = store?.GetString(LanguageSettingKey, "");
        if (!string.IsNullOrEmpty(remembered))
            currentCode = remembered;
    }

    public void AddSource(LanguageSource source)
    {
        sources.Add(source);
        reportedMissing.Clear();
    }

    /// <summary>Makes <paramref name="code"/> current, remembers it, and raises the events when it changed.</summary>
    public void SetLanguage(string code)
    {
        ArgumentException.ThrowIfNullOrEmpty(code);
        var previous = currentCode;
        currentCode = code;
        culture = null;
        if (settings is not null)
        {
            settings.SetString(LanguageSettingKey, code);
            settings.Save();
        }
        if (string.Equals(previous, code, StringComparison.Ordinal))
            return;
        LanguageChanged?.Invoke(code);
        Localized?.Invoke();
    }

    public void LocalizeAll() => Localized?.Invoke();

    public void ClearResourcesCache() => ResourcesCacheCleared?.Invoke();

    /// <summary>The text of the term in the current language or in <paramref name="languageCode"/>, parameters applied.</summary>
    public string GetTranslation(string term, string? languageCode = null, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var code = languageCode ?? currentCode;
        if (TryFind(term, code, out var text, parameters))
            return TextParameters.Apply(text, parameters);
        // The first source decides, as it holds the game's main table.
        var behaviour = sources.Count == 0 ? MissingTranslation.ShowTerm : sources[0].OnMissing;
        if (behaviour == MissingTranslation.Empty)
            return "";
        // A regional language takes its root's text ("de-AT" that of "de") as its own.
        var dash = code.IndexOf('-', StringComparison.Ordinal);
        if (behaviour == MissingTranslation.Fallback && dash > 0 && TryFind(term, code[..dash], out var root, parameters))
            return TextParameters.Apply(root, parameters);
        ReportMissing(term, code);
        if (behaviour == MissingTranslation.Fallback)
        {
            if (!string.Equals(code, FallbackLanguageCode, StringComparison.OrdinalIgnoreCase) && TryFind(term, FallbackLanguageCode, out var fallback, parameters))
                return TextParameters.Apply(fallback, parameters);
        }
        return term;
    }

    /// <summary>Whether a source has a text for the term in the language (an empty text counts).</summary>
    public bool TryGetTranslation(string term, out string text, string? languageCode = null)
    {
        if (TryFind(term, languageCode ?? currentCode, out var found))
        {
            text = found;
            return true;
        }
        text = "";
        return false;
    }

    public bool HasTranslation(string term, string? languageCode = null) => TryFind(term, languageCode ?? currentCode, out _);

    public IReadOnlyList<Language> GetLanguages(bool onlyEnabled = true)
    {
        var result = new List<Language>();
        foreach (var language in sources.SelectMany(s => s.Languages))
        {
            if ((onlyEnabled && !language.Enabled) || result.Any(l => string.Equals(l.Code, language.Code, StringComparison.OrdinalIgnoreCase)))
                continue;
            result.Add(language);
        }
        return result;
    }

    public IReadOnlyList<string> GetLanguageCodes(bool onlyEnabled = true) => GetLanguages(onlyEnabled).Select(l => l.Code).ToList();

    /// <summary>The name of the language with <paramref name="code"/>; without <paramref name="exact"/>, "de-AT" finds "de".</summary>
    public string? GetLanguageName(string code, bool exact = true)
    {
        var languages = GetLanguages(onlyEnabled: false);
        var match = languages.FirstOrDefault(l => string.Equals(l.Code, code, StringComparison.OrdinalIgnoreCase));
        if (match is null && !exact)
        {
            var root = code.Split('-')[0];
            match = languages.FirstOrDefault(l => string.Equals(l.Code.Split('-')[0], root, StringComparison.OrdinalIgnoreCase));
        }
        return match?.Name;
    }

    public string? GetLanguageCode(string name) =>
        GetLanguages(onlyEnabled: false).FirstOrDefault(l => string.Equals(l.Name, name, StringComparison.Ordinal))?.Code;

    public bool HasAsset(string name) => AssetExists?.Invoke(name) ?? false;

    /// <summary>With <paramref name="parameters"/>, a text that counts takes the form of its count in that language.</summary>
    private bool TryFind(string term, string code, out string text, IReadOnlyDictionary<string, string>? parameters = null)
    {
        foreach (var source in sources)
        {
            var index = source.IndexOfCode(code);
            var found = source.Find(term, index);
            if (found is not null)
            {
                text = parameters is not null && source.FindPlural(term, index) is { } plural ? plural.Choose(code, parameters) : found;
                return true;
            }
        }
        text = "";
        return false;
    }

    private void ReportMissing(string term, string code)
    {
        if (reportedMissing.Add((term, code)))
            logger?.Write(LogLevel.Warning, $"{MissingTextWarning}\"{term}\" in \"{code}\"");
    }
}
