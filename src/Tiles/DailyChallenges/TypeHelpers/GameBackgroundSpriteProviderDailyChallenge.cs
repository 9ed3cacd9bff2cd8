using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Assets;

namespace Tiles.DailyChallenges.TypeHelpers;

/// <summary>A daily-challenge level's background: the one of the current scrapbook's bundle, whatever the level.</summary>
public sealed class GameBackgroundSpriteProviderDailyChallenge(IDailyChallengeModel dailyChallengeModel, IDailyChallengeAssetProvider dailyChallengeAssetProvider)
    : IGameBackgroundSpriteProvider
{
    public Sprite? GetGameBackgroundSprite(int levelNumber) =>
        dailyChallengeAssetProvider.GetDailyChallengeAsset(dailyChallengeModel.CurrentScrapbook?.AssetBundleId)?.GameBackgroundSprite;
}
