/*
 * Decides when the active event of one kind opens to the player, and runs its intro.
 * SetActiveEvent comes first, as the other steps work on the event it stores; TryUnlock then
 * checks level and time left, shows the intro, waits for it to close and stores the event's id.
 * Listeners hear EventUnlockedUpdated when an already introduced event is set, and EventUnlocked
 * after an intro. Derived classes supply the kind's key and may replace the intro, the time limit
 * and the progress check.
 */
using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Unlocking;

/// <summary>
/// A kind's active event is unlocked exactly when its id is the stored id of the last intro shown; the unlock level,
/// the time left and the migration of players from a version without intros only decide when that id is written.
/// </summary>
public abstract class LiveOpsEventUnlocker : ILiveOpsEventUnlocker
{
    public const string PrefsKeyLastEventIdIntroWasShowedTemplate = "last_{0}_event_id_intro_was_showed";
    public const string PrefsKeyVersionWhenUpdateRequiredReceivedTemplate = "version_when_{0}_intro_was_introduced";
    public const string DefaultVersion = "0.0.0";
    public const string PlayButtonCloseReason = "play_button";

    private readonly IRecords records;
    private readonly IDateTimeProvider dateTimeProvider;
    private readonly IApplicationStats applicationStats;
    private readonly LiveOpsCompositeConfig liveOpsCompositeConfig;
    private readonly PlayerPrefsValueInt lastEventIdIntroWasShowed;
    private readonly PlayerPrefsValueString versionWhenIntroWasIntroduced;
    private LiveOpsEventModel? activeEvent;

    protected LiveOpsEventUnlocker(LiveOpsEventUnlockerServices services)
        : this(services.Records, services.NavigationContainer, services.DateTimeProvider, services.ApplicationStats, services.LiveOpsCompositeConfig,
            services.UiScreenTemplateIdProvider)
    {
    }

    protected LiveOpsEventUnlocker(IRecords records, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider,
        IApplicationStats applicationStats, LiveOpsCompositeConfig liveOpsCompositeConfig, UiScreenTemplateIdProvider uiScreenTemplateIdProvider)
    {
        this.records = records;
        NavigationContainer = navigationContainer;
        this.dateTimeProvider = dateTimeProvider;
        this.applicationStats = applicationStats;
        this.liveOpsCompositeConfig = liveOpsCompositeConfig;
        UiScreenTemplateIdProvider = uiScreenTemplateIdProvider;
#pragma warning disable CA2214 // the kind's key is a constant of the derived class
        // EventTypeKey is read before the derived constructor's body runs, so an override must not
        // rely on anything set there. A key of "race" gives "last_race_event_id_intro_was_showed",
        // which keeps the stored values of the kinds apart.
        lastEventIdIntroWasShowed = new PlayerPrefsValueInt(string.Format(PrefsKeyLastEventIdIntroWasShowedTemplate, EventTypeKey), 0, false);
        versionWhenIntroWasIntroduced = new PlayerPrefsValueString(string.Format(PrefsKeyVersionWhenUpdateRequiredReceivedTemplate, EventTypeKey), DefaultVersion, true);
#pragma warning restore CA2214
    }

    public event Action? EventUnlocked;

    public event Action? EventUnlockedUpdated;

    public bool IsEventUnlocked => activeEvent is not null && lastEventIdIntroWasShowed.Value == activeEvent.Id;

    public bool IsIntroShowing { get; private set; }

    protected virtual int MinimumTimeForEventToUnlockInMinutes => 30;

    protected abstract string EventTypeKey { get; }

    protected LiveOpsEventModel? ActiveEvent => activeEvent;

    protected NavigationContainer NavigationContainer { get; }

    protected UiScreenTemplateIdProvider UiScreenTemplateIdProvider { get; }

    protected int LastEventIdIntroWasShowed => lastEventIdIntroWasShowed.Value;

    /// <summary>
    /// The level about to be played counts as reached: with an unlock level of 15, having won level
    /// 14 is enough.
    /// </summary>
    private bool IsUnlockLevelReached => records.MaxLevelNumberWon >= liveOpsCompositeConfig.GetEventUnlockLevel(EventTypeKey) - 1;

