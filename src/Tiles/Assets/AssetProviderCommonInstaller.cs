namespace Tiles.Assets;

/// <summary>Binds the asset provider and one shared handle per container type it loads.</summary>
public sealed class AssetProviderCommonInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IAssetProvider, IInitializable, IDisposable>().To<AssetProvider>().AsSingle();
        // The container has no open generic bindings, so each asset type that a handle serves is bound by name.
        BindHandle<TileIconsContainer>();
        BindHandle<MusicContainer>();
        BindHandle<SoundContainer>();
        BindHandle<ThemeAssetAddressContainer>();
    }

    private void BindHandle<T>() where T : class =>
        Container.Bind<IAssetHandle<T>>().To<AssetHandle<T>>().AsSingle();
}
