/*
 * Registers the framework's app-wide services in the project container, each as a single instance.
 * The kinds are named for analytics first, then the bindings follow; services bound with
 * IInitializable are also started by the container.
 */
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.InGame;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Validation;

namespace Tiles.LiveOpsEvents.Composition;

/// <summary>The framework's app-wide services, before the kinds' installers; the analytics learn the kinds' names here.</summary>
public sealed class LiveOpsProjectContextCommonInstaller : Installer
{
    public override void InstallBindings()
    {
        // A static call outside the container, made first so that the names are set before a
        // service bound below can be created.
        LiveOpsEventKind.NameInAnalytics();
        var c = Container;
        // Both contracts lead to one instance, so whoever asks for the class gets the object the
        // container has started.
        c.Bind<LiveOpsSavedDataMigration, IInitializable>().To<LiveOpsSavedDataMigration>().AsSingle();
        c.Bind<EventLoaderFromLiveOps, IInitializable>().To<EventLoaderFromLiveOps>().AsSingle();
        c.Bind<LiveOpsEventModelValidatorManager>().To<LiveOpsEventModelValidatorManager>().AsSingle();
        c.Bind<EventConverter>().To<EventConverter>().AsSingle();
        c.Bind<SkippedEventsReport>().To<SkippedEventsReport>().AsSingle();
        c.Bind<ILiveOpsEventFacadeProvider>().To<LiveOpsEventFacadeProvider>().AsSingle();
        c.Bind<IAssetBundleLoader>().To<AssetBundleLoader>().AsSingle();
        c.Bind<LiveOpsEventRewardsProcessor>().To<LiveOpsEventRewardsProcessor>().AsSingle();
        c.Bind<ILiveOpsEventInGameConfigProvider>().To<LiveOpsEventInGameConfigProvider>().AsSingle();
        c.Bind<LiveOpsEventsSorter>().To<LiveOpsEventsSorter>().AsSingle();
    }
}
