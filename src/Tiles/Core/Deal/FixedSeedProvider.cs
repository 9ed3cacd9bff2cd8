namespace Tiles.Core.Deal;

/// <summary>One given seed, for tools and replays that deal a level with a known seed.</summary>
public sealed class FixedSeedProvider(int seed, bool isSeedRestricted = true) : ISeedProvider
{
    public int Seed { get; set; } = seed;

    public int GetSeed(out bool restricted)
    {
        restricted = isSeedRestricted;
        return Seed;
    }
}
