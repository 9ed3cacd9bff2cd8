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
}
