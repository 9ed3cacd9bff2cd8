using Tiles.Core.Layout;
using Tiles.Core.Levels;

namespace Tiles.Core.Game;

/// <summary>The one entry of a game start: the level's adjusted layout, then the game dealt from it.</summary>
public sealed class GameFactoryFromLevel(LevelLayoutFactoryWithDiffAdjustment layoutFactory, Game.FactoryInternal internalFactory)
    : IFactory<Level, NewGameParams, Game?>
{
    public Game? Create(Level level, NewGameParams gameParams)
    {
        var layout = layoutFactory.Create(level, gameParams);
        return layout is null ? null : internalFactory.Create(level, layout, gameParams);
    }
}
