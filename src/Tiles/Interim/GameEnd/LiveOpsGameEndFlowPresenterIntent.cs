using Tiles.Core.Game;
using Tiles.GameEnd.Flow;

namespace Tiles.Interim.GameEnd;

/// <summary>The input of the event steps of the game-end flow.</summary>
public sealed class LiveOpsGameEndFlowPresenterIntent(GameCompletionResult result) : IGameEndFlowPresenterIntent
{
    public GameCompletionResult CompletionResult { get; } = result;

    public bool IsValid() => true;
}
