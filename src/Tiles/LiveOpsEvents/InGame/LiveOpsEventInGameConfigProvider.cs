/*
 * Maps an event type key to the activity flag in the running game's mode states; it keeps no
 * state, so an answer holds only for the moment of the call.
 */
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.InGame;

/// <summary>Whether a kind is active in the running level, from the game's mode states; Tile TV has none.</summary>
public sealed class LiveOpsEventInGameConfigProvider(IGameModel gameModel) : ILiveOpsEventInGameConfigProvider
{
    public ILiveOpsEventInGameConfig? GetInGameConfig(string eventType)
    {
        if (gameModel.Game?.GameModeStates is not { } modes)
            return null;
        // Null and inactive differ: a key outside the five listed gives null, while a known kind
        // that is switched off gives a config whose IsActive is false.
        bool? isActive = eventType switch
        {
            LiveOpsEventTypes.GoldenTileEventTypeKey => modes.GoldenTiles.Config.IsActive,
            LiveOpsEventTypes.LevelExpressEventTypeKey => modes.LevelExpress.Config.IsActive,
            LiveOpsEventTypes.WinStreakEventTypeKey => modes.WinStreak.Config.IsActive,
            LiveOpsEventTypes.RaceEventTypeKey => modes.Race.Config.IsActive,
            LiveOpsEventTypes.LeaderboardEventTypeKey => modes.Leaderboard.Config.IsActive,
            _ => null,
        };
        return isActive is { } active ? new LiveOpsEventInGameConfig(active) : null;
    }
}
