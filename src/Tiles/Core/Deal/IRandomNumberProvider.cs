namespace Tiles.Core.Deal;

/// <summary>The scene's one seeded random source: deal, magic-match tiles, golden tiles, power-ups and shuffles draw from it in call order.</summary>
public interface IRandomNumberProvider
{
    int Seed { get; }

    bool IsSeedRestricted { get; }

    int Next(int maxValue);

    int Next(int minValue, int maxValue);

    void UpdateSeed();
}
