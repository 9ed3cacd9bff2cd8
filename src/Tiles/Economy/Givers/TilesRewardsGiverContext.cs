/*
 * Defines the closed set of contexts that tell the reward sources apart. The class is sealed and
 * its constructor private, so a new source needs a new property here. Each property is filled
 * once, when the type is initialised, and then returns the same instance to the giver and to its
 * analytics delegate.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers;

/// <summary>The game's giver contexts; a giver and its analytics delegate carry the same one.</summary>
public sealed class TilesRewardsGiverContext : RewardsGiverContext
{
    private TilesRewardsGiverContext(string id)
        : base(id)
    {
    }

    public static TilesRewardsGiverContext WelcomeBack { get; } = new("welcome_back_context");

    public static TilesRewardsGiverContext CoinsForWins { get; } = new("coins_for_wins_context");

    public static TilesRewardsGiverContext LiveOpsEvent { get; } = new("live_ops_event_context");

    public static TilesRewardsGiverContext RaceLiveOpsEvent { get; } = new("race_live_ops_event_context");

    public static TilesRewardsGiverContext AppUpdates { get; } = new("app_updates_context");

    public static TilesRewardsGiverContext Shop { get; } = new("shop_context");

    public static TilesRewardsGiverContext SagaMap { get; } = new("saga_map_context");

    public static TilesRewardsGiverContext DailyChallenge { get; } = new("daily_challenge_context");
}
