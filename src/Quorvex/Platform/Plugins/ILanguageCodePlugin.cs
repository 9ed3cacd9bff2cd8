namespace Quorvex.Platform.Plugins;

public interface ILanguageCodePlugin
{
    /// <summary>The device language code, such as "en-GB" or "zh-Hant-TW".</summary>
    string GetDefaultLocale();
}
