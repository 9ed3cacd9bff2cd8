using Tiles.Ads.RewardedVideo;

namespace Tiles.Ads;

/// <summary>The game and meta scenes' ad helpers.</summary>
public sealed class AdsSceneInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AdVisualsHelper>().To<AdVisualsHelper>().AsSingle();
}
