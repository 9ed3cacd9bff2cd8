/*
 * The two looks that AdVisuals stores and passes to its UiState callback.
 */
namespace Tiles.Ads.RewardedVideo;

public enum AdVisualsUIStates
{
    Disabled = 0,
    Enabled = 1,
}
