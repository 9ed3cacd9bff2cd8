
namespace Tiles.Core.GameTypes;

/// <summary>Everything that differs between the saga and the daily challenge, so nobody tests the type.</summary>
public sealed class GameTypeHelper(string gameType, IGameEventLogger gameEventLogger, IHomeScreenTransition? homeScreenTransition = null,
    IGameBackgroundSpriteProvider? gameBackgroundSpriteProvider = null, IGameFinishFlow? gameFinishFlow = null,
    ITileIconCountProvider? tileIconCountProvider = null, ITileIconProvider? tileIconProvider = null, IPowerUpHelper? powerUpHelper = null)
{
    public string GameType { get; } = gameType;

    public IGameEventLogger GameEventLogger { get; } = gameEventLogger;

    public IHomeScreenTransition? HomeScreenTransition { get; } = homeScreenTransition;

    public IGameBackgroundSpriteProvider? GameBackgroundSpriteProvider { get; } = gameBackgroundSpriteProvider;

    public IGameFinishFlow? GameFinishFlow { get; } = gameFinishFlow;

    /// <summary>Whether power-ups work in this type.</summary>
    public IPowerUpHelper? PowerUpHelper { get; } = powerUpHelper;

    /// <summary>The picture of each tile icon id.</summary>
    public ITileIconProvider? TileIconProvider { get; set; } = tileIconProvider;

    /// <summary>How many icons the type can draw: the limit of the difficulty guard.</summary>
    public ITileIconCountProvider? TileIconCountProvider { get; set; } = tileIconCountProvider;
}
