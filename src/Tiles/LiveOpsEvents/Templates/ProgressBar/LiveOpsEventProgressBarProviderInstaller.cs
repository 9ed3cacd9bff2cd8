/*
 * Binds progress bar template lookup as a composite over the bundle and config asset sources.
 */
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

/// <summary>Everyone gets the composite; only the composite gets the event's bundle, then the app's container.</summary>
public sealed class LiveOpsEventProgressBarProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Without NeverInto the composite would be among its own providers and could not be built.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar>>().To<LiveOpsEventProgressBarProviderFromProviders>().AsSingle().NeverInto<LiveOpsEventProgressBarProviderFromProviders>();
        // Asked first because it is bound first; an event type without a template here falls
        // through to the app's container below.
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar>>().To<LiveOpsEventProgressBarProviderFromAssetBundles>().AsSingle().OnlyInto(typeof(LiveOpsEventProgressBarProviderFromProviders));
        c.Bind<ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar>>().To<LiveOpsEventProgressBarProviderFromConfigAsset>().AsSingle().OnlyInto(typeof(LiveOpsEventProgressBarProviderFromProviders));
    }
}
