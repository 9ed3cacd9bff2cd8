/*
 * Gathers the screen names sent with analytics events as compile-time constants. The values do not
 * follow from the member names by one rule, so look a name up here rather than building it.
 * Renaming a member leaves the events alone, while editing a value makes the same screen report
 * under a new name.
 */
namespace Tiles.UI.Navigation;

/// <summary>The names screens go by in analytics events.</summary>
public static class TileGameScreenNames
{
    public const string ScrapbookScreen = "Scrapbook";
    /// <summary>
    /// A second member for the same value, so events sent through either one cannot be told apart.
    /// </summary>
    public const string Scrapbook = ScrapbookScreen;
    public const string ChestScreen = "Chest_Animation";
    public const string SagaMap = "Saga_Map";
    public const string ConnectedTilesTutorial = "Connected_Tiles_Tutorial";
    /// <summary>
    /// Here the word Tutorial leads, while ConnectedTilesTutorial has it at the end; a filter on
    /// the prefix "Tutorial_" finds this one and misses that one.
    /// </summary>
    public const string UndoTutorial = "Tutorial_Undo";
    public const string MagicMatchTutorial = "Tutorial_MagicMatch";
    public const string ShuffleTutorial = "Tutorial_Shuffle";
    public const string AllLevelsCompleted = "All_Levels_Completed";
    public const string DailyChallengeUnlocked = "Daily_Challenge_Unlocked";
    public const string DailyChallengeNewScrapbook = "Daily_Challenge_New_Scrapbook";
    public const string DailyChallengeReminder = "Daily_Challenge_Reminder";
    public const string NewLevelsDownloading = "New_Levels_Downloading";
    public const string WelcomeBack = "Welcome_Back";
    public const string SoftUpdatePopup = "Soft_Update_Popup";
    public const string SoftUpdateReward = "Soft_Update_Reward";
    public const string ForcedUpdatePopup = "Forced_Update_Popup";
    public const string ForcedUpdateReward = "Forced_Update_Reward";
    public const string PolaroidUnlocked = "Polaroid_Unlocked";
    public const string JournalScreen = "Journal";
    public const string CategoryScreen = "Category";
    public const string PolaroidPanorama = "Polaroid_Panorama";
    public const string TilesUnlockedOverlay = "New_Tiles_Overlay";
    /// <summary>
    /// The confirmation screens report as warnings: this value and the other confirmation values
    /// end in "_Warning".
    /// </summary>
    public const string LiveOpsConfirmationScreenName = "LO_Progress_Warning";
    public const string GoldenTilesConfirmation = "Golden_Tiles_Warning";
    public const string GoldenTilesIntroPopup = "Golden_Tiles_Introduction_Popup";
    public const string GoldenTilesProgressionPopup = "Golden_Tiles_Progression_Popup";
    public const string LevelExpressConfirmation = "Level_Express_Warning";
    public const string LevelExpressIntroPopup = "Level_Express_Introduction_Popup";
    public const string LevelExpressProgressionPopup = "Level_Express_Progression_Popup";
    public const string WinStreakScreen = "Win_Streak";
    /// <summary>
    /// The next two values extend this one, so a prefix match on "Coins_For_Wins" counts all three;
    /// compare the whole string to tell them apart.
    /// </summary>
    public const string CoinsForWinsScreen = "Coins_For_Wins";
    public const string CoinsForWinsScreenDefault = "Coins_For_Wins_Default";
    public const string CoinsForWinsScreenTimer = "Coins_For_Wins_Timer";
    public const string GameEndWinOptions = "Game_End_Win_Options";
    public const string GameEndLoseOptions = "Game_End_Lose_Options";
    public const string GameEndWinFlow = "Game_End_Win_Flow";
    /// <summary>
    /// Unlike GameEndLoseOptions, the value has no "Lose" in it, so a search for that word misses
    /// this screen.
    /// </summary>
    public const string GameEndLoseOptionsTime = "Game_End_Options_Time";
    public const string RaceIntroScreen = "Race_Introduction_Popup";
    public const string RaceProgressionScreen = "Race_Progression_Popup";
    public const string RaceRoundWinScreenName = "Race_Win";
    public const string RaceRoundLoseScreenName = "Race_Lose";
    public const string RaceRoundStartScreenName = "New_Race";
    public const string LeaderboardProgressionScreen = "Leaderboard_Progression_Popup";
    public const string LeaderboardIntroPopup = "Leaderboard_Introduction_Popup";
    public const string LeaderboardRewardsScreen = "Leaderboard_Reward_Popup";
    public const string LeaderboardEventOver = "Leaderboard_Event_Over";
}
