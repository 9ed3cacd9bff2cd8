namespace Tiles.Progression.Map.Themes;

/// <summary>The chapter themes: the cache and its processor, the provider chain (cache, bundles, built-in) and the unloader chain; the bundle loader is bound earlier.</summary>
public sealed class ThemeAssetsProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Theme bundles are fetched ahead of the player, not all at start-up.
        if (!c.IsValidating)
            Quorvex.Sdk.SDK.AssetBundles?.SetAutoDownloadExcludePatterns(["^" + Progression.Map.Look.MapThemes.BundlePrefix]);
        c.Bind<ThemeAssetEvents>().To<ThemeAssetEvents>().AsSingle();
        c.Bind<ThemeAssetCache>().To<ThemeAssetCache>().AsSingle();
        c.Bind<ThemeAssetCacheProcessor, IInitializable, IDisposable>().To<ThemeAssetCacheProcessor>().AsSingle().NonLazy();
        c.Bind<IThemeAssetUnloader>().FromMethod(x => new ThemeAssetUnloaderFromUnloaders(
        [
            x.Instantiate<ThemeAssetUnloaderFromAddressables>(),
            x.Instantiate<ThemeAssetUnloaderFromAssetBundles>(),
        ])).AsSingle();
        c.Bind<IThemeAssetsProvider>().FromMethod(x => new ThemeAssetProviderFromProviders(
        [
            x.Instantiate<ThemeAssetProviderFromCache>(),
            x.Instantiate<ThemeAssetProviderFromAssetBundles>(),
            x.Instantiate<ThemeAssetProviderFromAddressables>(),
        ], x.Resolve<ThemeAssetCache>())).AsSingle();
    }

    /// <summary>The fetching of the coming chapters' theme bundles, bound app-wide among the early services (before the bundle installers).</summary>
    public static void BindBundleLoader(Container c)
    {
        c.Bind<IChapterThemesAndIndexesForDownloadProvider>().To<ChapterThemesAndIndexesForDownloadProvider>().AsSingle();
        c.Bind<ThemeAssetAssetBundleLoader, IInitializable, IDisposable>().To<ThemeAssetAssetBundleLoader>().AsSingle().NonLazy();
    }
}
