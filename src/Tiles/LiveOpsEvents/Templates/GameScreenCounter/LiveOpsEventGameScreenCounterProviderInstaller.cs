/*
 * Binds game screen counter template lookup as a composite that asks the bundles first and the
 * app's own container second.
 */
using Tiles.LiveOpsEvents.Screens.Counter;

namespace Tiles.LiveOpsEvents.Templates.GameScreenCounter;

/// <summary>Everyone gets the composite; only the composite gets the event's bundle, then the app's container.</summary>
public sealed class LiveOpsEventGameScreenCounterProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The composite takes a list of the very interface it is bound to, so NeverInto must leave
        // it out of that list.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter>>().To<LiveOpsEventGameScreenCounterProviderFromProviders>().AsSingle().NeverInto<LiveOpsEventGameScreenCounterProviderFromProviders>();
        // Binding order is lookup order: when both sources know an event type, this one's template
        // is used and the next is not asked.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter>>().To<LiveOpsEventGameScreenCounterProviderFromLiveOpsEventAssetBundles>().AsSingle().OnlyInto(typeof(LiveOpsEventGameScreenCounterProviderFromProviders));
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventGameScreenCounter>>().To<LiveOpsEventGameScreenCounterProviderFromConfigAsset>().AsSingle().OnlyInto(typeof(LiveOpsEventGameScreenCounterProviderFromProviders));
    }
}
