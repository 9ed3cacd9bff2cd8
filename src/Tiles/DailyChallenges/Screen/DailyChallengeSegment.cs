/*
 * Turns a segment state into a look, a pressable or blocked button and, where needed, a live
 * update. SetState is the entry point: it stores the state, refreshes the button and animator, and
 * then either listens to the video provider, runs the countdown or stops both. Video changes come
 * back through HandleRewardedVideoStateUpdated, which repaints the offer and rechecks the button.
 * Inject must run before SetState, as both live updates depend on the injected services.
 */
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.App.Clock;
using Tiles.Core.GameTypes;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// One segment over its picture: a sheet of paper that shows its state (locked, a countdown to midnight, a video
/// offer, play) and peels away once won. Its animator carries the look; the screen waits for its "Completed" and
/// "Clear" states. It is pressable only when playable, or unlockable with a video loaded.
/// </summary>
public sealed class DailyChallengeSegment : Behaviour
{
    public const string TimerTerm = "2.02/daily_challenge/segment_timer_template";
    public static readonly int StateId = Animator.StringToHash("State");
    public static readonly int OnClickId = Animator.StringToHash("OnClick");
    public static readonly int ClearStateId = Animator.StringToHash("Clear");
    public static readonly int CompletedStateId = Animator.StringToHash("Completed");
    public static readonly int UnlockableAdStateId = Animator.StringToHash("UnlockableAdState");
    /// <summary>How often the countdown to the next local midnight is redrawn.</summary>
    public static readonly TimeSpan TimerUpdatePeriod = TimeSpan.FromSeconds(1);
    public static readonly DailyChallengeSegmentState[] ClickableStates = [DailyChallengeSegmentState.Playable, DailyChallengeSegmentState.Unlockable];

    private IRewardedVideoStateProvider? rewardedVideoStateProvider;
    private DailyChallengeButtonsAnalytics? dailyChallengeButtonsAnalytics;
    private TileGameAdManager? tileGameAdManager;
    private IDateTimeProvider? dateTimeProvider;
    private DailyChallengeSegmentState segmentState;
    /// <summary>
    /// Non-null from StartCountdown until StopCountdown, so it doubles as the flag for a running
    /// countdown.
    /// </summary>
    private CancellationTokenSource? timerUpdateRoutine;

    /// <summary>
    /// The values are sent to the animator as a float and are cast from the number the video state
    /// supplies, so their numbering must stay in step with both.
    /// </summary>
    public enum AdIconState
    {
        OldIcons = 0,
        NoNetwork = 1,
        AdLoading = 2,
        AdReady = 3,
    }

    public event Action? TimeToUnlockReached;

    public event Action<DailyChallengeSegment>? Clicked;

    public event Action<string>? TimerUpdated;

    public event Action<DailyChallengeSegment, DailyChallengeSegmentState>? StateChanged;

    public Animator? Animator { get; set; }

    public KitButton? Button { get; set; }

    /// <summary>The icon over the button: a lock, a clock or a video by state.</summary>
    public Image? StateIcon { get; set; }

    /// <summary>The text of the countdown and of the video offer, on the button.</summary>
    public Label? ButtonLabel => Button?.Label;

    public bool IsCountingDown => timerUpdateRoutine is not null;

