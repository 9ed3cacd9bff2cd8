using Tiles.Core.Hand;
using Tiles.Core.Layout;
using Tiles.Core.Levels;

namespace Tiles.Core.Game;

/// <summary>Deals a board from a layout, makes a hand and the mode states, and joins them into a game.</summary>
public sealed class GameFactoryFromLevelLayout(LevelTypeConfig[] levelTypeConfigs, Board.Board.Factory boardFactory, Hand.Hand.Factory handFactory,
    GameModeStates.Factory gameModeStatesFactory, Game.FactoryFromBoardAndHand gameFactory) : IFactory<Level, LevelLayout, NewGameParams?, Game?>
{
    public Game? Create(Level level, LevelLayout levelLayout, NewGameParams? gameParams)
    {
        var rules = levelTypeConfigs.FirstOrDefault(c => c.LevelType == level.Type);
        // A game without rules could never be won or lost; such a level is not started.
        if (rules is null)
        {
            Log.Error($"There are no rules for level type {level.Type}; level {level.Id} is not started.");
            return null;
        }
        var board = boardFactory.Create(level, gameParams, levelLayout);
        var hand = handFactory.Create(Constants.MaxTilesInHandCount, rules);
        var modeStates = gameModeStatesFactory.Create(level, levelLayout, board);
        return gameFactory.Create(board, hand, rules, modeStates);
    }
}
