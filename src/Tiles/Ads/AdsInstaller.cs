using Engine.Injection;
using Quorvex.Platform.Sdk;
using Tiles.Ads.RewardedVideo;

namespace Tiles.Ads;

/// <summary>The game's one ad manager, made before the SDK starts and handed to it as its ads module.</summary>
public static class AdsInstaller
{
    /// <summary>Makes the game's ad manager the SDK's ads module; call it before <c>SDK.Init</c>, which starts it.</summary>
    public static TileGameAdManager CreateAdManager()
    {
        var manager = new TileGameAdManager();
        SDK.Ads = manager;
        return manager;
    }
}

/// <summary>The game and meta scenes' ad helpers.</summary>
public sealed class AdsSceneInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AdVisualsHelper>().To<AdVisualsHelper>().AsSingle();
}
