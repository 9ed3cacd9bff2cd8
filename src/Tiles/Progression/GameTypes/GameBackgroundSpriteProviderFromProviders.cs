using Tiles.Core.GameTypes;

namespace Tiles.Progression.GameTypes;

/// <summary>Asks its providers in order and gives the first background found.</summary>
public sealed class GameBackgroundSpriteProviderFromProviders(IReadOnlyList<IGameBackgroundSpriteProvider> providers) : IGameBackgroundSpriteProvider
{
    public Sprite? GetGameBackgroundSprite(int levelNumber)
    {
        foreach (var provider in providers)
        {
            if (provider.GetGameBackgroundSprite(levelNumber) is { } sprite)
                return sprite;
        }
        return null;
    }
}
