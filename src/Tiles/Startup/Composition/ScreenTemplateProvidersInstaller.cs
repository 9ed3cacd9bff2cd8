using Quorvex.UI.Navigation;
using Tiles.LiveOpsEvents.Templates;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Startup.Composition;

/// <summary>
/// The app-wide screen lookups, in the order the composites ask them: the app-wide stack's own composite, the
/// providers that every composite asks (a scene's own first, then these) and the one-shot id. The composition
/// binds the names container and the key-to-address table.
/// </summary>
public sealed class ScreenTemplateProvidersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Made in its own container, so it never finds itself or a scene's composite among its providers.
        c.Bind<IUIScreenTemplateProvider>().FromSubContainer(InstallScreenTemplateProviders).AsSingle()
            .OnlyInto<TileGameFrontNavigation>();
        BindTypeProvider<UiScreenTemplateProviderFromConfigAssetForProjectContext>(c);
        BindTypeProvider<UiScreenTemplateProviderFromAddressablesByAddress>(c);
        c.Bind<IUIScreenTemplateProvider, IInitializable>().To<UiScreenTemplateProviderFromAddressables>().AsSingle()
            .OnlyInto<UiScreenTemplateProviderFromProviders>();
        BindTypeProvider<UiScreenTemplateProviderFromResources>(c);
        BindIdProvider<UiScreenTemplateProviderFromLiveOpsEventTemplates>(c);
        BindIdProvider<UiScreenTemplateProviderFromLiveOpsEventAssetBundles>(c);
        BindIdProvider<UiScreenTemplateByIdProviderFromAddressables>(c);
        c.Bind<UiScreenTemplateIdProvider>().To<UiScreenTemplateIdProvider>().AsSingle().NonLazy();
    }

    private static void InstallScreenTemplateProviders(Container sub) =>
        sub.Bind<IUIScreenTemplateProvider>().To<UiScreenTemplateProviderFromProviders>().AsSingle()
            .NeverInto<UiScreenTemplateProviderFromProviders>();

    /// <summary>A scene's composite: its stacks get it, and it asks the scene's providers before the app-wide ones.</summary>
    public static void BindSceneComposite(Container c) =>
        c.Bind<IUIScreenTemplateProvider>().To<UiScreenTemplateProviderFromProviders>().AsSingle().OnlyInto<INavigation>();

    public static void BindTypeProvider<T>(Container c) where T : IUIScreenTemplateProvider =>
        c.Bind<IUIScreenTemplateProvider>().To<T>().AsSingle().OnlyInto<UiScreenTemplateProviderFromProviders>();

    public static void BindIdProvider<T>(Container c) where T : IUiScreenTemplateByIdProvider =>
        c.Bind<IUiScreenTemplateByIdProvider>().To<T>().AsSingle().OnlyInto<UiScreenTemplateProviderFromProviders>();
}
