using Engine.Injection;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;

namespace Tiles.Startup.Composition;

public sealed partial class ProjectContextInstaller
{
    /// <summary>
    /// The event framework, then each event kind in its own sub-container, then the widgets' template providers and
    /// factories that the kinds' screens and the map ask for.
    /// </summary>
    private static void InstallLiveOpsEvents(Container c)
    {
        c.Install(new LiveOpsProjectContextCommonInstaller());
        foreach (var kind in LiveOpsEventKinds.Installers())
            c.Install(kind);
        c.Install(new LiveOpsEventLoseConfirmBadgeProviderInstaller());
        c.Bind<LiveOpsEventLoseConfirmBadgeFactory>().To<LiveOpsEventLoseConfirmBadgeFactory>().AsSingle();
        c.Install(new LiveOpsEventProgressBarProviderInstaller());
        c.Bind<LiveOpsEventProgressBarFactory>().To<LiveOpsEventProgressBarFactory>().AsSingle();
        c.Install(new LiveOpsEventSagaMapBadgeProviderInstaller());
        c.Bind<LiveOpsEventSagaMapBadgeFactory>().To<LiveOpsEventSagaMapBadgeFactory>().AsSingle();
    }
}
