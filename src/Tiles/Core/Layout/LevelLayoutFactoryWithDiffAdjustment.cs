/*
 * Builds the plain layout, then lets the difficulty adjustment edit its icons in place; a null
 * layout skips the adjustment and is passed on.
 */
using Tiles.Core.Game;
using Tiles.Core.Levels;

namespace Tiles.Core.Layout;

public sealed class LevelLayoutFactoryWithDiffAdjustment(LevelLayoutFactory baseFactory, IDifficultyAdjustment difficultyAdjustment)
{
    public LevelLayout? Create(Level level, NewGameParams gameParams)
    {
        var layout = baseFactory.Create(level);
        if (layout is not null)
            difficultyAdjustment.AdjustDifficulty(layout, gameParams);
        return layout;
    }
}
