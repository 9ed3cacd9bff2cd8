using Engine.Assets.Addressables;

namespace Tiles.Skins;

public static class SkinResourceLocatorInitializer
{
    /// <summary>Called once at start-up, before the first scene loads.</summary>
    public static void AddSkinResourceLocator(AddressableAssets? assets = null)
    {
        assets ??= Engine.Assets.Addressables.Addressables.Assets;
        assets.AddLocator(new SkinResourceLocator(assets));
    }
}
