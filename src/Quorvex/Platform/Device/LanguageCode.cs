using Engine.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

/// <summary>
/// The device language as the servers and the texts expect it: language and script or region only. Asked anew on
/// every call, so a change of the device language reaches the next request.
/// </summary>
public static class LanguageCode
{
    public const string EnglishDefaultCode = "en-US";

    public static string Get()
    {
        var code = GetInternal();
        var parts = code.Split('-');
        return parts.Length > 2 ? parts[0] + "-" + parts[1] : FixNonISOCodes(code);
    }

    /// <summary>The device locale as a language tag; "en-US" when the device cannot tell.</summary>
    public static string GetInternal()
    {
        try
        {
            return PlatformPlugins.Current.LanguageCode.GetDefaultLocale();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "[QVXSDK] The language plugin failed");
            return EnglishDefaultCode;
        }
    }

    /// <summary>A Chinese code names its script from the system language; any other code stays as it is.</summary>
    public static string FixNonISOCodes(string code)
    {
        if (!code.StartsWith("zh", StringComparison.Ordinal))
            return code;
        return PlatformPlugins.Current.Device.SystemLanguage switch
        {
            SystemLanguage.ChineseSimplified => "zh-Hans",
            SystemLanguage.ChineseTraditional => "zh-Hant",
            _ => code,
        };
    }
}
