using Tiles.Core.Board;
using Tiles.Core.Deal;
using Tiles.Core.Diagnostics;
using Tiles.Core.Hand;
using Tiles.Core.Layout;
using Tiles.Core.Levels;

namespace Tiles.Core.Game;

/// <summary>Deals a board from a layout, makes a hand and the mode states, and joins them into a game.</summary>
public sealed class GameFactoryFromLevelLayout(IReadOnlyList<LevelTypeConfig> levelTypeConfigs, BoardFactoryWithBoardGenerator boardFactory,
    Func<int, LevelTypeConfig, IHand> handFactory, GameModeStatesFactoryFromLevel gameModeStatesFactory,
    Func<IBoard, IHand, LevelTypeConfig, GameModeStates, Game> gameFactory)
{
    public Game? Create(Level level, LevelLayout levelLayout, NewGameParams? gameParams)
    {
        var rules = levelTypeConfigs.FirstOrDefault(c => c.LevelType == level.Type);
        // A game without rules could never be won or lost; such a level is not started.
        if (rules is null)
        {
            CoreLog.Error($"There are no rules for level type {level.Type}; level {level.Id} is not started.");
            return null;
        }
        var board = boardFactory.Create(level, gameParams, levelLayout);
        var hand = handFactory(Constants.MaxTilesInHandCount, rules);
        var modeStates = gameModeStatesFactory.Create(level, levelLayout, board);
        return gameFactory(board, hand, rules, modeStates);
    }
}
