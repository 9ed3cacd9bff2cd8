using Tiles.Core.Game;

namespace Tiles.GameEnd.Flow;

/// <summary>How a level ended, as every result screen receives it.</summary>
public class BaseResultIntent
{
    public GameCompletionResult CompletionResult { get; set; }

    public string? LevelType { get; set; }
}
