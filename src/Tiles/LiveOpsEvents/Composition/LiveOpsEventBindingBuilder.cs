/*
 * Collects one event kind's bindings in a table keyed by role, then runs them in a sub-container.
 * The constructor fills the table with defaults, and the With methods overwrite entries and return
 * the builder for chaining. Install binds the facade in the outer container and leaves the rest to
 * InstallSubContainer, which adds the fixed services and then passes the sub-container to the base
 * class. Replacements therefore have to be made before the sub-container is built. The event type
 * given to the constructor reaches both the manager and the storage loader.
 */
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Composition;

/// <summary>
/// Composes one event kind in a sub-container of its own: the framework's defaults under fixed keys, replaced by
/// the kind's classes through the With operations, and only the facade shown outside. A new kind is one installer
/// that names its classes and its content.
/// </summary>
public class LiveOpsEventBindingBuilder<TFacade> : BaseBindingBuilderInstaller where TFacade : LiveOpsEventFacade
{
    public const string Manager = "manager";
    public const string Rewards = "rewards";
    public const string Analytics = "analytics";
    public const string EventLifetimeAnalyticsHandler = "event_lifetime_analytics_handler";
    public const string GameEventsAnalyticsHandler = "game_events_analytics_handler";
    public const string Unlocker = "unlocker";
    public const string ProgressionController = "progression_controller";
    public const string StateObserver = "state_observer";
    public const string EventCompletedProcessor = "event_completed_processor";
    public const string EventDataStorage = "event_data_storage";
    /// <summary>
    /// The one key without a default: it enters the table only through WithCustomBindings, and a
    /// second call there replaces the first instead of adding to it.
    /// </summary>
    public const string Custom = "custom";

    private readonly string eventType;

    public LiveOpsEventBindingBuilder(string eventType)
    {
        this.eventType = eventType;
        // Built as a method because it needs a constructor argument and NonLazy, which Single does
        // not offer. NonLazy has the manager created with its container even when nothing has
        // asked for it yet.
        BindingBuilders[Manager] = Method(c => c.Bind<IInitializable, IDisposable, LiveOpsEventsManager>().To<LiveOpsEventsManager>()
            .AsSingle().WithArguments(this.eventType).NonLazy());
        BindingBuilders[Rewards] = Single<DummyLiveOpsEventRewards>(typeof(ILiveOpsEventRewards));
        BindingBuilders[Analytics] = Single<DummyLiveOpsEventAnalytics>(typeof(ILiveOpsEventAnalytics));
        // Bound under its own class alone; a replacement set by the With method is bound under the
        // lifecycle contracts instead, so this class can then no longer be resolved.
        BindingBuilders[EventLifetimeAnalyticsHandler] = Single<DummyEventLifetimeAnalyticsHandler>(typeof(DummyEventLifetimeAnalyticsHandler));
        BindingBuilders[GameEventsAnalyticsHandler] = Single<DummyGameEventsAnalyticsHandler>(typeof(DummyGameEventsAnalyticsHandler));
        BindingBuilders[Unlocker] = Single<DummyLiveOpsEventUnlocker>(typeof(ILiveOpsEventUnlocker));
        BindingBuilders[ProgressionController] = Single<DummyLiveOpsEventProgressionController>(typeof(ILiveOpsEventProgressionController));
        BindingBuilders[EventDataStorage] = Single<LiveOpsEventDataStorage>(typeof(ILiveOpsEventDataStorage));
        // The real observer, but bound without IInitializable, so the container does not start it.
        // WithFrameworkParts registers the same class under the lifecycle contracts, and that is
        // what sets it running.
        BindingBuilders[StateObserver] = Single<LiveOpsEventStateObserver>(typeof(LiveOpsEventStateObserver));
        BindingBuilders[EventCompletedProcessor] = Single<LiveOpsEventCompletedProcessor>(typeof(ILiveOpsEventCompletedProcessor));
    }

    public string EventType => eventType;

    /// <summary>The kind's rewards, started and disposed with the kind, found as the framework's rewards and as themselves.</summary>
    public LiveOpsEventBindingBuilder<TFacade> WithRewards<T>() where T : ILiveOpsEventRewards =>
        With(Rewards, Single<T>(typeof(IInitializable), typeof(IDisposable), typeof(ILiveOpsEventRewards), typeof(T)));

    /// <summary>
    /// The delegate takes over the whole rewards entry, default included, so it has to bind
    /// ILiveOpsEventRewards itself, and the lifecycle contracts too if the rewards need starting or
    /// disposing.
    /// </summary>
    public LiveOpsEventBindingBuilder<TFacade> WithRewards(Action<Container> bindingMethod) => With(Rewards, Method(bindingMethod));