    public virtual void SetActiveEvent(LiveOpsEventModel? eventModel)
    {
        activeEvent = eventModel;
        // With no version stored yet, a player who already has progress in this event is treated
        // as introduced, so no intro interrupts an event under way.
        if (activeEvent is not null && versionWhenIntroWasIntroduced.Value == DefaultVersion && !VerifyHasNoProgress())
            lastEventIdIntroWasShowed.Value = activeEvent.Id;
        // Written after the check above, which needs the value from before this call; the other
        // way round, the migration would not take place.
        versionWhenIntroWasIntroduced.Value = applicationStats.AppVersion;
        // IsUnlocked is false without an active event, so the dereference after it cannot meet
        // null. It also applies the level and time limits, so an introduced event near its end
        // raises nothing here even though IsEventUnlocked is true.
        if (IsUnlocked() && lastEventIdIntroWasShowed.Value == activeEvent!.Id)
            EventUnlockedUpdated?.Invoke();
    }

    /// <summary>
    /// The result tells whether the player left the intro by its play button, not whether the event
    /// was unlocked: an intro closed in another way still stores the id and raises EventUnlocked,
    /// but returns false.
    /// </summary>
    public async Task<bool> TryUnlock()
    {
        if (!IsUnlocked() || !ShouldShowIntroPopup())
            return false;
        var result = false;
        if (ShouldShowIntroPopup())
        {
            IsIntroShowing = true;
            result = await ShowIntroFlow();
        }
        // The active event can be cleared while the intro is awaited; then there is no id to store
        // and no unlock to report.
        if (activeEvent is null)
            return false;
        // Stored before the event is raised, so handlers already see IsEventUnlocked as true.
        lastEventIdIntroWasShowed.Value = activeEvent.Id;
        EventUnlocked?.Invoke();
        return result;
    }

    /// <summary>
    /// True for a Started event whose end has come, the exact end moment included, while the level
    /// is not reached or the stored intro id does not match.
    /// </summary>
    public bool IsEventExpiredAndNotUnlocked(LiveOpsEventModel? eventModel)
    {
        if (eventModel is null || eventModel.State != LiveOpsEventState.Started)
            return false;
        var introShownId = activeEvent?.Id ?? eventModel.Id;
        if (IsUnlockLevelReached && lastEventIdIntroWasShowed.Value == introShownId)
            return false;
        return dateTimeProvider.CurrentUtcDateTime >= eventModel.EndAt;
    }

    protected virtual BaseLiveOpsIntroScreen? ShowIntroScreenInternal() =>
        NavigationContainer.SceneNavigation?.Push<LiveOpsEventIntroOverlayScreen, LiveOpsEventIntent>(
            new LiveOpsEventIntent { Id = EventTypeKey, AssetBundleId = activeEvent?.AssetBundleId }, true);

    protected virtual bool ShouldShowIntroPopup() => activeEvent is not null && lastEventIdIntroWasShowed.Value != activeEvent.Id;

    protected virtual async Task<bool> ShowIntroFlow()
    {
        UiScreenTemplateIdProvider.AssetBundleId = activeEvent?.AssetBundleId;
        UiScreenTemplateIdProvider.Id = EventTypeKey;
        var screen = ShowIntroScreenInternal();
        if (screen is null)
            return false;
        await screen.CloseTask;
        return screen.CloseReason == PlayButtonCloseReason;
    }

    /// <summary>True while the player has not yet played the active goal.</summary>
    protected virtual bool VerifyHasNoProgress()
    {
        if (activeEvent?.ActiveGoal is not { } goal)
            return false;
        // Goal index 0 with nothing collected is the untouched state; index 0 with 1 collected, or
        // index 1 with 0, counts as progress.
        return activeEvent.ActiveGoalIndex == 0 && goal.Collected < 1;
    }

    /// <summary>
    /// Tells whether the event may be unlocked now, not whether it has been; the latter is
    /// IsEventUnlocked.
    /// </summary>
    private bool IsUnlocked()
    {
        if (activeEvent is null)
            return false;
        var minutesLeft = (activeEvent.EndAt - dateTimeProvider.CurrentUtcDateTime).TotalMinutes;
        // The limit is strict: at the default of 30, 30.5 minutes left passes and exactly 30 does
        // not. A CompletedNotRewarded event skips the time limit but still needs the level.
        return IsUnlockLevelReached && (minutesLeft > MinimumTimeForEventToUnlockInMinutes || activeEvent.State == LiveOpsEventState.CompletedNotRewarded);
    }
}
