using Engine.Injection;
using Quorvex.UI.Navigation;

namespace Tiles.UI.Templates;

/// <summary>
/// The app-wide screen lookups: the providers every composite asks (scene ones first, then these), the one-shot id
/// and the app-wide stack's own composite. The composition binds the names container and the key-to-address table.
/// </summary>
public sealed class ScreenTemplateProvidersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<UiScreenTemplateIdProvider>().To<UiScreenTemplateIdProvider>().AsSingle().NonLazy();
        BindTypeProvider<UiScreenTemplateProviderFromConfigAssetForProjectContext>(c);
        BindTypeProvider<UiScreenTemplateProviderFromAddressablesByAddress>(c);
        c.Bind<IUIScreenTemplateProvider, IInitializable>().To<UiScreenTemplateProviderFromAddressables>().AsSingle()
            .OnlyInto<UiScreenTemplateProviderFromProviders>();
        BindTypeProvider<UiScreenTemplateProviderFromResources>(c);
        BindIdProvider<UiScreenTemplateProviderFromLiveOpsEventAssetBundles>(c);
        BindIdProvider<UiScreenTemplateByIdProviderFromAddressables>(c);
        BindComposite(c);
    }

    /// <summary>The composite that a container's stacks get; it is never one of its own providers.</summary>
    public static void BindComposite(Container c) =>
        c.Bind<IUIScreenTemplateProvider>().To<UiScreenTemplateProviderFromProviders>().AsSingle()
            .NeverInto<UiScreenTemplateProviderFromProviders>();

    public static void BindTypeProvider<T>(Container c) where T : IUIScreenTemplateProvider =>
        c.Bind<IUIScreenTemplateProvider>().To<T>().AsSingle().OnlyInto<UiScreenTemplateProviderFromProviders>();

    public static void BindIdProvider<T>(Container c) where T : IUiScreenTemplateByIdProvider =>
        c.Bind<IUiScreenTemplateByIdProvider>().To<T>().AsSingle().OnlyInto<UiScreenTemplateProviderFromProviders>();
}

/// <summary>The meta scene's lookups, asked before the app-wide ones.</summary>
public sealed class MetaScreenTemplateProvidersInstaller : Installer
{
    public override void InstallBindings()
    {
        ScreenTemplateProvidersInstaller.BindComposite(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<UiScreenTemplateProviderFromDailyChallengeAssetBundles>(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<UiScreenTemplateProviderFromConfigAssetForMeta>(Container);
    }
}

/// <summary>The game scene's lookups, asked before the app-wide ones.</summary>
public sealed class GameScreenTemplateProvidersInstaller : Installer
{
    public override void InstallBindings()
    {
        ScreenTemplateProvidersInstaller.BindComposite(Container);
        ScreenTemplateProvidersInstaller.BindTypeProvider<UiScreenTemplateProviderFromConfigAssetForGame>(Container);
    }
}
