using Tiles.Core.GameTypes;
using Tiles.Core.Levels;

namespace Tiles.Core.Game;

/// <summary>What a game type hands over when it starts a level.</summary>
public sealed class GameModelData
{
    public GameTypeFlowHelper? GameTypeFlowHelper { get; set; }

    public Level? Level { get; set; }

    public int LevelNumber { get; set; }

    public int IconsOffset { get; set; }

    public string? GameSourceScreenName { get; set; }

    public string? ToGameAdPlacement { get; set; }

    public string? TutorialSource { get; set; }

    /// <summary>
    /// Run once the level has really started (its screen up, play begun), never for a start that fails; a replay
    /// does not carry it.
    /// </summary>
    public Action? Started { get; set; }
}
