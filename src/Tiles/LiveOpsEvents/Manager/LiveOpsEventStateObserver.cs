using Tiles.Core.Events;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Manager;

/// <summary>Puts a kind's badge on the home screen once its event runs and is unlocked.</summary>
public sealed class LiveOpsEventStateObserver(
    Lazy<LiveOpsEventProgressBarFactory> progressBarFactory,
    Lazy<LiveOpsEventSagaMapBadgeFactory> sagaMapBadgeFactory,
    NavigationContainer navigationContainer,
    ILiveOpsEventUnlocker liveOpsEventUnlocker,
    LiveOpsEventsManager liveOpsEventsManager,
    AppEvents appEvents) : IInitializable, IDisposable
{
    public Lazy<LiveOpsEventProgressBarFactory> ProgressBarFactory { get; } = progressBarFactory;

    public void Initialize()
    {
        liveOpsEventUnlocker.EventUnlocked += OnIntroductionLeft;
        liveOpsEventUnlocker.EventUnlockedUpdated += OnUnlocked;
        liveOpsEventsManager.StateChanged += OnStateChanged;
        appEvents.HomeScreenShown += OnUnlocked;
    }

    public void Dispose()
    {
        liveOpsEventUnlocker.EventUnlocked -= OnIntroductionLeft;
        liveOpsEventUnlocker.EventUnlockedUpdated -= OnUnlocked;
        liveOpsEventsManager.StateChanged -= OnStateChanged;
        appEvents.HomeScreenShown -= OnUnlocked;
    }

    private void OnStateChanged(LiveOpsEventState state)
    {
        if (state == LiveOpsEventState.Started)
            OnUnlocked();
    }

    private void OnUnlocked() => TryAddBadge().Forget("The event's badge could not be added");

    // The unlock comes as the introduction's last screen leaves the home screen, in the frame of the tap, which also
    // sets the kind's round and often starts a level: the badge, under that screen or the cover, is made a frame later.
    private void OnIntroductionLeft() => TryAddBadgeNextFrame().Forget("The event's badge could not be added");

    private async Task TryAddBadgeNextFrame()
    {
        await Wait.NextFrame();
        await TryAddBadge();
    }

    private async Task TryAddBadge()
    {
        await liveOpsEventsManager.InitializationTask;
        if (liveOpsEventsManager.ActiveUnlockedEvent is not { State: LiveOpsEventState.Started } activeEvent
            || navigationContainer.SceneNavigation is not { } navigation)
            return;
        if (navigation.Stack.OfType<ILiveOpsEventBadgeScreen>().FirstOrDefault() is not { } home)
            return;
        var eventType = liveOpsEventsManager.EventTypeKey;
        if (home.DoesBadgeForLiveOpsEventExist(eventType) || home.GetLiveOpsBadgeLayout(activeEvent) is not { } layout)
            return;
        var badge = sagaMapBadgeFactory.Value.Create(new LiveOpsEventTemplateIntent { EventType = eventType }, layout.Transform);
        if (badge is not null)
            layout.AddBadge(badge);
        else
            Log.Error("Can't add badge for event = " + eventType);
    }
}
