/*
 * Binds lose confirm badge template lookup as a composite, which the badge factory receives as its
 * single provider.
 */
using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

/// <summary>Everyone gets the composite; only the composite gets the event's bundle, then the app's container.</summary>
public sealed class LiveOpsEventLoseConfirmBadgeProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // NeverInto stops the composite from being handed to itself among the providers it asks.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge>>().To<LiveOpsEventLoseConfirmBadgeProviderFromProviders>().AsSingle().NeverInto<LiveOpsEventLoseConfirmBadgeProviderFromProviders>();
        // Must stay before the config asset binding: the composite stops at the first template, so
        // swapping the two would let the app's badge hide the bundle's.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge>>().To<LiveOpsEventLoseConfirmBadgeProviderFromAssetBundles>().AsSingle().OnlyInto(typeof(LiveOpsEventLoseConfirmBadgeProviderFromProviders));
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventLoseConfirmBadge>>().To<LiveOpsEventLoseConfirmBadgeProviderFromConfigAsset>().AsSingle().OnlyInto(typeof(LiveOpsEventLoseConfirmBadgeProviderFromProviders));
    }
}
