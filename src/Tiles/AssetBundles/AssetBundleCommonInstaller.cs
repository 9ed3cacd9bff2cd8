using Quorvex.Platform.Bundles;
using Quorvex.Sdk;
using Tiles.App.Platform;

namespace Tiles.AssetBundles;

/// <summary>Binds the game's bundle adapter over the platform's module, and the provider of bundle objects.</summary>
public sealed class AssetBundleCommonInstaller : Installer
{
    public override void InstallBindings()
    {
        var module = SDK.AssetBundles ?? throw new InvalidOperationException($"The platform has no {nameof(AssetBundleManager)} module");
        Container.Bind<IAssetBundleManager>().FromInstance(new TileAssetBundleManager(module));
        Container.Bind<AssetBundleObjectProvider>().AsSingle();
    }
}
