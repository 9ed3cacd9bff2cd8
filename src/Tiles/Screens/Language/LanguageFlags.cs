/*
 * Loads a flag picture by the asset name a translation supplies.
 */
using Engine.Assets;
using Engine.Localization;

namespace Tiles.Screens.Language;

/// <summary>Flag pictures by asset name, from the text assets' folder.</summary>
public static class LanguageFlags
{
    public static Sprite? Sprite(string assetName)
    {
        // A separator or ".." would lead the path built below away from the Assets folder, so just
        // a plain, non-empty name is looked up.
        if (assetName.Length == 0 || assetName.Contains('/', StringComparison.Ordinal) || assetName.Contains('\\', StringComparison.Ordinal) || assetName.Contains("..", StringComparison.Ordinal))
            return null;
        return Resources.Load<SvgImage>(LocalizationManager.ContentFolder + "/Assets/" + assetName) is { } image ? new Sprite(image, name: assetName) : null;
    }
}
