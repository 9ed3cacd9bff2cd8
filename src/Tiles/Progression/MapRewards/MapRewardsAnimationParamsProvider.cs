using Tiles.Economy.Rewards;
using Tiles.Progression.Map.Presentation;

namespace Tiles.Progression.MapRewards;

/// <summary>On the map the chest rises from the backpack of the level's node, when that node carries rewards and is drawn.</summary>
public sealed class MapRewardsAnimationParamsProvider(Camera camera, MapPresenter mapPresenter, RewardsModel rewardsModel) : IRewardsAnimationParamsProvider
{
    public RewardScreenAnimationParams GetRewardScreenAnimationParams(int level)
    {
        var parameters = new RewardScreenAnimationParams
        {
            ReferenceCamera = camera,
            ShouldShowChapterCompleteFlow = mapPresenter.GetLevelNodeModel(level) is { IsEndOfChapter: true },
        };
        if (rewardsModel.LevelsWithRewards.Any(l => l.LevelNumber == level) && mapPresenter.GetLevelNodeView(level)?.Backpack is { } backpack)
        {
            var point = camera.WorldToScreenPoint(backpack.Position);
            parameters.BackpackStartScreenPosition = new Vector2(point.X, point.Y);
        }
        return parameters;
    }
}
