namespace Tiles.Core.GameTypes;

/// <summary>The game background of a level.</summary>
public interface IGameBackgroundSpriteProvider
{
    Sprite? GetGameBackgroundSprite(int levelNumber);
}
