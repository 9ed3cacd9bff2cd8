/*
 * Runs a booster from request to effect: Use checks the unlocker and IsValid, takes one item
 * unless the level is free, then calls Execute. Subclasses supply Type, IsValid and Execute, and
 * ItemId, derived from Type, names the item that Count and TryConsume work on.
 */
using Tiles.Aids.PowerUps;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Economy.Coins;
using Tiles.Economy.Items;

namespace Tiles.Aids.Boosters;

/// <summary>What both boosters share: unlock check, free use on the unlock level, paying one item, and buying by video.</summary>
public abstract class BaseBooster(IInventory inventory, CoinsHelper coinsHelper, BoostersUnlockerProvider boostersUnlockerProvider,
    IGameModel gameModel, IAbilityShop abilityShop) : IBooster
{
    public const string RewardedTransactionSuffix = "_rewarded";

    public virtual string ItemId => InventoryHelper.BoosterIdToInventoryId(Type) ?? Type;

    public virtual int Count => inventory.GetItemCount(ItemId);

    public virtual bool CanBeBoughtForCoins => coinsHelper.CanBuyForCoins(Type);

    public abstract string Type { get; }

    protected IGameModel GameModel => gameModel;

    public abstract bool IsValid();

    public abstract bool Execute();

    public virtual bool Use()
    {
        var unlocker = boostersUnlockerProvider.Get(Type);
        if (unlocker is not { IsUnlocked: true })
            return false;
        // Validity is tested before payment, so a booster that cannot run costs no item.
        if (!IsValid())
            return false;
        // On a free level the && stops before TryConsume, so the inventory is untouched and may be
        // empty.
        if (!unlocker.IsBoosterFreeForThisLevel(gameModel.LevelNumber) && !TryConsume(1))
            return false;
        return Execute();
    }

    public virtual void BuyBoosterForAd()
    {
        var placement = gameModel.TypeFlowHelper?.AdPlacements.PreGameBoosterForAdNoConfirmation ?? "pgb_for_ad_no_confirmation";
        abilityShop.TryBuyAbilityForAd(Type, placement, watched =>
        {
            // Recorded just for a watched video, and skipped when no game exists.
            if (watched)
                gameModel.Game?.AddTransactionAnalyticsData(Type + RewardedTransactionSuffix, 1);
        });
    }

    public bool TryConsume(int amount) => inventory.Remove(ItemId, amount);
}