    [Inject]
    public void Inject([Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoStateProvider, TileGameAdManager tileGameAdManager, IDateTimeProvider dateTimeProvider,
        [Inject(Optional = true)] DailyChallengeButtonsAnalytics? dailyChallengeButtonsAnalytics = null)
    {
        this.dailyChallengeButtonsAnalytics = dailyChallengeButtonsAnalytics;
        this.rewardedVideoStateProvider = rewardedVideoStateProvider;
        this.tileGameAdManager = tileGameAdManager;
        this.dateTimeProvider = dateTimeProvider;
    }

    public DailyChallengeSegmentState GetState() => segmentState;

    public void SetState(DailyChallengeSegmentState state)
    {
        segmentState = state;
        UpdateButtonInteractability(state);
        Animator?.SetInteger(StateId, (int)state);
        ShowLook(state);
        // Unsubscribing first means that setting Unlockable twice still leaves one subscription,
        // and that other states stop hearing about videos.
        if (rewardedVideoStateProvider is not null)
            rewardedVideoStateProvider.StateUpdated -= HandleRewardedVideoStateUpdated;
        switch (state)
        {
            case DailyChallengeSegmentState.Unlockable:
                StopCountdown();
                // Paints the offer from the provider's present state, since the subscription
                // reports only later changes. With no provider the segment shows an ad as loading.
                // This call raises StateChanged too, so listeners hear Unlockable here and again
                // at the end of SetState.
                HandleRewardedVideoStateUpdated(rewardedVideoStateProvider?.State ?? RewardedVideoState.AdLoading);
                if (rewardedVideoStateProvider is not null)
                    rewardedVideoStateProvider.StateUpdated += HandleRewardedVideoStateUpdated;
                break;
            case DailyChallengeSegmentState.LockedWithTimer:
                // Restating the same state keeps the running countdown; a second one would tick
                // beside it.
                if (timerUpdateRoutine is null)
                    StartCountdown();
                break;
            default:
                StopCountdown();
                Animator?.SetFloat(UnlockableAdStateId, (float)AdIconState.OldIcons);
                break;
        }
        // Raised last, so listeners find the button, animator and countdown already matching the
        // state.
        StateChanged?.Invoke(this, state);
    }

    public void OnClick()
    {
        // Doesn't look at the state: whether a press can get this far is governed by the button's
        // Interactable flag.
        Animator?.SetTrigger(OnClickId);
        Clicked?.Invoke(this);
    }

    /// <summary>Reports the tap with the state the segment was in.</summary>
    public void OnPhotoCellButtonClicked() =>
        dailyChallengeButtonsAnalytics?.SendSegmentWasClickedAnalyticEvent(segmentState, rewardedVideoStateProvider?.State ?? RewardedVideoState.AdLoading);

    /// <summary>
    /// Completes at once when there is no animator, so an awaiting sequence isn't held up.
    /// </summary>
    public Task WaitForCompletedAnimatorState() => Animator?.WaitForState(CompletedStateId, 0, cancel: Lifetime) ?? Task.CompletedTask;

    public Task WaitForClearAnimatorState() => Animator?.WaitForState(ClearStateId, 0, cancel: Lifetime) ?? Task.CompletedTask;

    protected override void OnDestroy()
    {
        // Ends both sources of later calls, the countdown and the provider's event, which would
        // otherwise keep a reference to the destroyed segment.
        StopCountdown();
        if (rewardedVideoStateProvider is not null)
            rewardedVideoStateProvider.StateUpdated -= HandleRewardedVideoStateUpdated;
    }

    private void HandleRewardedVideoStateUpdated(RewardedVideoState videoState)
    {
        if (ButtonLabel is { } label)
            ScreenText.Term(label, videoState.GetDcSegmentLocTerm());
        var icon = (AdIconState)videoState.GetDcSegmentIconAnimatorState();
        Animator?.SetFloat(UnlockableAdStateId, (float)icon);
        // NoNetwork shows the cross and AdLoading the clock; the remaining values, OldIcons and
        // AdReady, show the video icon.
        if (StateIcon is not null)
            StateIcon.Sprite = KitArt.ForCurrentRun.Icon(icon == AdIconState.NoNetwork ? KitIcon.Close : icon == AdIconState.AdLoading ? KitIcon.Clock : KitIcon.Video);
        // A video may have become available or been lost, so the button is checked again. Passing
        // Unlockable is right because the handler is subscribed only in that state.
        UpdateButtonInteractability(DailyChallengeSegmentState.Unlockable);
        StateChanged?.Invoke(this, DailyChallengeSegmentState.Unlockable);
    }

    private void UpdateButtonInteractability(DailyChallengeSegmentState state)
    {
        // For Unlockable the ad manager's cached video decides, not the reported video state;
        // without an ad manager the button stays blocked.
        if (Button is { IsDestroyed: false })
            Button.Interactable = state == DailyChallengeSegmentState.Playable
                || (state == DailyChallengeSegmentState.Unlockable && tileGameAdManager?.HasCachedRewardedVideo == true);
    }

    /// <summary>The button's colour, label and icon by state; the animator shows and hides them.</summary>
    private void ShowLook(DailyChallengeSegmentState state)
    {
        if (Button is { } button)
        {
            button.Style = state switch
            {
                DailyChallengeSegmentState.Playable => ButtonStyle.Green,
                DailyChallengeSegmentState.Unlockable => ButtonStyle.Purple,
                _ => ButtonStyle.Blue,
            };
            // The "or" joins the two state patterns, so the label check applies to both.
            // Unlockable is left out because the video handler writes its label and icon.
            if (button.Label is { } label && state is DailyChallengeSegmentState.Playable or DailyChallengeSegmentState.LockedWithTimer)
                ScreenText.Term(label, state == DailyChallengeSegmentState.Playable ? "daily_challenge/play_daily_challenge" : TimerTerm);
        }
        if (StateIcon is not null && state is DailyChallengeSegmentState.Locked or DailyChallengeSegmentState.LockedWithTimer)
            StateIcon.Sprite = KitArt.ForCurrentRun.Icon(state == DailyChallengeSegmentState.Locked ? KitIcon.Lock : KitIcon.Clock);
    }

    private void StartCountdown()
    {
        // The field is set before Countdown starts, because its first tick runs immediately and
        // may already call StopCountdown.
        timerUpdateRoutine = new CancellationTokenSource();
        Countdown(timerUpdateRoutine.Token).Forget("The segment countdown failed");
    }

    private void StopCountdown()
    {
        timerUpdateRoutine?.Cancel();
        timerUpdateRoutine?.Dispose();
        timerUpdateRoutine = null;
    }

    /// <summary>Ticks each second until the next local midnight of the game's clock, then says so once.</summary>
    private async Task Countdown(CancellationToken cancel)
    {
        // With no injected clock there is nothing to count from, so the label is left alone.
        if (dateTimeProvider is null)
            return;
        // Fixed once at the start: beginning at 21:30 leaves 2 hours 30 minutes. Working it out on
        // each tick would jump to the following midnight as soon as the day changed, and zero
        // would never be reached.
        var unlockTime = dateTimeProvider.CurrentDateTime.Date.AddDays(1);
        while (!cancel.IsCancellationRequested && !IsDestroyed)
        {
            var remaining = unlockTime - dateTimeProvider.CurrentDateTime;
            var text = DailyChallengeTimeFormatHelper.GetSegmentFormattedTime(remaining);
            if (ButtonLabel is { } label)
            {
                ScreenText.Term(label, TimerTerm);
                ScreenText.Param(label, "Param0", text);
            }
            TimerUpdated?.Invoke(text);
            // The final text, for zero or less, has already been shown and reported by now. The
            // countdown is stopped before the event, so a handler that sets LockedWithTimer again
            // can start a fresh one.
            if (remaining <= TimeSpan.Zero)
            {
                StopCountdown();
                TimeToUnlockReached?.Invoke();
                return;
            }
            // The wait follows Lifetime, not the countdown's own token, so a stopped countdown
            // ends at the loop check after its current wait. A new countdown has its own token and
            // isn't affected.
            await Wait.Seconds(TimerUpdatePeriod.TotalSeconds, Lifetime);
        }
    }
}