    /// <summary>
    /// Only the analytics interface is bound, so a class that also implements IInitializable is not
    /// started through this entry.
    /// </summary>
    public LiveOpsEventBindingBuilder<TFacade> WithAnalytics<T>() where T : ILiveOpsEventAnalytics =>
        With(Analytics, Single<T>(typeof(ILiveOpsEventAnalytics)));

    public LiveOpsEventBindingBuilder<TFacade> WithEventLifetimeAnalyticsHandler<T>() where T : IEventLifetimeAnalyticsHandler =>
        With(EventLifetimeAnalyticsHandler, Single<T>(typeof(IInitializable), typeof(IDisposable)));

    public LiveOpsEventBindingBuilder<TFacade> WithGameEventsAnalyticsHandler<T>() where T : IGameEventsAnalyticsHandler =>
        With(GameEventsAnalyticsHandler, Single<T>(typeof(IInitializable), typeof(IDisposable)));

    public LiveOpsEventBindingBuilder<TFacade> WithUnlocker<T>() where T : ILiveOpsEventUnlocker =>
        With(Unlocker, Single<T>(typeof(ILiveOpsEventUnlocker)));

    public LiveOpsEventBindingBuilder<TFacade> WithProgressionController<T>() where T : ILiveOpsEventProgressionController =>
        With(ProgressionController, Single<T>(typeof(IInitializable), typeof(IDisposable), typeof(ILiveOpsEventProgressionController)));

    /// <summary>
    /// T has no constraint, so the compiler does not check it: it must implement both
    /// IInitializable and IDisposable for the binding to hold, and it cannot be resolved by its own
    /// class.
    /// </summary>
    public LiveOpsEventBindingBuilder<TFacade> WithStateObserver<T>() =>
        With(StateObserver, Single<T>(typeof(IInitializable), typeof(IDisposable)));

    public LiveOpsEventBindingBuilder<TFacade> WithEventCompleteProcessor<T>() where T : ILiveOpsEventCompletedProcessor =>
        With(EventCompletedProcessor, Single<T>(typeof(ILiveOpsEventCompletedProcessor)));

    /// <summary>The framework's lifetime analytics, goal ladder and state observer, which every kind of the game runs.</summary>
    public LiveOpsEventBindingBuilder<TFacade> WithFrameworkParts() =>
        WithEventLifetimeAnalyticsHandler<EventLifetimeAnalyticsHandler>()
            .WithProgressionController<LiveOpsEventProgressionController>()
            .WithStateObserver<LiveOpsEventStateObserver>();

    public LiveOpsEventBindingBuilder<TFacade> WithCustomBindings(Action<Container> bindingMethod) => With(Custom, Method(bindingMethod));

    /// <summary>The facade is all the outer container sees; it starts, ticks and disposes the kind's services.</summary>
    public override void Install(Container container) =>
        container.Bind(typeof(IInitializable), typeof(IDisposable), typeof(ITickable), typeof(TFacade), typeof(ILiveOpsEventFacade))
            .To<TFacade>().FromSubContainer(InstallSubContainer).AsSingle();

    /// <summary>
    /// Runs against the inner container. The facade is bound here again because the outer binding
    /// resolves TFacade from this container.
    /// </summary>
    private void InstallSubContainer(Container sub)
    {
        sub.Bind<TFacade>().To<TFacade>().AsSingle();
        sub.Bind<LiveOpsEventFacadeServices>().To<LiveOpsEventFacadeServices>().AsSingle();
        sub.Bind<LiveOpsEventRewardsServices>().To<LiveOpsEventRewardsServices>().AsSingle();
        sub.Bind<LiveOpsEventUnlockerServices>().To<LiveOpsEventUnlockerServices>().AsSingle();
        sub.Bind<IEventLoaderContainer>().To<EventLoadersContainer>().AsSingle();
        // Gets the same event type string as the manager, so both work under one kind's key.
        sub.Bind<EventLoaderFromSimpleStorage>().To<EventLoaderFromSimpleStorage>().AsSingle().WithArguments(eventType);
        base.Install(sub);
    }

    /// <summary>
    /// The last call for a key wins: WithFrameworkParts followed by WithStateObserver leaves the
    /// kind's own observer, while the reverse order puts the framework's back.
    /// </summary>
    private LiveOpsEventBindingBuilder<TFacade> With(string key, IBindingBuilder builder)
    {
        BindingBuilders[key] = builder;
        return this;
    }

    private static BindingBuilderWithMethod Method(Action<Container> bindingMethod) => new BindingBuilderWithMethod().WithMethod(bindingMethod);

    /// <summary>
    /// All the contracts go into one binding, so a service asked for as IInitializable and as its
    /// own interface is the same instance.
    /// </summary>
    private static BindingBuilderWithInfoAsSingle Single<T>(params Type[] contracts) =>
        new(new BindingInfo { ContractTypes = [.. contracts], ToTypes = [typeof(T)] });
}
