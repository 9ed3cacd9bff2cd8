using Tiles.Core.Game;

namespace Tiles.Core.GameTypes;

/// <summary>
/// One finished game as the game process hands it over. The snapshot is shared with the logger and the analytics,
/// which clear the saga's default type names in it once the end is logged.
/// </summary>
public sealed class GameFinishData
{
    public GameCompletionResult Result { get; init; }

    public required GameStateData GameStateData { get; init; }

    public string? GameTypeFlow { get; init; }
}
