using Engine.Settings;
using Engine.Tasks;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Rewards;

/// <summary>
/// Hands the server's unconsumed grants to the game and reports consumed ones until the server accepts them. The
/// ids awaiting a report and the transactions of pending grants are stored, so a grant is given once across
/// failures and restarts. The ids of grants paid are kept too (the newest <see cref="PaidIdsKept"/>): a server that
/// lost or never recorded the report serves a paid grant again, and it is only reported again, never paid twice.
/// </summary>
public sealed class RewardsManager
{
    public const string ConsumedIdsKey = "QVX_RewadsManager_ConsumedIds";
    public const string RewardTransactionsKey = "QVX_RewadsManager_RewardTransactions";
    public const string PaidIdsKey = "QVX_RewardsManager_PaidIds";
    public const float ConsumeCooldownMax = 180;
    public const int PaidIdsKept = 1000;

    private List<long> unreportedIds = [];
    private Dictionary<long, string> rewardTransactions = [];
    private List<long> paidIds = [];
    private HashSet<long> paidSet = [];
    private bool consumeLoopActive;

    /// <summary>The game gives the reward, then calls <see cref="ConsumeRewards(UserReward)"/>.</summary>
    public Action<UserReward>? RewardReceived;

    public IReadOnlyList<long> UnreportedIds => unreportedIds;

    public void Init()
    {
        unreportedIds = PlayerPrefsEx.GetObject<List<long>>(ConsumedIdsKey, null) ?? [];
        rewardTransactions = PlayerPrefsEx.GetObject<Dictionary<long, string>>(RewardTransactionsKey, null) ?? [];
        paidIds = PlayerPrefsEx.GetObject<List<long>>(PaidIdsKey, null) ?? [];
        paidSet = [.. paidIds];
        SDKCore.GameServer.RegisterInitCallHandler(_ => HandleInitCall().Forget("Fetching the server's rewards failed"));
    }

    private async Task HandleInitCall()
    {
        var answer = await SDKCore.GameServer.Call<UnconsumedRequest, UnconsumedResponse>("/rewards/unconsumed", new UnconsumedRequest());
        if (!answer.IsSuccessful || answer.Data!.Items is not { Count: > 0 } items)
            return;
        foreach (var item in items)
            AddReward(item);
        ConsumeLoop().Forget("Reporting consumed rewards failed");
    }

    public void AddReward(UserReward userReward)
    {
        if (userReward.Status != 0 || unreportedIds.Contains(userReward.Id))
            return;
        if (IsPaid(userReward.Id))
        {
            Logging.Logger.Log($"[QVXSDK][Rewards] The grant {userReward.Id} was paid before; it is reported consumed again");
            ConsumeRewards([userReward.Id]);
            return;
        }
        if (string.IsNullOrEmpty(userReward.TransactionId))
        {
            if (rewardTransactions.TryGetValue(userReward.Id, out var stored))
                userReward.TransactionId = stored;
        }
        else
        {
            rewardTransactions[userReward.Id] = userReward.TransactionId;
            SaveTransactions();
        }
        RewardReceived?.Invoke(userReward);
    }

    /// <summary>Whether the grant of this id was paid on this device (one of the newest <see cref="PaidIdsKept"/>).</summary>
    public bool IsPaid(long id) => id != 0 && paidSet.Contains(id);

    /// <summary>
    /// Records the grant as paid. The stored settings are changed but not saved: the caller pays in a scope that
    /// saves them with the payment, so a kill leaves both or neither. Rewards made on the device (id 0) are not kept.
    /// </summary>
    public void MarkPaid(UserReward userReward)
    {
        if (userReward.Id == 0 || !paidSet.Add(userReward.Id))
            return;
        paidIds.Add(userReward.Id);
        if (paidIds.Count > PaidIdsKept)
        {
            foreach (var dropped in paidIds.Take(paidIds.Count - PaidIdsKept))
                paidSet.Remove(dropped);
            paidIds.RemoveRange(0, paidIds.Count - PaidIdsKept);
        }
        PlayerPrefsEx.SetObject(PaidIdsKey, paidIds);
    }

    public void ConsumeRewards(UserReward userReward) => ConsumeRewards([userReward.Id]);

    public void ConsumeRewards(IEnumerable<long> ids)
    {
        unreportedIds.AddRange(ids);
        SaveIds();
        ConsumeLoop().Forget("Reporting consumed rewards failed");
    }

    private async Task ConsumeLoop()
    {
        if (consumeLoopActive)
            return;
        consumeLoopActive = true;
        try
        {
            var retry = 0;
            while (unreportedIds.Count > 0)
            {
                var batch = unreportedIds.ToList();
                var answer = await SDKCore.GameServer.LoggedCall<ConsumeCallRequest, GameServerEmptyResponse>("/rewards/consume", new ConsumeCallRequest { Ids = batch });
                if (answer.HttpStatusCode == 200)
                {
                    retry = 0;
                    unreportedIds.RemoveAll(batch.Contains);
                    SaveIds();
                    foreach (var id in batch)
                        rewardTransactions.Remove(id);
                    SaveTransactions();
                }
                else
                {
                    retry++;
                    await SDKCore.RetryCooldown(10f * retry, ConsumeCooldownMax);
                }
            }
        }
        finally
        {
            consumeLoopActive = false;
        }
    }

    private void SaveIds()
    {
        PlayerPrefsEx.SetObject(ConsumedIdsKey, unreportedIds);
        StoredSettings.Save();
    }

    private void SaveTransactions()
    {
        PlayerPrefsEx.SetObject(RewardTransactionsKey, rewardTransactions);
        StoredSettings.Save();
    }
}
