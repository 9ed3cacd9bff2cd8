using Engine.Localization;

namespace Tiles.UI.Text;

/// <summary>Lookups that fall back to a second key.</summary>
public static class TileGameLocalization
{
    public static string GetTranslationWithFallbackKey(string mainKey, string fallbackKey) =>
        Translations.TryGet(mainKey, out var text) ? text : Translations.Get(fallbackKey);

    /// <summary>The key to localise with: the main one when it has a translation.</summary>
    public static string GetRelevantKey(string mainKey, string fallbackKey) =>
        Translations.Manager.HasTranslation(mainKey) ? mainKey : fallbackKey;
}
