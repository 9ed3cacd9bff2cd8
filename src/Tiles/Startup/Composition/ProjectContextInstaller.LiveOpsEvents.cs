/*
 * Binds the live events into the container that each method is given. InstallLiveOpsEvents adds
 * the common services and two reward screens, then runs the installer of every kind that
 * LiveOpsEventKinds lists. BindLiveOpsPresentation adds what shows the events: the widget
 * factories with their template providers, and the overlay presenters. Both methods are static and
 * keep no state.
 */
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Overlays;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;
using Tiles.UI.Navigation;

namespace Tiles.Startup.Composition;

public sealed partial class ProjectContextInstaller
{
    /// <summary>The event framework, then each event kind in its own sub-container.</summary>
    private static void InstallLiveOpsEvents(Container c)
    {
        c.Install(new LiveOpsProjectContextCommonInstaller());
        c.Bind<ILiveOpsEventChestRewardsScreen>().To<GameEnd.Chests.LiveOpsEventChestRewardsScreen>().AsSingle();
        c.Bind<ILiveOpsEventGoalRewardScreen>().To<GameEnd.LiveOps.LiveOpsEventGoalRewardScreen>().AsSingle();
        // Installers builds new installer objects on each call and yields them in list order,
        // golden tiles first and leaderboard last. A kind added to that list is installed here
        // with no change to this loop.
        foreach (var kind in LiveOpsEventKinds.Installers())
            c.Install(kind);
    }

    /// <summary>The widgets' template providers and factories that the kinds' screens and the map ask for, and the overlays.</summary>
    private static void BindLiveOpsPresentation(Container c)
    {
        c.Install(new LiveOpsEventProgressBarProviderInstaller());
        c.Bind<LiveOpsEventProgressBarFactory>().To<LiveOpsEventProgressBarFactory>().AsSingle();
        c.Install(new LiveOpsEventSagaMapBadgeProviderInstaller());
        c.Bind<LiveOpsEventSagaMapBadgeFactory>().To<LiveOpsEventSagaMapBadgeFactory>().AsSingle();
        c.Install(new LiveOpsEventLoseConfirmBadgeProviderInstaller());
        c.Bind<LiveOpsEventLoseConfirmBadgeFactory>().To<LiveOpsEventLoseConfirmBadgeFactory>().AsSingle();
        // This presenter and the two below are each bound as class and as interface, so both kinds
        // of asker share one instance.
        c.Bind<LiveOpsEventIntroOverlayPresenter, ILiveOpsEventIntroOverlays>().To<LiveOpsEventIntroOverlayPresenter>().AsSingle();
        c.Bind<LiveOpsEventProgressOverlayPresenter, ILiveOpsEventProgressOverlays>().To<LiveOpsEventProgressOverlayPresenter>().AsSingle();
        c.Bind<LiveOpsEventResultOverlayPresenter, ILiveOpsEventResultOverlays>().To<LiveOpsEventResultOverlayPresenter>().AsSingle();
        c.Bind<ILiveOpsEventLevelScreens>().To<Screens.Game.LiveOpsEventLevelScreens>().AsSingle();
    }
}
