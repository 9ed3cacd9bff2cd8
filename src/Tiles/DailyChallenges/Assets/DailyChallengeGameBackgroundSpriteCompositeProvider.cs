using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.TypeHelpers;
using Tiles.Progression.GameTypes;

namespace Tiles.DailyChallenges.Assets;

/// <summary>A daily level's background: the scrapbook bundle's named one first, then the daily game type's own.</summary>
public sealed class DailyChallengeGameBackgroundSpriteCompositeProvider(DailyChallengeGameBackgroundSpriteProviderFromAssetBundle fromBundle,
    GameBackgroundSpriteProviderDailyChallenge gameTypeDefault) : IGameBackgroundSpriteProvider
{
    private readonly GameBackgroundSpriteProviderFromProviders providers = new([fromBundle, gameTypeDefault]);

    public Sprite? GetGameBackgroundSprite(int levelNumber) => providers.GetGameBackgroundSprite(levelNumber);
}
