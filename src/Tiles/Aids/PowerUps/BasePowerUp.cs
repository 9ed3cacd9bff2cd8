/*
 * Implements the shared life of a power-up, from tap to completion. Use checks the gates, raises
 * Clicked, and then either applies the effect through the subclass's UseInternal or starts a
 * purchase, which may apply it later. Used follows a successful effect, and OnCompleted comes when
 * the subclass sees its animation end. GameCooldowns blocks power-ups between those two events, so
 * a subclass has to raise both in that order.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Unlocks;
using Tiles.App.Config;
using Tiles.App.StoredValues;
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.Hand;
using Tiles.Core.InputBlocks;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// The use path every power-up shares: the gates, then an owned item, a coin purchase or a rewarded video; the
/// concrete power-up supplies its ids and its effect. It lives with its scene, which disposes it: the inventory it
/// listens to lives with the app and would otherwise keep every scene's power-ups, and their games, for good.
/// </summary>
public abstract partial class BasePowerUp : IPowerUp, IDisposable
{
    private readonly PlayerPrefsValueBool wasUsed;
    private readonly CommonBlock? block;
    private readonly IPowerUpUnlocker? powerUpUnlocker;
    private IGameScreen? gameScreen;

    /// <summary>
    /// Type, ItemId and KeyWasUsed are read here, before a subclass's constructor body runs, so
    /// their overrides must not depend on fields set there. Constants, as in the existing
    /// subclasses, work.
    /// </summary>
    protected BasePowerUp(PowerUpServices services)
    {
        Services = services;
        block = services.Blocks.PowerUpBlocks.GetPowerUpBlock(Type);
        powerUpUnlocker = services.Unlockers.Get(Type);
        services.Inventory.SubscribeCountChangedHandler(ItemId, OnInventoryCountChanged);
        var events = services.GameEvents;
        events.TileAnimationCompletedMatch += OnTileAnimationCompletedMatch;
        events.TileAnimationCompleteMoveToBoard += OnTileAnimationCompleteMoveToBoard;
        events.TileAnimationMidShuffle += OnTileAnimationMidShuffle;
        events.TileAnimationCompleteShuffle += OnTileAnimationCompleteShuffle;
        wasUsed = new PlayerPrefsValueBool(KeyWasUsed, false, false);
        if (services.Navigation is { } navigation)
            navigation.ScreenPushed += OnScreenPushed;
    }

    public event Action? ReminderRequested;

    public event Action<int>? OnCountChanged;

    public event Action? BuyByCoinsStarted;

    public event Action? BuyByCoinsEnded;

    public event Action? Used;

    public event Action? Clicked;

    public event Action? OnCompleted;

    public abstract string Type { get; }

    public string ItemId => Type;

    public int Count => Services.Inventory.GetItemCount(ItemId);

    public bool CanBeBoughtForCoins => Services.CoinsHelper.CanBuyForCoins(Type);

    /// <summary>
    /// A type without a block counts as not blocked.
    /// </summary>
    public bool IsBlocked => block?.IsBlocked == true;

    /// <summary>
    /// In a tutorial game power-ups are locked, except while a power-up tutorial is active.
    /// </summary>
    public bool IsLockedByTutorial => Services.GameModel.IsTutorial && !Services.GameModel.IsPowerUpTutorialActive;

    protected abstract string KeyWasUsed { get; }

    protected abstract string EventFirstTime { get; }

    protected abstract string HapticFeedbackPlacement { get; }

    protected PowerUpServices Services { get; }

    protected IGame? Game => Services.GameModel.Game;

    protected IBoard? Board => Game?.Board;

    protected IHand? Hand => Game?.Hand;

    public bool Use()
    {
        if (Game is not { } game)
        {
            Log.Exception(new InvalidOperationException("It's not possible to use power-up, when game is null."));
            return false;
        }
        // The null cases differ: a missing unlocker counts as locked, while a missing TypeHelper
        // or PowerUpHelper counts as enabled, because only an explicit false fails the last test.
        if (!game.IsInputEnabled || IsBlocked || powerUpUnlocker?.IsUnlocked != true || IsLockedByTutorial
            || Services.GameModel.TypeHelper?.PowerUpHelper?.Enabled == false)
            return false;
        // Raised once the gates are passed but before the effect is tried, so a click doesn't mean
        // that a use followed.
        Clicked?.Invoke();
        if (Count > 0 || Services.RewardedVideoState?.State == RewardedVideoState.AdReady)
            Services.HapticFeedback.Trigger(HapticFeedbackPlacement);
        // Free use takes no item and skips the usage records and analytics below.
        if (TileGameConfig.EnableFreePowerUps)
            return ApplyAndRaiseUsed();
        // With no item left, the coin path returns true as soon as the purchase has been started,
        // not when the effect is applied. The video path returns false, because the video only
        // earns an item for a later tap.
        if (Count < 1)
        {
            if (CanBeBoughtForCoins)
            {
                BuyByCoins().Forget("Buying " + Type + " for coins failed");
                return true;
            }
            BuyByAd();
            return false;
        }
        // The effect comes before the item is removed, so a use that finds nothing to act on costs
        // nothing.
        if (!UseInternal())
            return false;
        Services.Inventory.Remove(ItemId, 1);
        Used?.Invoke();
        // A use inside a power-up tutorial still takes the item and raises Used, but is not
        // recorded as usage and leaves the first-use flag alone.
        if (Services.GameModel.IsPowerUpTutorialActive)
            return true;
        game.AddPowerUpUsage(Type);
        // Count is read after the removal, so this logs what is left, not what the player had.
        Services.Analytics.LogPowerUpUsage(ItemId, Count);
        if (!wasUsed.Value)
        {
            Services.Analytics.LogFirstTime(EventFirstTime);
            wasUsed.Value = true;
        }
        return true;
    }

    /// <summary>
    /// Passes by the gates, Clicked and the inventory; only UseInternal can refuse, and then Used
    /// is not raised.
    /// </summary>
    public bool UseForFree() => ApplyAndRaiseUsed();

    public void RequestReminder() => ReminderRequested?.Invoke();

    protected abstract bool UseInternal();

    /// <summary>
    /// The pattern fails on a null game, so overrides that call this first may then read Board and
    /// Hand. UseInternal has to call it itself, since Use does not.
    /// </summary>
    protected virtual bool CanUse() => Game is { IsFinishedCompletely: false };

    /// <summary>
    /// These hooks are subscribed for each power-up, whichever one caused the animation, so an
    /// override must tell from its own state whether the event concerns it.
    /// </summary>
    protected virtual void OnTileAnimationCompletedMatch(Tile tile) { }

    protected virtual void OnTileAnimationCompleteMoveToBoard(Tile tile) { }

    protected virtual void OnTileAnimationMidShuffle(Tile tile) { }

    protected virtual void OnTileAnimationCompleteShuffle(Tile tile) { }

    protected void RaiseCompleted() => OnCompleted?.Invoke();

    private bool ApplyAndRaiseUsed()
    {
        if (!UseInternal())
            return false;
        Used?.Invoke();
        return true;
    }

    public virtual void Dispose() => Services.Inventory.UnsubscribeCountChangedHandler(ItemId, OnInventoryCountChanged);

    private void OnInventoryCountChanged(int current, int previous) => OnCountChanged?.Invoke(current);

    /// <summary>
    /// Keeps the latest game screen pushed and ignores other screens. Until one arrives, BuyByCoins
    /// returns before taking coins, as it needs the screen for the coin animation.
    /// </summary>
    private void OnScreenPushed(Quorvex.UI.Screens.UIScreenWithoutIntent screen)
    {
        if (screen is IGameScreen)
            gameScreen = (IGameScreen)screen;
    }
}
