using Engine.Logging;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

/// <summary>The device language as the server and the texts expect it: language and script or region only.</summary>
public static class LanguageCode
{
    public const string EnglishDefaultCode = "en-US";

    public static string Get()
    {
        string code;
        try
        {
            code = PlatformPlugins.Current.LanguageCode.GetDefaultLocale();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "[QVXSDK] The language plugin failed");
            code = EnglishDefaultCode;
        }
        var parts = code.Split('-');
        if (parts.Length > 2)
            return parts[0] + "-" + parts[1];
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
