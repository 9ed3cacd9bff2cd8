using Quorvex.UI.Buttons;
using Quorvex.UI.StateMachine;
using Tiles.Ads.RewardedVideo;
using Tiles.Core.GameTypes;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Entry;

/// <summary>
/// The play-challenge button's own look for today's segment: a video offer follows the rewarded video's state live,
/// and a segment that waits for tomorrow looks inactive. Its tap is reported with the state it was in.
/// </summary>
public sealed class DcPlayButtonView : ComplexZelvaraButtonStateHandler, IPlayChallengeButtonView
{
    private IRewardedVideoStateProvider? rewardedVideoStateProvider;
    private DailyChallengeButtonsAnalytics? dailyChallengeButtonsAnalytics;
    private ButtonStyle? normalStyle;
    private bool hasSegmentState;

    public UIState<DcPlayButtonState> RewardedState { get; } = new();

    /// <summary>The chunky button whose colours follow the state: the template's own while playable.</summary>
    public KitButton? Look { get; set; }

    public DailyChallengeSegmentState SegmentState { get; private set; }

    [Inject]
    public void Inject([Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoStateProvider, DailyChallengeButtonsAnalytics dailyChallengeButtonsAnalytics)
    {
        if (this.rewardedVideoStateProvider is not null)
            this.rewardedVideoStateProvider.StateUpdated -= OnRewardedVideoStateUpdated;
        this.rewardedVideoStateProvider = rewardedVideoStateProvider;
        this.dailyChallengeButtonsAnalytics = dailyChallengeButtonsAnalytics;
        if (rewardedVideoStateProvider is not null)
            rewardedVideoStateProvider.StateUpdated += OnRewardedVideoStateUpdated;
    }

    public void UpdateWithSegmentState(DailyChallengeSegmentState segmentState)
    {
        SegmentState = segmentState;
        hasSegmentState = true;
        SetRewardedState(segmentState == DailyChallengeSegmentState.Unlockable ? FromVideo(VideoState) : DcPlayButtonState.NonRewarded);
        UpdateVisualsBasedOnState(segmentState != DailyChallengeSegmentState.LockedWithTimer);
    }

    /// <summary>Reported only from a bar that told the button its segment: the same button on a message screen has none.</summary>
    public void OnDcPlayButtonClicked()
    {
        if (hasSegmentState)
            dailyChallengeButtonsAnalytics?.SendPlayButtonWasClickedAnalyticEvent(SegmentState, VideoState);
    }

    public static DcPlayButtonState FromVideo(RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => DcPlayButtonState.RewardedReady,
        RewardedVideoState.AdLoading => DcPlayButtonState.RewardedLoading,
        RewardedVideoState.NoAdNoInternet => DcPlayButtonState.RewardedNoInternet,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "Unknown rewarded video state"),
    };

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (rewardedVideoStateProvider is not null)
            rewardedVideoStateProvider.StateUpdated -= OnRewardedVideoStateUpdated;
    }

    private RewardedVideoState VideoState => rewardedVideoStateProvider?.State ?? RewardedVideoState.AdLoading;

    private void OnRewardedVideoStateUpdated(RewardedVideoState state)
    {
        if (SegmentState == DailyChallengeSegmentState.Unlockable)
            SetRewardedState(FromVideo(state));
    }

    private void SetRewardedState(DcPlayButtonState state)
    {
        RewardedState.SetState(state);
        if (Look is null || !IsAlive(Look))
            return;
        normalStyle ??= Look.Style;
        Look.Style = SegmentState switch
        {
            DailyChallengeSegmentState.Unlockable => ButtonStyle.Purple,
            DailyChallengeSegmentState.LockedWithTimer => ButtonStyle.Blue,
            _ => normalStyle,
        };
    }
}
