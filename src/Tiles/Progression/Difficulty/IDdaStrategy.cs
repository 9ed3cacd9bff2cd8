using Tiles.Core.Game;
using Tiles.Core.Layout;

namespace Tiles.Progression.Difficulty;

/// <summary>One way of changing a layout's number of icon kinds before the deal.</summary>
public interface IDdaStrategy
{
    void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams);
}
