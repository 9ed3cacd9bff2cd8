/*
 * Carries an update request from the server's answer to the payout, across restarts. The popup
 * records the player's agreement and saves the promised rewards here; after a version change,
 * RewardsAfterUpdateFlow shows the gift screen, whose claim calls FinishCurrentUpdateRequest. The
 * constructor first settles what an earlier run left open, then listens for the init call, which
 * may bring a new request or drop the old one. DidUpdate is worked out once at start and turns
 * false when a new request arrives.
 */
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Quorvex.UI.Utilities;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.AppUpdates;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;

namespace Tiles.AppUpdates;

/// <summary>
/// The server's update request and the player's answer across starts: whether the app was updated since the request
/// came, and the rewards promised for updating, given once through the app-update queue.
/// </summary>
public sealed class AppUpdatesFlow
{
    public const string ForceType = "force";
    public const string SoftType = "soft";
    public const string VersionWhenUpdateRequiredReceivedKey = "version_when_update_required_received";
    public const string RewardAfterUpdateMustBeReceivedKey = "reward_after_update_must_be_received";
    public const string PlayerAgreedToUpdateKey = "player_agreed_to_update";
    public const string UpdatePopupRewardKey = "update_popup_reward";

    private readonly IGameServer gameServer;
    private readonly AppUpdateRequestSettingsProvider settingsProvider;
    private readonly IApplicationStats tileStats;
    private readonly AppUpdatesRewardsGiver rewardsGiver;
    private readonly RewardJournal journal;
    private readonly PendingRewardContainer<PendingReward> container;
    private readonly PlayerPrefsValueString versionWhenUpdateRequiredReceived = new(VersionWhenUpdateRequiredReceivedKey, "0.0.0", false);
    private readonly PlayerPrefsValueBool rewardMustBeReceived = new(RewardAfterUpdateMustBeReceivedKey, false, false);
    private readonly PlayerPrefsValueBool playerAgreedToUpdate = new(PlayerAgreedToUpdateKey, false, false);

    public AppUpdatesFlow(IGameServer gameServer, AppUpdateRequestSettingsProvider appUpdateRequestSettingsProvider, IPendingRewardContainerProvider pendingRewardContainerProvider,
        IApplicationStats tileStats, AppUpdatesRewardsGiver rewardsGiver, RewardJournal journal)
    {
        this.gameServer = gameServer;
        settingsProvider = appUpdateRequestSettingsProvider;
        this.tileStats = tileStats;
        this.rewardsGiver = rewardsGiver;
        this.journal = journal;
        container = pendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<PendingReward>>(PendingRewardContainerNames.AppUpdatePendingRewardContainer)!;
        // True when the version noted with the request is lower than the running one: 1.4.0 noted
        // and 1.5.0 running gives true. With nothing noted the default 0.0.0 applies, so a first
        // start also counts as updated; the agreement mark is what keeps that from paying.
        DidUpdate = Version(versionWhenUpdateRequiredReceived.Value).CompareTo(Version(tileStats.AppVersion)) < 0;
        // Rewards queued by a run that stopped before giving them are given now.
        if (!container.IsEmpty)
            rewardsGiver.GiveRewards(container, AppUpdatesAnalytics.RewardName(IsForceUpdate));
        // A mark still set here means the gift screen was opened but its claim did not finish, so
        // the rewards are given without the screen.
        if (RewardMustBeReceived)
            FinishCurrentUpdateRequest();
        // Registered last, so that old promises are settled before an answer can replace the
        // request they belong to.
        gameServer.RegisterInitCallHandler(OnGameServerInitCallCompleted);
    }

    public bool DidUpdate { get; private set; }

    public bool IsForceUpdate => settingsProvider.Type == ForceType;

    public bool IsSoftUpdate => settingsProvider.Type == SoftType;

    public bool PlayerAgreedToUpdate
    {
        get => playerAgreedToUpdate.Value;
        set => playerAgreedToUpdate.Value = value;
    }

    /// <summary>
    /// RewardsAfterUpdateFlow sets this just before it opens the gift screen.
    /// </summary>
    public bool RewardMustBeReceived
    {
        get => rewardMustBeReceived.Value;
        set => rewardMustBeReceived.Value = value;
    }

    /// <summary>Gives the promised rewards when the player agreed; the queue, the promise and both marks land in one write.</summary>
    public void FinishCurrentUpdateRequest()
    {
        using (journal.Begin())
        {
            // Without the agreement nothing is paid and only the marks are cleared. Since the
            // agreement is cleared below, a second call gives nothing.
            if (PlayerAgreedToUpdate)
            {
                var screenName = AppUpdatesAnalytics.RewardName(IsForceUpdate);
                // The saved list must be read before ClearRewards, or LoadRewards would fall back
                // to the default gift.
                container.Enqueue(LoadRewards().Select(r => new PendingReward(r)));
                container.Save();
                ClearRewards();
                rewardsGiver.GiveRewards(container, screenName);
            }
            RewardMustBeReceived = false;
            PlayerAgreedToUpdate = false;
        }
    }

    public List<Reward> LoadRewards() =>
        SimpleStorage.Instance.Load<List<Reward>>(UpdatePopupRewardKey) is { Count: > 0 } rewards ? rewards : AppUpdateRequestSettingsProvider.ClientAppUpdateDefaultReward;

    /// <summary>
    /// Null is stored as an empty list, which LoadRewards answers with the default gift.
    /// </summary>
    public void SaveRewards(List<Reward>? rewards) => journal.SaveFile(UpdatePopupRewardKey, rewards ?? []);

    public void ClearRewards() => journal.DeleteFile(UpdatePopupRewardKey);

    /// <summary>
    /// Leaves the saved reward list in place; without the agreement it is not given.
    /// </summary>
    public void ClearPendingRewards()
    {
        RewardMustBeReceived = false;
        PlayerAgreedToUpdate = false;
    }

    public async Task<List<Reward>?> GetAppUpdateRewardsAsync()
    {
        // Waits for the init call because its answer can replace the request whose rewards are
        // returned.
        await gameServer.InitCallTask;
        return settingsProvider.Rewards;
    }

    public void OnGameServerInitCallCompleted(InitCallResponse response)
    {
        if (response.UpdateRequired is { } request)
        {
            // The old promise is settled before UpdateSettings overwrites the request, since the
            // screen name used for giving comes from the old type.
            if (DidUpdate)
                FinishCurrentUpdateRequest();
            settingsProvider.UpdateSettings(request);
            // Noting the running version restarts the comparison: only a later version will count
            // as the update for this request.
            versionWhenUpdateRequiredReceived.Value = tileStats.AppVersion;
            DidUpdate = false;
        }
        else if (!DidUpdate)
        {
            DeleteCachedUpdateRequest();
        }
    }

    public void DeleteCachedUpdateRequest()
    {
        settingsProvider.UpdateSettings(null);
        ClearPendingRewards();
    }

    private static SemanticVersion Version(string? text)
    {
        // A suffix after a dash is ignored by the check but passed on in the text: 1.5.0-beta is
        // accepted. Null, 1.5 or 1.x.0 become 0.0.0, so an unreadable version compares as the
        // lowest instead of reaching the parser.
        var parts = (text ?? string.Empty).Split('-')[0].Split('.');
        return parts.Length == 3 && parts.All(p => int.TryParse(p, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _))
            ? new SemanticVersion(text!)
            : new SemanticVersion("0.0.0");
    }
}
