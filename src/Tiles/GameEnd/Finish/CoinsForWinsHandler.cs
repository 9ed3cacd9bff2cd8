using Quorvex.Platform.Rewards;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.Economy.PendingRewards;
using Tiles.GameEnd.CoinsForWins;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.Finish;

/// <summary>
/// Decides whether a saga win pays coins, shows them, and keeps them in a durable container from before the screen
/// opens until they are given, so an app stopped in between pays them at the next start, once.
/// </summary>
public sealed class CoinsForWinsHandler(IPendingRewardContainerProvider containerProvider, CoinsForWinsRewardsGiver rewardsGiver,
    CoinsForWinsAnalytics coinsForWinsAnalytics, EconomyConfig economyConfig, IGameModel gameModel, NavigationContainer navigationContainer)
{
    public const int HardcodedCoinsValueIfNoCoinsInRewards = 10;

    private GameCompletionResult result;
    private bool isRandomMode;
    private int chapterNumber;
    private CoinsForWinsSchema? currentSchema;
    private CoinsForWinsSchemaRandom? schemaRandom;
    private int baseCoinsAmount;

    private PendingRewardContainer<CoinsForWinsPendingReward>? Container =>
        containerProvider.GetOrCreate<PendingRewardContainer<CoinsForWinsPendingReward>>(PendingRewardContainerNames.CoinsForWinsPendingRewardContainer);

    public async Task DisplayFlow(GameCompletionResult result, bool isRandomMode, bool hasWinRecordForLevel, int chapterNumber)
    {
        this.result = result;
        this.isRandomMode = isRandomMode;
        this.chapterNumber = chapterNumber;
        var config = TileGameConfig.CoinsForWinsConfig;
        currentSchema = config.Schema?.FirstOrDefault(s => s.ChapterFrom <= chapterNumber && (s.ChapterTo is not { } to || chapterNumber <= to));
        schemaRandom = config.SchemaRandom;
        if (!ShouldShow(config, hasWinRecordForLevel))
            return;
        var reward = isRandomMode ? schemaRandom!.RewardAfterWin! : currentSchema!.RewardAfterWin![0];
        if (reward.RewardType != Reward.TypeCoins)
            reward = new Reward { RewardType = Reward.TypeCoins, Quantity = HardcodedCoinsValueIfNoCoinsInRewards };
        else
            reward = Copy(reward);
        var multiplier = isRandomMode ? schemaRandom!.Multiplier : currentSchema!.Multiplier;
        baseCoinsAmount = (int)Math.Clamp(reward.Quantity, 0, int.MaxValue);
        SaveAsPending(reward, 1);
        if (navigationContainer.SceneNavigation is null)
            return;
        // The coins are safe on disk: their screen is built in the next frame, apart from the level's records.
        await Wait.NextFrame();
        if (navigationContainer.SceneNavigation is not { } navigation)
            return;
        var screen = navigation.Push<CoinsForWinsScreen, CoinsForWinsScreenIntent>(
            new CoinsForWinsScreenIntent { Reward = reward, Multiplier = multiplier, IsRandomMode = isRandomMode }, true);
        await screen.CloseTask;
    }

    /// <summary>Gives the coins the screen collected; the multiplier only feeds the reward's analytics record.</summary>
    public void GiveReward(Reward reward, int multiplier)
    {
        if (Container is not { } container)
            return;
        container.Clear();
        container.Enqueue(Entry(reward, multiplier));
        rewardsGiver.GiveRewards(container, coinsForWinsAnalytics.AnalyticsScreenName);
        container.Save();
    }

    private bool ShouldShow(CoinsForWinsConfig config, bool hasWinRecordForLevel) =>
        result == GameCompletionResult.Victory
        && config.Enable
        && economyConfig.CoinsConfig.Enable
        && !gameModel.IsTutorial
        && ((currentSchema?.RewardAfterWin is [{ Quantity: >= 1 }, ..] && !hasWinRecordForLevel)
            || (isRandomMode && schemaRandom?.RewardAfterWin is { Quantity: >= 1 }));

    private void SaveAsPending(Reward reward, int multiplier)
    {
        if (Container is not { } container)
            return;
        container.Clear();
        container.Enqueue(Entry(reward, multiplier));
        container.Save();
    }

    private CoinsForWinsPendingReward Entry(Reward reward, int multiplier) => new(Copy(reward), new CoinsForWinsPendingRewardAnalyticsData
    {
        ScreenName = coinsForWinsAnalytics.AnalyticsScreenName,
        BaseCoinsAmount = baseCoinsAmount,
        Multiplier = multiplier,
    });

    /// <summary>The config's own record is never changed: the screen multiplies its copy in place.</summary>
    private static Reward Copy(Reward reward) => new()
    {
        Name = reward.Name,
        RewardType = reward.RewardType,
        InternalId = reward.InternalId,
        Quantity = reward.Quantity,
        PrediscountAmount = reward.PrediscountAmount,
    };

}
