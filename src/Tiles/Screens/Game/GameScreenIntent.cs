using Tiles.Core.Game;

namespace Tiles.Screens.Game;

/// <summary>What the game process hands the game screen: the level's picture, whether it is the tutorial, its type and the game.</summary>
public sealed class GameScreenIntent
{
    public Sprite? Background { get; init; }

    public bool IsTutorial { get; init; }

    public string? GameType { get; init; }

    public IGame? Game { get; init; }
}
