using Tiles.Core.Game;
using Tiles.Core.Rules;

namespace Tiles.Core.Deal;

/// <summary>
/// Walks the level's seeds in turn instead of at random.
/// For the debug tools' seed walk over a level's seeds; the game binds the random one.
/// </summary>
public sealed class LinearSeedProvider(IGameModel gameModel, IRulesConfig config) : ISeedProvider
{
    public const int MaxSeedNumber = 1000;

    private int seed;

    public int GetSeed(out bool isSeedRestricted)
    {
        if (gameModel.IsTutorialActive)
        {
            isSeedRestricted = true;
            return config.Tutorial2.Seed;
        }
        seed = (seed + 1) % MaxSeedNumber;
        var seeds = gameModel.Level?.Seeds ?? [];
        if (seeds.Length == 0)
        {
            isSeedRestricted = false;
            return seed;
        }
        isSeedRestricted = true;
        return seeds[seed % seeds.Length];
    }
}
