/*
 * Carries out the changes to player state that the debug tabs ask for: levels won, scrapbook
 * segments, inventory counts and power-up unlocks, along with a few reads for display. Methods
 * taking text parse it through DebugInputProcessingHelper and leave the state alone when that
 * fails. The segment methods update the daily challenge model before reading its current
 * scrapbook, and the writer updates it again after saving. That model is lazy, so it is resolved
 * only when a segment method first needs it.
 */
using Quorvex.UI.DebugElements;
using Tiles.Ads;
using Tiles.Aids.Tutorial;
using Tiles.Aids.Unlocks;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Core.Layout;
using Tiles.Core.PowerUps;
using Tiles.Core.Records;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Label = Quorvex.UI.DebugElements.Label;

namespace Tiles.Debug.Menu;

/// <summary>The tabs' shared operations on the player's state and on level data.</summary>
public sealed class DebugHelper(IRecords records, ITileGameChapterLevelManager chapterLevelManager, TutorialHelper tutorialHelper,
    PowerUpsUnlockerProvider powerUpUnlockers, IInventory inventory, Lazy<IDailyChallengeModel> dailyChallengeModel, IDateTimeProvider dateTimeProvider,
    TileGameAdManager adManager, IGameModel gameModel)
{
    public const string TestExceptionMessage = "This is test Exception";

    /// <summary>
    /// Unlocker ids, which UnlockAllPowerUps looks up one by one; the inventory counts use other
    /// constants.
    /// </summary>
    public static readonly IReadOnlyList<string> AllPowerUps =
        [PowerUpConstants.MagicMatch, PowerUpConstants.Shuffle, PowerUpConstants.Undo, PowerUpConstants.ExtraHandSlot];

    public int MaxLevelWon => records.MaxLevelNumberWon;

    public int ChapterSetId => chapterLevelManager.ChaptersConfigId;

    public void ShowMaxMediationDebugger() => adManager.ShowDebugScreen();

    /// <summary>Fails through the app's path for unobserved failures; the app carries on.</summary>
    public static void ThrowTestException() => Task.FromException(new InvalidOperationException(TestExceptionMessage)).Forget("A tester's test failure");

    /// <summary>Makes every level up to the number won, as if played; screens already shown keep their state.</summary>
    public void UnlockLevel(string? levelNumberText)
    {
        // Progress only goes up: with 20 levels won, entering 20 or 12 does nothing.
        if (!DebugInputProcessingHelper.TryParse(levelNumberText, out var level) || records.MaxLevelNumberWon >= level)
            return;
        // Caps the entry at the last level: 500 becomes 300 when the config has 300. The inner Max
        // keeps the upper bound at 1 or more when the config is missing or empty, since Math.Clamp
        // throws if the minimum exceeds the maximum.
        level = Math.Clamp(level, 1, Math.Max(1, chapterLevelManager.ChaptersConfig?.LevelsCount ?? 1));
        records.AddRecord(level, true);
        records.MaxLevelNumberRewarded = level;
        records.LastLevelUnlockShown = level;
        // Reaching the second tutorial's level counts the tutorial as already shown.
        if (level >= TileGameConfig.Tutorial2Config.LevelNumber)
            tutorialHelper.WasTutorialShown = true;
        // Unlockers are given the level that follows the one won: winning 9 passes 10.
        foreach (var unlocker in powerUpUnlockers.AllUnlockers)
            unlocker.TryToUnlockBasedOnLevel(level + 1);
    }

    public int GetPassedDcSegmentsNumber()
    {
        var model = dailyChallengeModel.Value;
        // Refreshes the model first so the index comes from the scrapbook that is current now;
        // with no scrapbook the result is 0.
        model.UpdateCurrentScrapbook();
        return model.CurrentScrapbook?.CurrentSegmentIndex ?? 0;
    }

    /// <summary>Rewrites the current scrapbook's progress: that many segments won, all yesterday.</summary>
    public void SetDcSegmentsWon(string? numberString)
    {
        var model = dailyChallengeModel.Value;
        model.UpdateCurrentScrapbook();
        if (model.CurrentScrapbook is not { } scrapbook || !DebugInputProcessingHelper.TryParse(numberString, out var count))
            return;
        var progress = scrapbook.ProgressStateData;
        // The old progress is dropped before the new dates are set, and Save comes last so that it
        // stores the new list.
        progress.Drop();
        var yesterday = dateTimeProvider.CurrentDateTime.Date.AddDays(-1);
        // One date per won segment, held within the scrapbook: of 30 segments, 45 gives 30 dates
        // and -2 gives an empty list.
        progress.CompletedSegmentDates = Enumerable.Repeat(yesterday, Math.Clamp(count, 0, scrapbook.Length)).ToList();
        progress.Save();
        model.UpdateCurrentScrapbook();
        // Checked again because the update may have changed the current scrapbook; the focus and
        // the stored screen data are taken from this one.
        if (model.CurrentScrapbook is { } current)
        {
            current.LastFocusedPictureIndex = current.CurrentPictureIndex;
            ScrapbookScreen.SavePreviousScreenData(current.GetPictureModels(), current.Id);
        }
    }

    public void UpdateInventoryItemCount(string inventoryId, int count)
    {
        // Sets a total by adding or removing the difference: holding 8, a count of 5 removes 3,
        // and -4 is treated as 0 and removes all 8. An equal count touches nothing.
        count = Math.Max(0, count);
        var difference = count - inventory.GetItemCount(inventoryId);
        if (difference > 0)
            inventory.Add(inventoryId, difference);
        else if (difference < 0)
            inventory.Remove(inventoryId, -difference);
    }

    public void UnlockAllPowerUps()
    {
        foreach (var id in AllPowerUps)
        {
            // A missing unlocker is logged and the loop goes on, so the remaining power-ups are
            // still unlocked.
            if (powerUpUnlockers.Get(id) is { } unlocker)
                unlocker.Unlock();
            else
                Log.Error("There is no IPowerUpUnlocker of type " + id);
        }
    }

    public int GetItemCount(string itemId) => inventory.GetItemCount(itemId);

    /// <summary>
    /// A null at any step of the chain, such as no type helper or no icon for the id, yields the
    /// text "null".
    /// </summary>
    public string GetIconNameForTileIcon(int tileIcon) => gameModel.TypeHelper?.TileIconProvider?.GetIcon(tileIcon)?.Name ?? "null";

    public List<IElementModel> GetTileIconsBreakdown(IEnumerable<TileIcon>? tileIcons)
    {
        var rows = new List<IElementModel> { new Label(), new Label { LabelTextFormat = "Tile icons:" } };
        // A null sequence counts as empty, leaving just the blank row and the heading.
        foreach (var icon in tileIcons ?? [])
        {
            var copy = string.Format(CultureInfo.InvariantCulture, "id: {0}, count {1}, {2}\n", icon.Id, icon.Count, GetIconNameForTileIcon(icon.Id));
            rows.Add(new Label { LabelTextFormat = "{0}", TextToCopy = copy });
        }
        return rows;
    }
}
