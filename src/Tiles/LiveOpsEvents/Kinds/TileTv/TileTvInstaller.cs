using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Validation;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>Tile TV: the framework's pieces with the kind's own, in a container of its own; its validator and reward screen beside it.</summary>
public sealed class TileTvInstaller : Installer
{
    public override void InstallBindings()
    {
        new LiveOpsEventBindingBuilder<TileTvFacade>(LiveOpsEventTypes.TileTvEventTypeKey)
            .WithAnalytics<TileTvAnalytics>()
            .WithFrameworkParts()
            .WithRewards<TileTvRewards>()
            .WithUnlocker<TileTvEventUnlocker>()
            .WithCustomBindings(c => c.Bind<TileTvEventCheats>().To<TileTvEventCheats>().AsSingle())
            .Install(Container);
        Container.Bind<ILiveOpsEventModelValidator>().To<TileTvEventModelValidator>().AsSingle();
        Container.Bind<TileTvRewardScreenPresenter>().To<TileTvRewardScreenPresenter>().AsSingle();
    }
}
