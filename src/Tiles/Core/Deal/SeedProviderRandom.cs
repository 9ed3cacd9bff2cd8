using Tiles.Core.Game;
using Tiles.Core.Rules;

namespace Tiles.Core.Deal;

/// <summary>The tutorial's seed, else one of the level's seeds, else any seed below 1000.</summary>
public sealed class SeedProviderRandom : ISeedProvider
{
    private readonly IGameModel gameModel;
    private readonly IRulesConfig config;
    private readonly Random random;

    /// <summary>Seeded once with the millisecond of the run's current UTC time.</summary>
    [Inject]
    public SeedProviderRandom(IGameModel gameModel, IRulesConfig config) : this(gameModel, config, Time.UtcNow.Millisecond)
    {
    }

    public SeedProviderRandom(IGameModel gameModel, IRulesConfig config, int startMillisecond)
    {
        this.gameModel = gameModel;
        this.config = config;
        random = new Random(startMillisecond);
    }

    public int GetSeed(out bool isSeedRestricted)
    {
        if (gameModel.IsTutorialActive)
        {
            isSeedRestricted = true;
            return config.Tutorial2.Seed;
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
