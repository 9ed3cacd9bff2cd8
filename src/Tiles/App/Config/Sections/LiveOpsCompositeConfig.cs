/*
 * Answers from which level each live-ops event kind unlocks. Golden tiles, win streak and races
 * are read straight from remote config on each access, with 15 passed as the default; level
 * express, Tile TV and the leaderboard come from the provider's current events record.
 * GetEventUnlockLevel picks between these properties by type key.
 */
using Tiles.App.Platform;

namespace Tiles.App.Config.Sections;

/// <summary>The unlock level of each live-ops event kind, from the events record and three plain remote numbers.</summary>
public sealed class LiveOpsCompositeConfig(IConfigProvider<LiveOpsEventsConfig> eventsConfigProvider, IRemoteConfig remoteConfig) : ICompositeConfig
{
    public const int DefaultLiveOpsEventUnlockLevel = 15;
    public const string KeyGoldenTilesUnlockLevel = "golden_tiles_unlock_level";
    public const string KeyWinStreakUnlockLevel = "win_streak_unlock_level";
    public const string KeyRacesUnlockLevel = "races_unlock_level";

    public event Action? ConfigsUpdated;

    public int GoldenTilesUnlockLevel => remoteConfig.GetIntWithExplicitDefaultValue(KeyGoldenTilesUnlockLevel, DefaultLiveOpsEventUnlockLevel);

    public int LevelExpressUnlockLevel => EventsConfig.LevelExpressUnlockConfig.UnlockLevel;

    public int WinStreakUnlockLevel => remoteConfig.GetIntWithExplicitDefaultValue(KeyWinStreakUnlockLevel, DefaultLiveOpsEventUnlockLevel);

    public int TileUnlockLevel => EventsConfig.TileTvUnlockConfig.UnlockLevel;

    public int RaceUnlockConfigLevel => remoteConfig.GetIntWithExplicitDefaultValue(KeyRacesUnlockLevel, DefaultLiveOpsEventUnlockLevel);

    public int LeaderboardUnlockConfigLevel => EventsConfig.LeaderboardsUnlockConfig.UnlockLevel;

    /// <summary>
    /// Fetched from the provider on each use, so values follow a replaced record. Its unlock blocks
    /// are read without null checks, which relies on LiveOpsEventsConfig.Validate having filled in
    /// missing ones.
    /// </summary>
    private LiveOpsEventsConfig EventsConfig => eventsConfigProvider.Config;

    /// <summary>
    /// Refreshes only the events record before raising the event; the three plain numbers are not
    /// updated here.
    /// </summary>
    public void UpdateConfigs()
    {
        eventsConfigProvider.UpdateConfig();
        ConfigsUpdated?.Invoke();
    }

    /// <summary>The level from which a kind unlocks; an unknown kind never unlocks.</summary>
    public int GetEventUnlockLevel(string eventTypeKey)
    {
        switch (eventTypeKey)
        {
            case LiveOpsEventTypeKeys.GoldenTiles: return GoldenTilesUnlockLevel;
            case LiveOpsEventTypeKeys.LevelExpress: return LevelExpressUnlockLevel;
            case LiveOpsEventTypeKeys.WinStreak: return WinStreakUnlockLevel;
            case LiveOpsEventTypeKeys.TileTv: return TileUnlockLevel;
            case LiveOpsEventTypeKeys.Race: return RaceUnlockConfigLevel;
            case LiveOpsEventTypeKeys.Leaderboard: return LeaderboardUnlockConfigLevel;
            // Keys must match exactly, including case. An unmatched key is logged, and
            // int.MaxValue puts the unlock level out of reach.
            default:
                Log.Exception("Tried to unlock event " + eventTypeKey + " which does not exist.");
                return int.MaxValue;
        }
    }

    /// <summary>
    /// Only the leaderboard's flag is consulted; other kinds give false even if their block sets
    /// "winflow_widget_enabled".
    /// </summary>
    public bool IsWinFlowWidgetEnabled(string eventTypeKey) =>
        eventTypeKey == LiveOpsEventTypeKeys.Leaderboard && EventsConfig.LeaderboardsUnlockConfig.WinFlowWidgetEnabled;
}
