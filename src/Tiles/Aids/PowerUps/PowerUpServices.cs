/*
 * Carries the shared dependencies of the power-ups, so BasePowerUp's constructor needs one
 * parameter and a subclass adds only its own, such as the shuffler of PowerUpShuffle. BasePowerUp
 * reads Blocks, Unlockers, Inventory, GameEvents and Navigation while it is being built, and the
 * others later, so the first five must be ready by then.
 */
using Quorvex.UI.Navigation;
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Unlocks;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.Economy.Coins;
using Tiles.Haptics;

namespace Tiles.Aids.PowerUps;

/// <summary>What every power-up is built with; the concrete ones add their own.</summary>
public sealed class PowerUpServices
{
    /// <summary>
    /// The last two parameters are optional: a container without those bindings passes null, and
    /// readers must allow for it.
    /// </summary>
    [Inject]
    public PowerUpServices(GameModel gameModel, GameEvents gameEvents, IInventory inventory, IAbilityShop abilityShop, IPowerUpsAnalytics analytics,
        ITileGameHapticFeedback hapticFeedback, CoinsHelper coinsHelper, EconomyConfig economyConfig, Blocks blocks,
        PowerUpsUnlockerProvider unlockers, [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoState = null,
        [Inject(Optional = true)] INavigation? navigation = null)
    {
        GameModel = gameModel;
        GameEvents = gameEvents;
        Inventory = inventory;
        AbilityShop = abilityShop;
        Analytics = analytics;
        HapticFeedback = hapticFeedback;
        CoinsHelper = coinsHelper;
        EconomyConfig = economyConfig;
        Blocks = blocks;
        Unlockers = unlockers;
        RewardedVideoState = rewardedVideoState;
        Navigation = navigation;
    }

    /// <summary>
    /// BasePowerUp keeps no game of its own but reads it through this model each time, and so
    /// follows whichever game is current.
    /// </summary>
    public GameModel GameModel { get; }

    public GameEvents GameEvents { get; }

    public IInventory Inventory { get; }

    public IAbilityShop AbilityShop { get; }

    public IPowerUpsAnalytics Analytics { get; }

    public ITileGameHapticFeedback HapticFeedback { get; }

    public CoinsHelper CoinsHelper { get; }

    public EconomyConfig EconomyConfig { get; }

    public Blocks Blocks { get; }

    public PowerUpsUnlockerProvider Unlockers { get; }

    /// <summary>
    /// When null, it counts as no ad being ready, so a tap without an item gives no haptic
    /// feedback.
    /// </summary>
    public IRewardedVideoStateProvider? RewardedVideoState { get; }

    /// <summary>
    /// When null, no game screen is ever noted, and a coin purchase ends before any coins are
    /// taken.
    /// </summary>
    public INavigation? Navigation { get; }
}
