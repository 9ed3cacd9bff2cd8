using Tiles.Core.Game;
using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.LiveOps;

/// <summary>The input of the event steps of the game-end flow: how the level ended.</summary>
public sealed class LiveOpsGameEndFlowPresenterIntent(GameCompletionResult result) : IGameEndFlowPresenterIntent
{
    public GameCompletionResult GameCompletionResult { get; } = result;

    public bool IsValid() => true;
}
