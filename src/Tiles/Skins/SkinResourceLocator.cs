using Engine.Assets.Addressables;

namespace Tiles.Skins;

/// <summary>
/// Answers every address that holds "{SkinId}" by putting the active skin in its place and asking the other
/// locators, so content that differs by skin is addressed without the app knowing the skin.
/// </summary>
public sealed class SkinResourceLocator(AddressableAssets assets) : IResourceLocator
{
    public const string SkinIdPlaceholder = "{SkinId}";

    private readonly string? activeSkinId = new ReskinnerConfigProvider().ReskinnerConfig?.ActiveSkinId;

    public string LocatorId => typeof(SkinResourceLocator).FullName!;

    public IEnumerable<string> Keys => [];

    public IEnumerable<ResourceLocation> AllLocations => [];

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        locations = null!;
        if (string.IsNullOrEmpty(activeSkinId) || key is null || !key.Contains(SkinIdPlaceholder, StringComparison.Ordinal))
            return false;
        var skinned = key.Replace(SkinIdPlaceholder, activeSkinId, StringComparison.Ordinal);
        foreach (var locator in assets.Locators)
        {
            if (locator != this && locator.Locate(skinned, type, out var found))
            {
                locations = found;
                return true;
            }
        }
        return false;
    }
}
