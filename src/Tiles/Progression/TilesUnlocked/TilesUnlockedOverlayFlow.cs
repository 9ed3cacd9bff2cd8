/*
 * Decides after a completed level whether the new-tiles overlay is due, and waits until it has
 * closed. ShowTilesUnlockedOverlayFlow compares the next level's icon offset with a stored list of
 * offsets already played; the list is read once in the constructor and written back on each
 * addition.
 */
using Quorvex.Platform.Storage;
using Quorvex.UI.Navigation;
using Tiles.App.Config;
using Tiles.Chapters;

namespace Tiles.Progression.TilesUnlocked;

/// <summary>
/// Shows the new tile pictures when the next level opens a chapter whose icons the player has never played with,
/// and remembers across runs which icon offsets were played.
/// </summary>
public class TilesUnlockedOverlayFlow
{
    public const string KeyShownOffsets = "shown_offsets";

    private readonly INavigation navigation;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly List<int> shownOffsets;

    public TilesUnlockedOverlayFlow(INavigation navigation, ITileGameChapterLevelManager chapterLevelManager)
    {
        this.navigation = navigation;
        this.chapterLevelManager = chapterLevelManager;
        shownOffsets = PlayerPrefsEx.GetObject<List<int>>(KeyShownOffsets, null) ?? [];
    }

    public virtual async Task ShowTilesUnlockedOverlayFlow(int lastCompletedLevel)
    {
        if (!TileGameConfig.EnableTilesUnlockedOverlay)
            return;
        var chapters = chapterLevelManager.ChaptersConfig;
        if (chapters?.GetChapter(lastCompletedLevel)?.Config is not { } completedConfig)
            return;
        // After the last level there is no next chapter, so it ends here without recording
        // anything.
        if (chapters.GetChapter(lastCompletedLevel + 1)?.Config is not { } nextConfig)
            return;
        var currentOffset = nextConfig.IconsOffset;
        // Recorded before the check, so a next level with the same offset shows nothing. If level
        // 20 has offset 0 and level 21 an unplayed offset 12, 0 is stored and the overlay shows
        // 12.
        AddInfoAboutOffset(completedConfig.IconsOffset);
        if (!shownOffsets.Contains(currentOffset))
            await ShowTilesUnlockedOverlayScreen(lastCompletedLevel, currentOffset);
    }

    public async Task ShowTilesUnlockedOverlayScreen(int lastCompletedLevel, int currentOffset)
    {
        var screen = navigation.Push<TilesUnlockedOverlayScreen, TilesUnlockedOverlayIntent>(
            new TilesUnlockedOverlayIntent { Level = lastCompletedLevel, IconsOffset = currentOffset }, true);
        // Callers resume only once the screen has closed.
        await screen.CloseTask;
    }

    public void AddInfoAboutOffset(int offset)
    {
        shownOffsets.Add(offset);
        PlayerPrefsEx.SetObject(KeyShownOffsets, shownOffsets);
    }
}
