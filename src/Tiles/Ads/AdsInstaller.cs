using Engine.Injection;
using Quorvex.Platform.Sdk;
using Tiles.Ads.RewardedVideo;

namespace Tiles.Ads;

/// <summary>
/// The ads of the app-wide composition: the one game ad manager, made before the SDK starts and handed to it as its
/// ads module, then bound app-wide for injection with the rewarded-video state on a scene object of its own.
/// </summary>
public sealed class AdsInstaller : Installer
{
    /// <summary>Makes the game's ad manager the SDK's ads module; call it before <c>SDK.Init</c>, which starts it.</summary>
    public static TileGameAdManager CreateAdManager()
    {
        var manager = new TileGameAdManager();
        SDK.Ads = manager;
        return manager;
    }

    public override void InstallBindings()
    {
        var c = Container;
        // A composition that did not start the SDK (a validation, a tool) still gets one manager, never started.
        var manager = SDKCore.GetModule<Quorvex.Platform.Sdk.IAdManager>() as TileGameAdManager ?? new TileGameAdManager();
        c.Bind<TileGameAdManager>().FromInstance(manager);
        c.QueueForInject(manager);
        c.Bind<IRewardedVideoStateProvider>().To<RewardedVideoStateProvider>().FromNewComponentOnNewGameObject(nameof(RewardedVideoStateProvider)).AsSingle();
    }
}

/// <summary>The game and meta scenes' ad helpers.</summary>
public sealed class AdsSceneInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AdVisualsHelper>().To<AdVisualsHelper>().AsSingle();
}
