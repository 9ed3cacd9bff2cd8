namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>The user attributes the game keeps current on the live-ops client; each travels with the next request.</summary>
public static class LiveOpsAttributes
{
    public const string Level = "saga_current_level";
    public const string Chapter = "saga_current_chapter";
    public const string LifetimeGamesClassic = "lifetime_games_classic";
    public const string LifetimeGameDailyChallenge = "lifetime_games_dc";
    public const string Language = "language";
    public const string GsExperimentVariant = "gs_experiment_variant";
    public const string ClientVariant = "client_variant";
    public const string CurrentBalance = "current_balance";
    public const string StreakLength = "streak_length";
}
