/*
 * Carries app state into the map and the map's events back out. The Map property gets the map from
 * the provider on first use and hooks this class's handlers to it; the other members reach the map
 * through it. Show clears the map, has Fill write themes, rewards and level numbers before
 * Populate lays them out, then awaits the opening. A chapter config that loads meanwhile only
 * raises a flag for the next Show. Node taps leave as LevelClicked unless navigation is blocked,
 * and theme changes go to analytics.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Core.InputBlocks;
using Tiles.Core.Records;
using Tiles.Progression.Map.Nodes;
using RewardsModel = Tiles.Progression.MapRewards.RewardsModel;

namespace Tiles.Progression.Map.Presentation;

/// <summary>
/// The only service that fills the map: each time the home screen opens it rebuilds the map's model from the
/// records, the chapter set and the saga rewards, waits for the map to be on screen and opens it. It relays taps
/// on nodes and reports scrolls into another chapter.
/// </summary>
public sealed class MapPresenter : IDisposable
{
    private readonly IProgressionMapProvider progressionMapProvider;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly IRecords records;
    private readonly RewardsModel rewardsModel;
    private readonly Blocks blocks;
    private readonly TileGameAnalytics tileGameAnalytics;
    private ProgressionMap? map;
    private bool isMapShown;
    private bool isChapterConfigUpdated;

    public MapPresenter(IProgressionMapProvider progressionMapProvider, ITileGameChapterLevelManager chapterLevelManager, IRecords records,
        RewardsModel rewardsModel, Blocks blocks, TileGameAnalytics tileGameAnalytics)
    {
        this.progressionMapProvider = progressionMapProvider;
        this.chapterLevelManager = chapterLevelManager;
        this.records = records;
        this.rewardsModel = rewardsModel;
        this.blocks = blocks;
        this.tileGameAnalytics = tileGameAnalytics;
        chapterLevelManager.ChaptersConfigLoaded += OnChapterConfigLoaded;
    }

    public event Action<int>? LevelClicked;

    public bool ShouldShowUnlockedLevels { get; set; } = true;

    public bool IsMapShown => isMapShown;

    public ProgressionMap Map
    {
        get
        {
            // A living map is reused, so the handlers below are added once per instance. After a
            // destroy, the next read asks the provider again and subscribes to the new map, so
            // merely reading this property can create one.
            if (map is { IsDestroyed: false })
                return map;
            map = progressionMapProvider.GetProgressionMap();
            map.LevelClicked += OnLevelClicked;
            map.CurrentThemeChanged += OnCurrentThemeChanged;
            return map;
        }
    }

    public float LevelUnlockingAnimationDelay => Map.LevelUnlockingAnimationDelay;

    public async Task Show()
    {
        var progressionMap = Map;
        // True is passed only if a config has loaded since the last Show and the map is hidden
        // now. Both flags must therefore be read here, before the lines below change them.
        progressionMap.Clear(!isMapShown && isChapterConfigUpdated);
        isChapterConfigUpdated = false;
        if (chapterLevelManager.ChaptersConfig is { } chapters)
            Fill(progressionMap, chapters);
        // Set ahead of the awaits, so IsMapShown is already true while the map is still opening.
        isMapShown = true;
        await progressionMap.OpenTask;
        await progressionMap.StartAnimationOpen();
    }

    public async Task Hide()
    {
        isMapShown = false;
        await Map.StartAnimationClose();
    }

    public LevelNodeModel? GetLevelNodeModel(int level) => Map.LevelNodesContainer?.LevelNodes.GetValueOrDefault(level);

    public LevelNode? GetLevelNodeView(int level) => Map.GetLevelNodeView(level);

    public void SetLevelNodeInteractable(bool enable, int level) => GetLevelNodeView(level)?.SetButtonInteractable(enable);

    public void SetAllPreviousLevelNodesInteractable(bool enable, int levelToUnlock)
    {
        // The upper end is included: a levelToUnlock of 3 switches levels 1, 2 and 3. Levels
        // without a view are passed over.
        for (var level = 1; level <= levelToUnlock; level++)
            SetLevelNodeInteractable(enable, level);
    }

    private void Fill(ProgressionMap progressionMap, TileGameChaptersConfig chapters)
    {
        var unlocked = records.MaxMapLevelUnlocked;
        // Rewards are grouped by level, so two entries for level 5 share one list. Clearing first
        // keeps a repeated Show from adding the same entries twice.
        progressionMap.LevelsWithRewards.Clear();
        foreach (var entry in rewardsModel.LevelsWithRewards)
        {
            if (!progressionMap.LevelsWithRewards.TryGetValue(entry.LevelNumber, out var list))
                progressionMap.LevelsWithRewards[entry.LevelNumber] = list = [];
            list.Add(entry);
        }
        // Chapters are laid end to end from level 1: sizes 10 and 15 give the ranges 1 to 10 and
        // 11 to 25, leaving lastLevel at 25. Without chapters it stays 0.
        var first = 1;
        var lastLevel = 0;
        foreach (var chapter in chapters.Chapters ?? [])
        {
            var last = first + chapter.LevelsCount - 1;
            if (string.IsNullOrEmpty(chapter.Config?.Theme))
                Log.Info($"Theme name for chapter {chapter.Id} {chapter.Name} is empty. The default theme will be used.");
            progressionMap.InitializeTheme(chapter, first, last);
            lastLevel = last;
            first += chapter.LevelsCount;
        }
        if (TileGameConfig.EnablePlayEveryLevel)
        {
            progressionMap.Level = chapters.LevelsCount;
            progressionMap.UnlockedLevels = 0;
        }
        else
        {
            progressionMap.Level = unlocked;
            // Counts the unlocks the player has not been shown yet: 12 unlocked of 40 with 10
            // shown gives 2, and the map then opens looking at level 12 - 2 = 10. The clamp stops
            // an unlocked number beyond the last chapter, such as 41 of 40, from adding to the
            // count.
            progressionMap.UnlockedLevels = ShouldShowUnlockedLevels ? Math.Clamp(unlocked, 0, chapters.LevelsCount) - records.LastLevelUnlockShown : 0;
        }
        progressionMap.MaxLevelWonAndUnlockShown = Math.Min(records.MaxLevelNumberWon, records.LastLevelUnlockShown);
        progressionMap.HasPendingRewards = rewardsModel.HasPendingRewards;
        progressionMap.FirstVisibleLevel = 0;
        progressionMap.LastVisibleLevel = lastLevel;
        // Must stay last, as the layout reads the level numbers and the visible range set above.
        progressionMap.Populate();
    }

    private void OnChapterConfigLoaded() => isChapterConfigUpdated = true;

    /// <summary>The chapter manager lives with the app: left subscribed, it would keep every unloaded scene's map.</summary>
    public void Dispose() => chapterLevelManager.ChaptersConfigLoaded -= OnChapterConfigLoaded;

    private void OnLevelClicked(int levelNumber)
    {
        if (blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked)
            return;
        LevelClicked?.Invoke(levelNumber);
    }

    private void OnCurrentThemeChanged(Theme theme)
    {
        var chapters = chapterLevelManager.ChaptersConfig;
        if (chapters is null)
            return;
        var themeChapter = chapters.GetChapterIndexForLevel(theme.StartLevel);
        var current = chapters.GetChapterIndexForLevel(Map.Level);
        // A -1 for the map's level is replaced by the last chapter's Id. With no chapters it stays
        // -1, and the check below logs an error instead of reporting a move.
        if (current == -1)
            current = chapters.Chapters is { Count: > 0 } list ? list[^1].Id : -1;
        if (themeChapter == -1 || current == -1)
        {
            Log.Error(string.Join(string.Empty, "It's not possible to handle map's theme change.",
                $" ThemeChapter = {themeChapter} for theme that starts at level {theme.StartLevel}.", $" CurrentChapter = {current} for level {Map.Level}"));
            return;
        }
        // Scrolling within the current chapter is not reported; the flag is true for a move to a
        // higher chapter and false for a lower one.
        if (themeChapter != current)
            tileGameAnalytics.LogMapInteraction(themeChapter > current);
    }
}
