/*
 * Keeps the app's current language and the list of languages on offer in step with the
 * localization manager and the remote configuration. Init prepares both, and the list is built
 * again when the game server's init call completes. Changes of language made here go through
 * SetCurrentLanguageCode, which applies, logs and announces them. The placeholders "system" and
 * "current" may stand in configured values and are resolved by ConvertLanguageCode before use.
 */
using Engine.Localization;
using Quorvex.Platform.Device;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Sdk;
using Tiles.Analytics;
using Tiles.App.Config;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Screens.Language;

/// <summary>
/// Which language the app speaks: the start language of a new installation, the mapping of device and remote codes
/// onto languages the app really has, and the list the language screen offers.
/// </summary>
public sealed class LanguageSelector(SDKStats tileStats, GameServerClient gameServer, TileGameAnalytics tileGameAnalytics) : LiveOpsEvents.Bridge.ILiveOpsLanguage
{
    public const string SystemCode = "system";
    public const string CurrentCode = "current";
    public const string FallbackCode = "en";
    public const string FlagTerm = "change_language/language_flag";
    public const string NameTerm = "change_language/language_name";

    /// <summary>
    /// GetRootCode searches these by prefix, so "zh" leads to "zh-Hans" and "pt" to "pt-BR".
    /// </summary>
    private static readonly string[] CustomFallbackLanguages = ["zh-Hans", "pt-BR"];

    public event Action<string>? LanguageChanged;

    public IReadOnlyList<string> Languages { get; private set; } = [];

    public string CurrentLanguageCode => Localization.CurrentLanguageCode;

    private static LocalizationManager Localization => Runtime.Current.Service<LocalizationManager>();

    public void Init()
    {
        // Replaced before the list is built, because the list takes in the current language.
        if (CurrentLanguageCode == "zh-CN")
            SetCurrentLanguageCode("zh-Hans");
        Languages = GetSupportedLanguageCodes();
        gameServer.RegisterInitCallHandler(OnGameServerInitCallCompleted);
        if (tileStats.FirstStartup)
            SetDefaultLanguage();
    }

    public void SetCurrentLanguageCode(string code)
    {
        // Read before SetLanguage, which changes the value; the log and the comparison below need
        // the old code.
        var previous = CurrentLanguageCode;
        Localization.SetLanguage(code);
        tileGameAnalytics.LogSettingsChanged(TileGameAnalytics.SettingTypeLanguage, code, previous, TileGameAnalytics.LanguageMenuScreen);
        // On a first start listeners are told even when the default equals the language already
        // set.
        if (previous != code || tileStats.FirstStartup)
            LanguageChanged?.Invoke(code);
    }

    public void SwitchToNextLanguage() => SwitchBetweenLanguages(1);

    public void SwitchToPreviousLanguage() => SwitchBetweenLanguages(-1);

    public string? ConvertLanguageCode(string? code) => code switch
    {
        SystemCode => ConvertToSupportedLanguage(LanguageCode.Get()),
        CurrentCode => CurrentLanguageCode,
        _ => code,
    };

    /// <summary>
    /// Tries the exact code, then its root, then English. With "pt-PT" missing, the root step gives
    /// "pt-BR", which is returned if the app has it; otherwise the answer is "en".
    /// </summary>
    public string ConvertToSupportedLanguage(string code)
    {
        // An empty device language (as under LANG=C) names nothing; it must not match a regional fallback.
        if (string.IsNullOrWhiteSpace(code))
            return FallbackCode;
        if (IsLanguageCodeSupported(code))
            return code;
        var root = GetRootCode(code);
        return IsLanguageCodeSupported(root) ? root : FallbackCode;
    }

    public static string GetRootCode(string code)
    {
        var dash = code.IndexOf('-', StringComparison.Ordinal);
        var root = dash >= 0 ? code[..dash] : code;
        // A code such as "-x" has an empty root, and every string starts with an empty one, so the
        // search below would wrongly yield "zh-Hans".
        if (root.Length == 0)
            return root;
        return CustomFallbackLanguages.FirstOrDefault(l => l.StartsWith(root, StringComparison.Ordinal)) ?? root;
    }

    /// <summary>A language counts when it names itself and has a flag picture; no other language stands in for it.</summary>
    public bool IsLanguageCodeSupported(string code)
    {
        var localization = Localization;
        // Disabled languages are searched too, and case is ignored; the lookups below then use the
        // code as the manager spells it.
        var language = localization.GetLanguages(onlyEnabled: false).FirstOrDefault(l => string.Equals(l.Code, code, StringComparison.OrdinalIgnoreCase));
        if (language is null)
            return false;
        localization.TryGetTranslation(FlagTerm, out var flag, language.Code);
        localization.TryGetTranslation(NameTerm, out var name, language.Code);
        return flag.Length > 0 && name.Length > 0 && localization.HasAsset(flag);
    }

    private void SetDefaultLanguage()
    {
        // The configured default may be "system"; with none configured, the device language is
        // used.
        var code = ConvertLanguageCode(TileGameConfig.LocalizationsConfig?.DefaultLanguage) ?? LanguageCode.Get();
        SetCurrentLanguageCode(ConvertToSupportedLanguage(code));
    }

    private void OnGameServerInitCallCompleted(InitCallResponse response) => Languages = GetSupportedLanguageCodes();

    private List<string> GetSupportedLanguageCodes()
    {
        var remote = TileGameConfig.LocalizationsConfig?.LanguagesInPopup;
        List<string> list;
        if (remote is { Count: > 0 })
        {
            list = remote;
        }
        else
        {
            // Puts the device's language first and the current one second, then the rest by code.
            // With device "fr", current "en" and codes de, en, fr, the list is fr, en, de, en, fr,
            // and dropping repeats leaves fr, en, de.
            list = [.. Localization.GetLanguageCodes().Order(StringComparer.Ordinal)];
            list.Insert(0, SystemCode);
            list.Insert(1, CurrentCode);
        }
        var current = CurrentLanguageCode;
        if (list.Count == 0)
        {
            list.Insert(0, current);
        }
        else
        {
            for (var i = 0; i < list.Count; i++)
                list[i] = ConvertLanguageCode(list[i]) ?? list[i];
            // A remote list may omit the language in use; it then goes to the top.
            if (!list.Contains(current, StringComparer.Ordinal))
                list.Insert(0, current);
        }
        return [.. list.Distinct(StringComparer.OrdinalIgnoreCase).Where(IsLanguageCodeSupported)];
    }

    private void SwitchBetweenLanguages(int offset)
    {
        if (Languages.Count == 0)
            return;
        var index = Languages.ToList().IndexOf(CurrentLanguageCode);
        int next;
        if (index >= 0 && IsLanguageCodeSupported(CurrentLanguageCode))
        {
            if (Languages.Count == 1)
                return;
            // The remainder of a negative number is negative in C#, hence the added count: from
            // index 0 of 3, one step back gives (-1 + 3) % 3 = 2, the last language.
            next = (((index + offset) % Languages.Count) + Languages.Count) % Languages.Count;
        }
        else
        {
            // From a language outside the list, either direction leads to the first entry.
            next = 0;
        }
        SetCurrentLanguageCode(Languages[next]);
    }
}
