namespace Tiles.Ads.RewardedVideo;

/// <summary>Switches a navigation button between its plain look and its ad look.</summary>
public sealed class AdVisuals : Behaviour
{
    public Action<AdVisualsUIStates>? UiState { get; set; }

    public AdVisualsUIStates State { get; private set; }

    protected override void Awake() => SetState(AdVisualsUIStates.Disabled);

    public void SetState(AdVisualsUIStates state)
    {
        State = state;
        UiState?.Invoke(state);
    }
}
