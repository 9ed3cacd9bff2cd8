using Engine.Assets;
using Engine.Drawing;
using Engine.Localization;

namespace Tiles.Screens.Language;

/// <summary>The terms every language carries about itself, and its flag picture among the text assets.</summary>
public static class LanguageSelectorTerms
{
    public const string Name = "change_language/language_name";
    public const string Flag = "change_language/language_flag";
}

/// <summary>Flag pictures by asset name, from the text assets' folder.</summary>
public static class LanguageFlags
{
    public static Sprite? Sprite(string assetName)
    {
        if (assetName.Length == 0 || assetName.Contains('/', StringComparison.Ordinal) || assetName.Contains('\\', StringComparison.Ordinal) || assetName.Contains("..", StringComparison.Ordinal))
            return null;
        return Resources.Load<SvgImage>(LocalizationManager.ContentFolder + "/Assets/" + assetName) is { } image ? new Sprite(image, name: assetName) : null;
    }
}
