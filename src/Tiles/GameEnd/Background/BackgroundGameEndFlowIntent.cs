using Tiles.Core.Game;
using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.Background;

/// <summary>What the screen behind the game-end flow shows.</summary>
public sealed class BackgroundGameEndFlowIntent : IGameEndFlowPresenterIntent
{
    public GameCompletionResult CompletionResult { get; set; }

    public Sprite? HeaderSprite { get; set; }

    public int LevelNumber { get; set; }

    public bool IsValid() => true;
}
