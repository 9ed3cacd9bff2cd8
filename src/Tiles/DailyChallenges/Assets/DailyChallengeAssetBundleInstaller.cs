namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// The scrapbooks' bundles: their download, the event that they were updated, and the app-wide providers of the
/// pictures and the daily-challenge button, each asking the bundle's named asset first and the older single asset next.
/// </summary>
public sealed class DailyChallengeAssetBundleInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<DailyChallengeAssetBundleEvents>().To<DailyChallengeAssetBundleEvents>().AsSingle();
        c.Bind<DailyChallengeAssetBundleLoader, IInitializable, IDisposable>().To<DailyChallengeAssetBundleLoader>().AsSingle();
        c.Bind<IDailyChallengeAssetProvider>().To<DailyChallengeAssetProviderAssetBundles>().AsSingle();
        c.Bind<DailyChallengeButtonsProvider>().To<DailyChallengeButtonsProvider>().AsSingle();
        c.Bind<DailyChallengePictureSpritesProviderFromAssetBundle, IDisposable>().To<DailyChallengePictureSpritesProviderFromAssetBundle>().AsSingle();
        c.Bind<IDailyChallengePictureSpriteProvider>().FromMethod(InstallPictureSpriteProviders).AsSingle();
        c.Bind<IDailyChallengeButtonTemplateProvider>().FromMethod(InstallButtonTemplateProviders).AsSingle();
    }

    private static DailyChallengePictureSpriteCompositeProvider InstallPictureSpriteProviders(Container x) => new(
    [
        x.Resolve<DailyChallengePictureSpritesProviderFromAssetBundle>(),
        x.Instantiate<LegacyDailyChallengePictureSpriteProvider>(),
    ]);

    private static DailyChallengeButtonTemplateCompositeProvider InstallButtonTemplateProviders(Container x) => new(
    [
        x.Instantiate<DailyChallengeButtonTemplateProviderFromAssetBundle>(),
        x.Resolve<DailyChallengeButtonsProvider>(),
    ]);
}
