namespace Tiles.Assets;

/// <summary>The asset provider and the key-to-address lookup, for the app-wide container.</summary>
public sealed class AssetProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install(new AssetProviderCommonInstaller());
        Container.Bind<IKeyAddressProvider>().To<KeyAddressProvider>().AsSingle();
    }
}
