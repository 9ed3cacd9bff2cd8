/*
 * Gathers the eight objects a power-up tutorial works with, so that a tutorial's constructor
 * passes one object on to BasePowerUpTutorial. The properties are get-only and hold exactly the
 * references given to the constructor; nothing is created or checked here, so a tutorial sees the
 * same instances as the rest of the scene.
 */
using Quorvex.UI.Navigation;
using Tiles.Aids.PowerUps;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>What every power-up tutorial is built with.</summary>
public sealed class PowerUpTutorialServices(INavigation navigation, GameModel gameModel, Blocks blocks, PowerUpTutorialHelper helper, IInventory inventory,
    GameEvents gameEvents, TileGameAnalytics analytics, PowerUpsProvider powerUps)
{
    public INavigation Navigation { get; } = navigation;

    public GameModel GameModel { get; } = gameModel;

    public Blocks Blocks { get; } = blocks;

    public PowerUpTutorialHelper Helper { get; } = helper;

    public IInventory Inventory { get; } = inventory;

    public GameEvents GameEvents { get; } = gameEvents;

    public TileGameAnalytics Analytics { get; } = analytics;

    public PowerUpsProvider PowerUps { get; } = powerUps;
}
