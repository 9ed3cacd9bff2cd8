using Quorvex.Platform.Plugins;

namespace Quorvex.LiveOpsClient.Requests;

/// <summary>The device's language as the live-ops server expects it, asked anew for every request body.</summary>
public static class LanguageCode
{
    public const string Fallback = "en-US";

    public static string Get()
    {
        var code = GetInternal();
        var parts = code.Split('-');
        return parts.Length >= 3 ? parts[0] + "-" + parts[1] : FixNonISOCodes(code);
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
            Engine.Logging.Log.Exception(exception, "[QVXLiveOps] The device locale cannot be read");
            return Fallback;
        }
    }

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
