/*
 * Binds saga map badge template lookup as a composite over the bundle and config asset sources.
 */
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

/// <summary>Everyone gets the composite; only the composite gets the event's bundle, then the app's container.</summary>
public sealed class LiveOpsEventSagaMapBadgeProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // NeverInto breaks the cycle of a composite that is itself one of the providers it would
        // collect.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge>>().To<LiveOpsEventSagaMapBadgeProviderFromProviders>().AsSingle().NeverInto<LiveOpsEventSagaMapBadgeProviderFromProviders>();
        // OnlyInto hides this source from other consumers, which would otherwise find several
        // providers for one interface; its place before the next binding gives bundles priority.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge>>().To<LiveOpsEventSagaMapBadgeProviderFromAssetBundles>().AsSingle().OnlyInto(typeof(LiveOpsEventSagaMapBadgeProviderFromProviders));
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventSagaMapBadge>>().To<LiveOpsEventSagaMapBadgeProviderFromConfigAsset>().AsSingle().OnlyInto(typeof(LiveOpsEventSagaMapBadgeProviderFromProviders));
    }
}
