using Tiles.Ads.RewardedVideo;
using Tiles.UI.Kit;

namespace Tiles.Shop.Screen;

/// <summary>The watch-ad button: pressable only while a video is ready, greyed with the video's state otherwise.</summary>
public sealed class WatchAdButtonView : Behaviour
{
    private IRewardedVideoStateProvider? rewardedVideoStateProvider;
    private RewardedVideoStateFollower? videoState;

    public KitButton? Button { get; set; }

    public GameObject? InactiveButton { get; set; }

    /// <summary>The look of each button state, set by the template.</summary>
    public Action<WatchAdButtonState>? UiState { get; set; }

    [Inject]
    public void Inject([Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoStateProvider = null) =>
        this.rewardedVideoStateProvider = rewardedVideoStateProvider;

    protected override void Start()
    {
        videoState = new RewardedVideoStateFollower(rewardedVideoStateProvider, Apply);
    }

    protected override void OnDestroy() => videoState?.Dispose();

    private void Apply(RewardedVideoState state)
    {
        var interactable = rewardedVideoStateProvider?.State == RewardedVideoState.AdReady;
        if (Button is not null)
            Button.Interactable = interactable;
        InactiveButton?.SetActive(!interactable);
        UiState?.Invoke(interactable ? WatchAdButtonState.AdReady : state.GetWatchAdButtonState());
    }
}
