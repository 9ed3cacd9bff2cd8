namespace Tiles.Progression.Map.Themes;

/// <summary>Lets go of a theme that is no longer wanted.</summary>
public interface IThemeAssetUnloader
{
    void Unload(ThemeAssetInfo themeAssetInfo);
}
