using Tiles.Core.Game;
using Tiles.Core.Layout;
using Tiles.Progression.Difficulty;

namespace Tiles.Interim;

/// <summary>No difficulty adjustment yet: every layout is dealt as authored.</summary>
public sealed class NoDifficultyAdjustment : IDifficultyAdjustment
{
    public void AdjustDifficulty(LevelLayout levelLayout, NewGameParams gameParams) { }
}
