using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Unlocking;

/// <summary>The unlock level of each live-ops event kind, from the events record and three plain remote numbers.</summary>
public sealed class LiveOpsCompositeConfig(IConfigProvider<LiveOpsEventsConfig> eventsConfigProvider, IRemoteConfig remoteConfig) : ICompositeConfig
{
    public const int DefaultLiveOpsEventUnlockLevel = 15;
    public const string KeyGoldenTilesUnlockLevel = "golden_tiles_unlock_level";
    public const string KeyWinStreakUnlockLevel = "win_streak_unlock_level";
    public const string KeyRacesUnlockLevel = "races_unlock_level";

    public event Action? ConfigsUpdated;

    public int GoldenTilesUnlockLevel => RemoteUnlockLevel(KeyGoldenTilesUnlockLevel);

    public int LevelExpressUnlockLevel => EventsConfig.LevelExpressUnlockConfig.UnlockLevel;

    public int WinStreakUnlockLevel => RemoteUnlockLevel(KeyWinStreakUnlockLevel);

    public int TileUnlockLevel => EventsConfig.TileTvUnlockConfig.UnlockLevel;

    public int RaceUnlockConfigLevel => RemoteUnlockLevel(KeyRacesUnlockLevel);

    public int LeaderboardUnlockConfigLevel => EventsConfig.LeaderboardsUnlockConfig.UnlockLevel;

    private LiveOpsEventsConfig EventsConfig => eventsConfigProvider.Config;

    /// <summary>A kind's unlock level sent as a plain remote number under <paramref name="key"/>.</summary>
    public int RemoteUnlockLevel(string key) => remoteConfig.GetIntWithExplicitDefaultValue(key, DefaultLiveOpsEventUnlockLevel);

    public void UpdateConfigs()
    {
        eventsConfigProvider.UpdateConfig();
        ConfigsUpdated?.Invoke();
    }

    /// <summary>The level from which a kind unlocks, as the kind declares it; an unknown kind never unlocks.</summary>
    public int GetEventUnlockLevel(string eventTypeKey)
    {
        if (LiveOpsEventKind.Find(eventTypeKey) is { } kind)
            return kind.UnlockLevel(this);
        Log.Exception("Tried to unlock event " + eventTypeKey + " which does not exist.");
        return int.MaxValue;
    }

    public bool IsWinFlowWidgetEnabled(string eventTypeKey) =>
        eventTypeKey == LiveOpsEventTypes.LeaderboardEventTypeKey && EventsConfig.LeaderboardsUnlockConfig.WinFlowWidgetEnabled;
}
