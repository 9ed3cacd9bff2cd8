namespace Tiles.Core.Deal;

/// <summary>
/// Reseeded at each board creation. <see cref="System.Random"/> built from a seed is the subtractive generator
/// the levels' seeds were made with, so a seed reproduces a deal on every machine.
/// </summary>
public sealed class BoardRandom(ISeedProvider seedProvider) : IRandomNumberProvider
{
    private Random? random;

    public int Seed { get; private set; }

    public bool IsSeedRestricted { get; private set; }

    public int Next(int maxValue) => Generator.Next(maxValue);

    public int Next(int minValue, int maxValue) => Generator.Next(minValue, maxValue);

    public void UpdateSeed()
    {
        Seed = seedProvider.GetSeed(out var restricted);
        IsSeedRestricted = restricted;
        random = new Random(Seed);
    }

    private Random Generator => random ?? throw new InvalidOperationException("The board's random source is used before a board was made.");
}
