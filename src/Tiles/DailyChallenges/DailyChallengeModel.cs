using Engine.Settings;
using Quorvex.LiveOpsClient.ProgressionEvents;
using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.App.Network;
using Tiles.Core.InputBlocks;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Scrapbooks;

namespace Tiles.DailyChallenges;

/// <summary>
/// The daily challenges' model: the unlock, the current and the displayed scrapbook and the status. Only
/// <see cref="UpdateCurrentScrapbook"/> changes the current scrapbook.
/// </summary>
public sealed class DailyChallengeModel(ScrapbookEventManager scrapbookEventManager, DailyChallengeRewards dailyChallengeRewards,
    Scrapbook.Factory scrapbookFactory, Blocks blocks, INetworkStateProvider networkStateProvider, IDateTimeProvider dateTimeProvider) : IDailyChallengeModel
{
    public const string UnlockedPrefsKey = "is_daily_challenge_unlocked";
    public const string UnlockingTimePrefsKey = "daily_challenge_unlocking_time";

    public Scrapbook? CurrentScrapbook { get; set; }

    public Scrapbook? DisplayedScrapbook { get; set; }

    public bool IsCurrentScrapbookDisplayed => DisplayedScrapbook is null || (CurrentScrapbook is { } current && current.Id == DisplayedScrapbook.Id);

    public bool IsUnlocked
    {
        get
        {
            if (StoredSettings.HasKey(UnlockingTimePrefsKey))
                return true;
            if (StoredSettings.GetInt(UnlockedPrefsKey, 0) != 1)
                return false;
            MigrateOldUnlock();
            return true;
        }
    }

    /// <summary>The stored instant read as UTC; the largest date-time while daily challenges were never unlocked.</summary>
    public DateTime UnlockingTime
    {
        get => StoredSettings.HasKey(UnlockingTimePrefsKey) ? PlayerPrefsEx.GetDateTime(UnlockingTimePrefsKey, DateTime.MaxValue) : DateTime.MaxValue;
        set
        {
            // Written at once: an unlock lost to a kill would lock the player out again.
            PlayerPrefsEx.SetDateTime(UnlockingTimePrefsKey, value);
            StoredSettings.Save();
        }
    }

    public void CompleteCurrentLevel() => DisplayedScrapbook?.SetCurrentLevelCompleted();

    public DailyChallengeStatus UpdateCurrentScrapbook()
    {
        if (blocks.ScrapbookUpdateBlock.IsBlocked)
            return GetStatus();
        var id = GetClosestScrapbook(dateTimeProvider.CurrentDateTime)?.Id ?? -1;
        CurrentScrapbook = id >= 0 && GetAllVisibleScrapbooksIds().Contains(id) ? GetScrapbook(id) : null;
        return GetStatus();
    }

    public DailyChallengeStatus GetStatus()
    {
        if (CurrentScrapbook is not { } current)
        {
            if (GetPastAndCurrentScrapbookIds().Count > 0)
                return DailyChallengeStatus.NoCurrentHasPast;
            var now = dateTimeProvider.CurrentDateTime;
            if (scrapbookEventManager.Events.Values.Any(e => e.Data is { } data && data.StartTime >= now))
                return DailyChallengeStatus.NoCurrentHasUpcoming;
            return networkStateProvider.IsConnected ? DailyChallengeStatus.NoScrapbooksOnline : DailyChallengeStatus.NoScrapbooksOffline;
        }
        if (!current.HasLevelsData())
            return DailyChallengeStatus.InvalidData;
        scrapbookEventManager.Events.TryGetValue(current.Id, out var scrapbookEvent);
        return scrapbookEventManager.GetEventStatus(scrapbookEvent) is ProgressionEventStatus.NoAssetsOnline or ProgressionEventStatus.NoAssetsOffline
            ? DailyChallengeStatus.WaitingForAssets
            : DailyChallengeStatus.HasCurrentScrapbook;
    }

    public bool CantShowDcScreen() => GetStatus() is DailyChallengeStatus.NoScrapbooksOffline or DailyChallengeStatus.WaitingForAssets;

    public bool WaitingForMoreAdventures() =>
        GetStatus() is DailyChallengeStatus.NoCurrentHasUpcoming or DailyChallengeStatus.NoScrapbooksOnline or DailyChallengeStatus.NoCurrentHasPast;

    public Scrapbook? GetScrapbook(int id) =>
        scrapbookEventManager.Events.TryGetValue(id, out var scrapbookEvent) ? scrapbookFactory.Create(scrapbookEvent, id) : null;

    public IReadOnlyList<int> GetPastAndCurrentScrapbookIds()
    {
        if (!IsUnlocked)
            return [];
        var ids = GetAllVisibleScrapbooksIds();
        if (CurrentScrapbook is not { } current)
            return ids;
        var position = ids.IndexOf(current.Id);
        if (position < 0)
        {
            // Read before the clock was set back past its start, or before the server's list lost it: the current
            // scrapbook is read again, and while that waits for a level in play the visible ones stand alone.
            Log.Warning($"Current scrapbook Id is not a part of visible scrapbook ids list ({current.Id}); reading it again.");
            UpdateCurrentScrapbook();
            if (CurrentScrapbook is not { } fresh || (position = ids.IndexOf(fresh.Id)) < 0)
                return ids;
        }
        ids.RemoveRange(position + 1, ids.Count - position - 1);
        return ids;
    }

    public Scrapbook? GetClosestScrapbook(DateTime dateTime)
    {
        // Highest priority first; the stable sort keeps equal priorities in the manager's order.
        foreach (var (id, scrapbookEvent) in scrapbookEventManager.Events.OrderByDescending(e => e.Value.Data?.Priority ?? int.MinValue))
        {
            if (scrapbookEvent.Data is not { } data)
                continue;
            if (data.StartTime < dateTime && data.EndTime > dateTime)
                return GetScrapbook(id);
        }
        return null;
    }

    public bool HasCurrentRewardsFor(Scrapbook scrapbook) => dailyChallengeRewards.HasCurrentRewards(scrapbook);

    public Task GiveCurrentRewards(IReadOnlyList<IDailyChallengeRewardTarget> pictureViews) =>
        DisplayedScrapbook is { } displayed ? dailyChallengeRewards.GiveCurrentRewards(displayed, pictureViews) : Task.CompletedTask;

    public void GiveExpiredRewards() => dailyChallengeRewards.GiveExpiredRewards(DisplayedScrapbook);

    public int GetNumberOfCompletedSegmentsInAvailableScrapbooks()
    {
        var now = dateTimeProvider.CurrentDateTime;
        var sum = 0;
        foreach (var (id, scrapbookEvent) in scrapbookEventManager.Events)
        {
            if (scrapbookEvent.Data is { } data && data.StartTime < now)
                sum += GetScrapbook(id)?.ProgressStateData.CompletedSegmentDates.Count ?? 0;
        }
        return sum;
    }

    private List<int> GetAllVisibleScrapbooksIds()
    {
        var now = dateTimeProvider.CurrentDateTime;
        var unlockingTime = LocalUnlockingTime;
        return
        [
            .. scrapbookEventManager.Events.Values
                .Select(e => e.Data)
                .OfType<ProgressionEventModel<ScrapbookEventConfig, ScrapbookEventLevelConfig>>()
                .Where(d => d.StartTime <= now && d.EndTime >= unlockingTime)
                .OrderBy(d => d.EndTime)
                .ThenBy(d => d.Priority)
                .Select(d => d.Id),
        ];
    }

    /// <summary>
    /// The stored instant on the clock's local time, as event times and now are: compared in UTC, a scrapbook with
    /// fewer hours left than the zone's offset would hide right after the unlock west of UTC, and ended ones show east of it.
    /// </summary>
    private DateTime LocalUnlockingTime => UnlockingTime is var utc && utc == DateTime.MaxValue
        ? utc
        : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Engine.Loop.Runtime.Current.Clock.TimeZone);

    /// <summary>Older installs kept only a flag: the unlock dates from the first scrapbook played, or from now.</summary>
    private void MigrateOldUnlock()
    {
        var now = dateTimeProvider.CurrentDateTime;
        var played = scrapbookEventManager.Events
            .Where(e => e.Value.Data is not null)
            .OrderBy(e => e.Value.Data!.StartTime)
            .Select(e => GetScrapbook(e.Key))
            .FirstOrDefault(s => s is not null && s.Progress > 0);
        if (played is not null)
        {
            UnlockingTime = played.StartTime;
            if (LocalUnlockingTime <= now)
            {
                StoredSettings.DeleteKey(UnlockedPrefsKey);
                return;
            }
        }
        UnlockingTime = now;
        StoredSettings.DeleteKey(UnlockedPrefsKey);
    }

}
