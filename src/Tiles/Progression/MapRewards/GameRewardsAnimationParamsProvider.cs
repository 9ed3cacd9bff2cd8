using Tiles.Economy.Rewards;

namespace Tiles.Progression.MapRewards;

/// <summary>On the game screen the chest flies in from just off the screen's left edge.</summary>
public sealed class GameRewardsAnimationParamsProvider(Camera camera) : IRewardsAnimationParamsProvider
{
    public RewardScreenAnimationParams GetRewardScreenAnimationParams(int level) => new()
    {
        ReferenceCamera = camera,
        BackpackStartScreenPosition = new Vector2(-camera.PixelWidth / 3f, camera.PixelHeight / 8f),
        ShouldShowChapterCompleteFlow = false,
    };
}
