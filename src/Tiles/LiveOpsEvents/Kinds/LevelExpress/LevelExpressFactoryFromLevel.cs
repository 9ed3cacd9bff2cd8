using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Modes;
using Tiles.Core.Records;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>
/// Decides, when a game is made, whether level express runs on it: an unlocked event, no tutorial, a new level, a
/// classic game. Progress itself does not depend on it.
/// </summary>
public sealed class LevelExpressFactoryFromLevel(LevelExpressFacade facade, IGameModel gameModel, IRecords records) : IFactory<Core.Modes.LevelExpress>
{
    public Core.Modes.LevelExpress Create() => IsLevelExpressEnabled()
        ? new Core.Modes.LevelExpress(new LevelExpressConfig(true))
        : Core.Modes.LevelExpress.DisabledLevelExpress;

    public bool IsLevelExpressEnabled() =>
        facade.EventsManager.ActiveUnlockedEvent is not null
        && !gameModel.IsTutorialActive
        && gameModel.LevelNumber > records.MaxLevelNumberWon
        && string.Equals(gameModel.TypeHelper?.GameType, GameType.SagaMap, StringComparison.Ordinal);
}

/// <summary>
/// Where level express never runs.
/// Bound instead of the level's factory in a game type level express skips; no composition binds it yet.
/// </summary>
public sealed class EmptyLevelExpressFactory : IFactory<Core.Modes.LevelExpress>
{
    public Core.Modes.LevelExpress Create() => Core.Modes.LevelExpress.DisabledLevelExpress;
}
