using Tiles.Aids.Tutorial;
using Tiles.Core.Game;

namespace Tiles.Core.Deal;

/// <summary>The tutorial's seed, else one of the level's seeds, else any seed below 1000.</summary>
public sealed class SeedProviderRandom(IGameModel gameModel, Func<Tutorial2Config> tutorialConfig, int startMillisecond) : ISeedProvider
{
    private readonly Random random = new(startMillisecond);

    public int GetSeed(out bool isSeedRestricted)
    {
        if (gameModel.IsTutorialActive)
        {
            isSeedRestricted = true;
            return tutorialConfig().Seed;
        }
        var seeds = gameModel.Level?.Seeds ?? [];
        if (seeds.Length == 0)
        {
            isSeedRestricted = false;
            return random.Next(1000);
        }
        isSeedRestricted = true;
        return seeds[random.Next(seeds.Length)];
    }
}
