using Engine.Scenes;

namespace Tiles.Ads.RewardedVideo;

public enum AdVisualsUIStates
{
    Disabled = 0,
    Enabled = 1,
}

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

/// <summary>A button shows the ad look exactly when its interstitial placement is configured.</summary>
public sealed class AdVisualsHelper(TileGameAdManager adManager)
{
    public bool GetIsAdVisuals(string placementAdKey) => adManager.Config.Placements is { Count: > 0 } placements && placements.ContainsKey(placementAdKey);
}
