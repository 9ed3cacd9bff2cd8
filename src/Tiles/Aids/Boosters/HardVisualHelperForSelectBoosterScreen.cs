using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;

namespace Tiles.Aids.Boosters;

/// <summary>
/// The hard-level question as the booster selection screens ask it: only saga levels wear the look, and before a
/// level is set the player's frontier stands for it.
/// </summary>
public sealed class HardVisualHelperForSelectBoosterScreen(HardLevelVisualsHelper hardLevelVisualsHelper, IGameModel gameModel, IRecords records)
{
    public bool GetIsHardLevelVisuals()
    {
        if (gameModel.TypeHelper?.GameType != GameType.SagaMap)
            return false;
        var level = gameModel.Level is not null ? gameModel.LevelNumber : records.MaxLevelNumberWon;
        return hardLevelVisualsHelper.GetIsHardLevelVisuals(level);
    }
}
