using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.Core.InputBlocks;
using Tiles.Core.Records;

namespace Tiles.DailyChallenges;

/// <summary>
/// Opens the daily challenges once the player reaches their unlock level, and keeps the home screen's daily-challenge
/// button blocked until then. Unlocking happens once per install.
/// </summary>
public sealed class DailyChallengeUnlocker(IDailyChallengeModel dailyChallengeModel, IRecords records, DailyChallengePopups dailyChallengePopups,
    Blocks blocks, IDateTimeProvider dateTimeProvider) : UI.Navigation.IDailyChallengeUnlockPopup
{
    public const string DailyChallengeNotUnlockedReason = "dc_not_unlocked";

    public event Action? DailyChallengeUnlocked;

    public bool IsUnlockLevelReached() => records.MaxMapLevelUnlocked >= TileGameConfig.DailyChallengeConfig.UnlockLevel;

    public void UpdateDcButtonLockState() =>
        blocks.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.DailyChallenge)?
            .SetBlocked(DailyChallengeNotUnlockedReason, !dailyChallengeModel.IsUnlocked);

    /// <summary>Unlocks and shows the unlocked message when due; true when the player chose to play from it.</summary>
    public async Task<bool> TryShowDailyChallengeUnlockPopup()
    {
        if (!TileGameConfig.DailyChallengeConfig.Enabled || dailyChallengeModel.IsUnlocked || !IsUnlockLevelReached())
            return false;
        dailyChallengeModel.UnlockingTime = dateTimeProvider.CurrentDateTime;
        UpdateDcButtonLockState();
        DailyChallengeUnlocked?.Invoke();
        return await dailyChallengePopups.ShowDcUnlockedPopup();
    }
}
