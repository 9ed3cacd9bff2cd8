/*
 * Holds the server's latest update request in memory and mirrors it to the stored settings. The
 * constructor loads the saved request, so its type and rewards can be read before the server
 * answers. UpdateSettings replaces both copies and normalises the rewards on the way in. Reading
 * Rewards filters them again, because features may have been switched off since the request was
 * saved.
 */
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;

namespace Tiles.AppUpdates;

/// <summary>The last update request the server sent, kept across starts with its rewards normalised.</summary>
public sealed class AppUpdateRequestSettingsProvider
{
    public const string UpdateLastRequiredReceivedKey = "update_last_required_received";

    private readonly EconomyConfig economyConfig;
    private readonly RewardProcessor rewardProcessor;
    private UpdateRequiredSettings? request;

    public AppUpdateRequestSettingsProvider(EconomyConfig economyConfig, RewardProcessor rewardProcessor)
    {
        this.economyConfig = economyConfig;
        this.rewardProcessor = rewardProcessor;
        request = PlayerPrefsEx.GetObject<UpdateRequiredSettings?>(UpdateLastRequiredReceivedKey, null);
    }

    public string? Type => request?.Type;

    /// <summary>The promised rewards without switched-off features; the default when nothing is left.</summary>
    public List<Reward>? Rewards
    {
        get
        {
            // Null means there is no request or it carries no rewards, which differs from rewards
            // that were all filtered out: those give the default.
            if (request?.Rewards is not { Count: > 0 } rewards)
                return null;
            // Filtering works on deep copies, so the held request keeps its full list.
            var filtered = rewardProcessor.GetFilteredRewards(rewards.Select(r => r.DeepCopy()));
            return filtered.Count > 0 ? filtered : ClientAppUpdateDefaultReward;
        }
    }

    /// <summary>Two magic-match power-ups.</summary>
    public static List<Reward> ClientAppUpdateDefaultReward => TileGameConfig.ClientAppUpdateDefaultReward();

    public void UpdateSettings(UpdateRequiredSettings? updateRequest)
    {
        request = updateRequest;
        // Changes the caller's object: its reward list is replaced before it is stored.
        if (request is not null)
            request.Rewards = Normalise(request.Rewards);
        // Null forgets the request by deleting its key, so the next start loads none.
        if (request is null)
            Engine.Settings.StoredSettings.DeleteKey(UpdateLastRequiredReceivedKey);
        else
            PlayerPrefsEx.SetObject(UpdateLastRequiredReceivedKey, request);
        Engine.Settings.StoredSettings.Save();
    }

    // Each reward flattened into its leaves, the leaves grouped by type in the order of the type's first appearance
    // (kept apart, not added up), switched-off features dropped.
    private List<Reward> Normalise(List<Reward>? rewards)
    {
        if (rewards is not { Count: > 0 })
            return ClientAppUpdateDefaultReward;
        // For example, a bundle of 10 coins and 1 destruct booster followed by 5 coins becomes
        // coins 10, coins 5, destruct 1. With coins switched off, only the booster is left.
        var leaves = rewards.Where(r => r is not null).SelectMany(r => r.GetRecursiveRewards([]));
        var grouped = leaves.GroupBy(r => r.RewardType, StringComparer.Ordinal)
            .Where(g => !IsSwitchedOff(g.Key))
            .SelectMany(g => g)
            .ToList();
        return grouped.Count > 0 ? grouped : ClientAppUpdateDefaultReward;
    }

    /// <summary>
    /// A missing config is read in opposite ways: coins count as on unless a config disables them,
    /// while the two boosters count as off unless a config enables them. Other types are kept.
    /// </summary>
    private bool IsSwitchedOff(string? rewardType) => rewardType switch
    {
        InventoryHelper.RewardTypeCoins => economyConfig.CoinsConfig is { Enable: false },
        InventoryHelper.RewardTypeBoosterTransform => TileGameConfig.BoostersConfig?.GetUnlockConfig(BoostersConfig.TransformBooster) is not { Enabled: true },
        InventoryHelper.RewardTypeBoosterDestruct => TileGameConfig.BoostersConfig?.GetUnlockConfig(BoostersConfig.DestructionBooster) is not { Enabled: true },
        _ => false,
    };
}
