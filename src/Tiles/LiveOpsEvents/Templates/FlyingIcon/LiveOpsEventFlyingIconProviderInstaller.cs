/*
 * Binds flying icon template lookup as a composite over two sources.
 */
namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

/// <summary>Everyone gets the composite; only the composite gets the event's bundle, then the app's container.</summary>
public sealed class LiveOpsEventFlyingIconProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // NeverInto keeps the composite out of its own provider list; without it, building the
        // composite would need the composite itself.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventFlyingIcon>>().To<LiveOpsEventFlyingIconProviderFromProviders>().AsSingle().NeverInto<LiveOpsEventFlyingIconProviderFromProviders>();
        // Stays ahead of the app's container: the first template found wins, so a bundle's
        // template overrides the app's for that event type.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventFlyingIcon>>().To<LiveOpsEventFlyingIconProviderFromAssetBundles>().AsSingle().OnlyInto(typeof(LiveOpsEventFlyingIconProviderFromProviders));
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventFlyingIcon>>().To<LiveOpsEventFlyingIconProviderFromConfigAsset>().AsSingle().OnlyInto(typeof(LiveOpsEventFlyingIconProviderFromProviders));
    }
}
