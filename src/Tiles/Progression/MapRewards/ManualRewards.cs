/*
 * Pays out manual rewards as the rewards manager delivers them, from construction until Dispose.
 * OnRewardReceived filters the grant, checks its id against the stored list, logs it, then adds
 * the item and the id inside one journal scope and reports the grant consumed last. That order is
 * what makes a repeated grant harmless, so the steps should not be swapped.
 */
using Engine.Settings;
using Quorvex.Platform.Rewards;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;

namespace Tiles.Progression.MapRewards;

/// <summary>
/// Rewards the game server grants by hand go straight into the inventory and are reported consumed. The ids of the
/// last ones given are stored with the counts, so a grant the server sends again after a kill (given, not yet
/// reported) is only reported, not paid twice.
/// </summary>
public sealed class ManualRewards : IDisposable
{
    public const string ManualSource = TileGameAnalytics.PayloadValueManualReward;
    public const string GivenIdsKey = "manual_rewards_given_ids";
    /// <summary>
    /// Bounds the stored list; an id pushed out by newer ones is no longer recognised as given.
    /// </summary>
    public const int GivenIdsKept = 100;

    private readonly IInventory inventory;
    private readonly IGameModel gameModel;
    private readonly IRecords records;
    private readonly EconomyConfig economyConfig;
    private readonly TileGameAnalytics tileGameAnalytics;
    private readonly IRewardsManager rewardsManager;
    private readonly RewardJournal journal;
    private readonly HardLevelVisualsHelper hardLevelVisualsHelper;

    public ManualRewards(IInventory inventory, IGameModel gameModel, IRecords records, EconomyConfig economyConfig, TileGameAnalytics tileGameAnalytics,
        IRewardsManager rewardsManager, RewardJournal journal, HardLevelVisualsHelper hardLevelVisualsHelper)
    {
        this.inventory = inventory;
        this.gameModel = gameModel;
        this.records = records;
        this.economyConfig = economyConfig;
        this.tileGameAnalytics = tileGameAnalytics;
        this.rewardsManager = rewardsManager;
        this.journal = journal;
        this.hardLevelVisualsHelper = hardLevelVisualsHelper;
        // Subscribed last, because the handler uses the fields assigned above.
        rewardsManager.SubscribeRewardReceivedHandler(OnRewardReceived);
    }

    public void Dispose() => rewardsManager.UnsubscribeRewardReceivedHandler(OnRewardReceived);

    private void OnRewardReceived(UserReward userReward)
    {
        if (userReward.Source != ManualSource || userReward.Reward is not { } reward)
            return;
        // With coins switched off the grant is left unconsumed and its id unrecorded; a missing
        // coins config does not block it.
        if (reward.RewardType == InventoryHelper.RewardTypeCoins && economyConfig.CoinsConfig is { Enable: false })
            return;
        var given = ReadGivenIds();
        if (given.Contains(userReward.Id))
        {
            rewardsManager.ConsumeRewards(userReward);
            return;
        }
        // A reward type without an inventory id is paid as coins. A negative quantity becomes 0,
        // yet the grant is still recorded and consumed.
        var itemId = InventoryHelper.RewardTypeToInventoryId(reward.RewardType) ?? InventoryItemIds.Coins;
        var amount = Math.Max(InventoryHelper.ToCount(reward.Quantity), 0);
        // Must run before the add: Log works out the new balance as the current count plus the
        // amount, and would count the amount twice afterwards.
        Log(userReward, itemId, amount);
        using (journal.Begin())
        {
            inventory.Add(itemId, amount);
            given.Add(userReward.Id);
            // New ids go to the end, so the oldest leave from the front: at 101 entries, one is
            // removed.
            if (given.Count > GivenIdsKept)
                given.RemoveRange(0, given.Count - GivenIdsKept);
            StoredSettings.SetString(GivenIdsKey, JsonConvert.SerializeObject(given));
        }
        // Reported after the scope has closed. If the app dies in between, the id is already
        // stored and the repeated grant takes the early branch above.
        rewardsManager.ConsumeRewards(userReward);
    }

    private void Log(UserReward userReward, string itemId, int amount)
    {
        var balanceAfter = Inventory.SaturatingAdd(inventory.GetItemCount(itemId), amount);
        var id = userReward.Id.ToString(CultureInfo.InvariantCulture);
        if (itemId == InventoryItemIds.Coins)
        {
            tileGameAnalytics.LogCurrencyTransaction(null, amount, ManualSource, records.LastLevelPlayedNumber, records.LastPlayedGameType, balanceAfter, null, id);
            return;
        }
        // Without a loaded level both flags are false, and the level number is not read.
        var loaded = gameModel.Level is not null;
        var isRandom = loaded && gameModel.TypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaRandom;
        var isHard = loaded && hardLevelVisualsHelper.GetIsHardLevelVisuals(gameModel.LevelNumber);
        tileGameAnalytics.LogPowerUpManuallyReceived(itemId, amount, balanceAfter, isRandom, isHard, id, records.LastLevelPlayedNumber, records.LastPlayedGameType,
            null, gameModel.IsTutorialActive);
    }

    private static List<long> ReadGivenIds()
    {
        var text = StoredSettings.GetString(GivenIdsKey, string.Empty);
        if (string.IsNullOrEmpty(text))
            return [];
        try
        {
            return JsonConvert.DeserializeObject<List<long>>(text) ?? [];
        }
        catch (JsonException exception)
        {
            // The full name is needed because this class's own Log method hides the logger's. The
            // next grant paid overwrites the unreadable text.
            Engine.Logging.Log.Exception(new InvalidDataException("The ids of given manual rewards could not be read; they start empty", exception));
            return [];
        }
    }
}
