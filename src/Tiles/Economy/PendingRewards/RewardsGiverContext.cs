namespace Tiles.Economy.PendingRewards;

/// <summary>Names a giver; its analytics delegate carries the same context.</summary>
public class RewardsGiverContext(string id)
{
    public static RewardsGiverContext None { get; } = new("none");

    public string Id { get; } = id;
}
