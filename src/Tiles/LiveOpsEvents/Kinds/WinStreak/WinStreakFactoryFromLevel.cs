using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Modes;
using Tiles.Core.Records;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>
/// Decides, when a game is made, whether it counts for the streak: an unlocked event, no tutorial, a level never
/// won, a classic game.
/// </summary>
public sealed class WinStreakFactoryFromLevel(WinStreakFacade facade, IGameModel gameModel, IRecords records) : IFactory<Core.Modes.WinStreak>
{
    public Core.Modes.WinStreak Create() => new(new WinStreakConfig(IsWinStreakEnabled()));

    public bool IsWinStreakEnabled() =>
        facade.EventsManager.ActiveUnlockedEvent is not null
        && !gameModel.IsTutorialActive
        && records.MaxLevelNumberWon < gameModel.LevelNumber
        && string.Equals(gameModel.TypeHelper?.GameType, GameType.SagaMap, StringComparison.Ordinal);
}
