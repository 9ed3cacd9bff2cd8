using Tiles.Core.Format;

namespace Tiles.App.Config.Sections;

/// <summary>The remote record "liveops_events": when the level-express, Tile TV and leaderboard kinds unlock.</summary>
public sealed class LiveOpsEventsConfig : IValidatableConfig
{
    [JsonProperty("level_express")]
    public LiveOpsEventUnlockConfig LevelExpressUnlockConfig { get; set; } = new();

    [JsonProperty("tile_tv")]
    public LiveOpsEventUnlockConfig TileTvUnlockConfig { get; set; } = new();

    [JsonProperty("leaderboard")]
    public LiveOpsEventUnlockConfig LeaderboardsUnlockConfig { get; set; } = new();

    /// <summary>Negative unlock levels become the default; the leaderboard's is not checked.</summary>
    public ValidationResult Validate(bool dryRun)
    {
        var validation = new ConfigValidation(dryRun);
        // A member sent as null reads as its defaults rather than failing every reader.
        LevelExpressUnlockConfig ??= new LiveOpsEventUnlockConfig();
        TileTvUnlockConfig ??= new LiveOpsEventUnlockConfig();
        LeaderboardsUnlockConfig ??= new LiveOpsEventUnlockConfig();
        if (LevelExpressUnlockConfig.UnlockLevel < 0)
        {
            validation.Report("Level Express Unlock Level can't be negative.");
            LevelExpressUnlockConfig.UnlockLevel = LiveOpsEventUnlockConfig.DefaultUnlockLevel;
        }
        if (TileTvUnlockConfig.UnlockLevel < 0)
        {
            validation.Report("Tile Tv Unlock Level can't be negative.");
            TileTvUnlockConfig.UnlockLevel = LiveOpsEventUnlockConfig.DefaultUnlockLevel;
        }
        return validation.Finish();
    }
}
