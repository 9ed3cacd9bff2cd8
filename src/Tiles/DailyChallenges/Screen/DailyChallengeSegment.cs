using Engine.Injection;
using Engine.Scenes;
using Engine.Tasks;
using Tiles.Ads;
using Tiles.App.Clock;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// One segment over its picture: a chunky tile that shows its state (locked, a countdown to midnight, a video offer,
/// play) and falls away once won, revealing the picture. It is pressable only when playable, or unlockable with a video loaded.
/// </summary>
public sealed class DailyChallengeSegment : Behaviour
{
    public const string TimerTerm = "2.02/daily_challenge/segment_timer_template";
    public static readonly DailyChallengeSegmentState[] ClickableStates = [DailyChallengeSegmentState.Playable, DailyChallengeSegmentState.Unlockable];

    private TileGameAdManager? tileGameAdManager;
    private IDateTimeProvider? dateTimeProvider;
    private DailyChallengeSegmentState segmentState;
    private DateTime? unlockTime;

    public event Action? TimeToUnlockReached;

    public event Action<DailyChallengeSegment>? Clicked;

    public event Action<string>? TimerUpdated;

    public event Action<DailyChallengeSegment, DailyChallengeSegmentState>? StateChanged;

    public KitButton? Button { get; set; }

    public Engine.UI.Graphics.Image? StateIcon { get; set; }

    public Engine.UI.Graphics.Image? Cover { get; set; }

    [Inject]
    public void Inject(TileGameAdManager tileGameAdManager, IDateTimeProvider dateTimeProvider)
    {
        this.tileGameAdManager = tileGameAdManager;
        this.dateTimeProvider = dateTimeProvider;
    }

    public DailyChallengeSegmentState GetState() => segmentState;

    public void SetState(DailyChallengeSegmentState state)
    {
        segmentState = state;
        if (Button is { } button)
        {
            var done = state is DailyChallengeSegmentState.Completed or DailyChallengeSegmentState.Clear;
            button.GameObject.SetActive(!done && state != DailyChallengeSegmentState.Locked);
            Cover?.GameObject.SetActive(!done);
            button.Interactable = state == DailyChallengeSegmentState.Playable
                || (state == DailyChallengeSegmentState.Unlockable && tileGameAdManager?.HasCachedRewardedVideo == true);
            button.Style = state switch
            {
                DailyChallengeSegmentState.Playable => ButtonStyle.Green,
                DailyChallengeSegmentState.Unlockable => ButtonStyle.Purple,
                DailyChallengeSegmentState.LockedWithTimer => ButtonStyle.Blue,
                _ => ButtonStyle.Grey,
            };
            ShowIcon(state);
            if (button.Label is { } label)
                ScreenText.Term(label, state switch
                {
                    DailyChallengeSegmentState.Playable => "daily_challenge/play_daily_challenge",
                    DailyChallengeSegmentState.Unlockable => "daily_challenge/watch_ad",
                    DailyChallengeSegmentState.LockedWithTimer => TimerTerm,
                    _ => "daily_challenge/segment_locked",
                });
        }
        if (state == DailyChallengeSegmentState.LockedWithTimer)
        {
            if (unlockTime is null && dateTimeProvider is not null)
            {
                unlockTime = dateTimeProvider.CurrentDateTime.Date.AddDays(1);
                Countdown().Forget("The segment countdown failed");
            }
        }
        else
        {
            unlockTime = null;
        }
        StateChanged?.Invoke(this, state);
    }

    public void OnClick()
    {
        if (ClickableStates.Contains(segmentState))
            Clicked?.Invoke(this);
    }

    private void ShowIcon(DailyChallengeSegmentState state)
    {
        if (StateIcon is null)
            return;
        KitIcon? icon = state switch
        {
            DailyChallengeSegmentState.Locked => KitIcon.Lock,
            DailyChallengeSegmentState.LockedWithTimer => KitIcon.Clock,
            DailyChallengeSegmentState.Unlockable => KitIcon.Video,
            _ => null,
        };
        StateIcon.GameObject.SetActive(icon is not null);
        if (icon is { } shown)
            StateIcon.Sprite = KitArt.ForCurrentRun.Icon(shown);
    }

    /// <summary>Ticks each second until the next local midnight of the game's clock, then says so once.</summary>
    private async Task Countdown()
    {
        var until = unlockTime;
        while (unlockTime == until && until is { } end && dateTimeProvider is not null && !IsDestroyed)
        {
            var remaining = end - dateTimeProvider.CurrentDateTime;
            var text = DailyChallengeTimeFormatHelper.GetSegmentFormattedTime(remaining < TimeSpan.Zero ? TimeSpan.Zero : remaining);
            if (Button?.Label is { } label)
                ScreenText.Param(label, "Param0", text);
            TimerUpdated?.Invoke(text);
            if (remaining <= TimeSpan.Zero)
            {
                unlockTime = null;
                TimeToUnlockReached?.Invoke();
                return;
            }
            await Wait.Seconds(1, Lifetime);
        }
    }
}
