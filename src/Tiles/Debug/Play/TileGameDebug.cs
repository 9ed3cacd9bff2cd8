using Tiles.App.Config;
using Tiles.App.StoredValues;
using Tiles.Core.Deal;
using Tiles.Core.Game;

namespace Tiles.Debug.Play;

/// <summary>The bound seed source: the random provider, overridden by the stored "game_seed" in debug play.</summary>
public sealed class TileGameDebug(SeedProviderRandom seedProvider, IGameModel gameModel, Func<bool> enableDebugPlay) : ISeedProvider
{
    /// <summary>Debug play follows the typed configuration's switch (remote, or the debug menu's stored override).</summary>
    [Inject]
    public TileGameDebug(SeedProviderRandom seedProvider, IGameModel gameModel) : this(seedProvider, gameModel, () => Runtime.HasCurrent && TileGameConfig.EnableDebugPlay)
    {
    }

    public const string GameSeedKey = "game_seed";

    private readonly PlayerPrefsValueInt playerPrefsSeed = new(GameSeedKey, -1, false);

    public int Seed
    {
        get => playerPrefsSeed.Value;
        set => playerPrefsSeed.Value = value;
    }

    public bool IsDebugPlayMode => !gameModel.IsTutorialActive && enableDebugPlay();

    public int GetSeed(out bool isSeedRestricted)
    {
        var seed = seedProvider.GetSeed(out isSeedRestricted);
        if (!IsDebugPlayMode)
            return seed;
        isSeedRestricted = true;
        return playerPrefsSeed.Value;
    }
}
