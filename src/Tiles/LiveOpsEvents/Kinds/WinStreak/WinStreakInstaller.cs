/*
 * Registers what the win streak needs in its container: the builder binds the facade with the
 * shared event parts and the kind's own, and InstallCustom adds the progress, the preloader and
 * the cheats.
 */
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Preloaders;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>The win streak: the framework's pieces with the kind's own, in a container of its own.</summary>
public sealed class WinStreakInstaller : Installer
{
    public override void InstallBindings() =>
        new LiveOpsEventBindingBuilder<WinStreakFacade>(LiveOpsEventTypes.WinStreakEventTypeKey)
            .WithAnalytics<WinStreakAnalytics>()
            .WithFrameworkParts()
            .WithGameEventsAnalyticsHandler<GameEventsAnalyticsHandler>()
            .WithRewards<WinStreakRewards>()
            .WithUnlocker<WinStreakEventUnlocker>()
            .WithCustomBindings(InstallCustom)
            .Install(Container);

    public static void InstallCustom(Container c)
    {
        // One instance serves all three types, so the progress that Initialize subscribes to the
        // game's events is the same one the facade and the analytics read the streak from.
        c.Bind<IInitializable, IDisposable, WinStreakEventProgress>().To<WinStreakEventProgress>().AsSingle();
        c.Bind<IInitializable, IDisposable, Tiles.Assets.Preloaders.IAddressablePreloader, WinStreakPreloader>().To<WinStreakPreloader>().AsSingle();
        c.Bind<WinStreakEventCheats>().To<WinStreakEventCheats>().AsSingle();
    }
}
