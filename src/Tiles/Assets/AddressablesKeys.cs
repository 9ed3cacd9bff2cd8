/*
 * Holds the strings by which code asks for addressable content, so that a key is spelled in one
 * place. The top level has the keys of single screens, containers and views; the nested classes
 * group the keys of one feature, and those for events and the leaderboard also offer a Keys list
 * to walk through. The chest keys are built from the chest's type when asked. The strings must
 * match the content's own names, and the compiler can't check that.
 */
using Tiles.App.Config.Sections;

namespace Tiles.Assets;

/// <summary>The keys by which the app names its addressable content; the key-to-address table maps them to addresses.</summary>
public static class AddressablesKeys
{
    public const string SagaMapCompleteScreen = "SagaMapComplete";
    public const string TutorialScreenMain = "Screen_MainGameTutorial";
    public const string TutorialPointer = "Tutorial_Pointer";
    public const string TutorialScreenPowerUpKey = "Screen_PowerupUnlocked";
    public const string ScreenRewards = "RewardsScreen";
    public const string ProgressionMap = "ProgressionMap";
    public const string LiveOpsEventSagaMapBadgeContainer = "LiveOpsEventSagaMapBadgeContainer";
    public const string LiveOpsEventLoseConfirmBadgeContainer = "LiveOpsEventLoseConfirmBadgeContainer";
    public const string LiveOpsEventFlyingIconContainer = "LiveOpsEventFlyingIconContainer";
    public const string LiveOpsEventProgressBarContainer = "LiveOpsEventProgressBarContainer";
    public const string LiveOpsEventGameScreenCounterContainer = "LiveOpsEventGameScreenCounterContainer";
    public const string LiveOpsEventTileOverlayContainer = "LiveOpsEventTileOverlayContainer";
    /// <summary>
    /// The constant's name and its text differ here and in the next two lines: the code says
    /// Template where the content says Prefab. Renaming the constant is harmless, but changing the
    /// text breaks the lookup.
    /// </summary>
    public const string ScreenTemplateByIdAddressContainer = "PrefabByIdAddressContainer";
    public const string ScreenTemplateAddressContainer = "ScreenPrefabAddressContainer";
    public const string TileViewTemplate = "TileViewPrefab";
    public const string MagicMatchTileVisualWrapper = "MagicMatchTileVisualWrapper";

    /// <summary>Used directly as addresses by the golden-tiles preloader.</summary>
    public static class GoldenTilesKeys
    {
        public const string GoldenTilesConfirmation = "Popup_GoldenTilesConfirmation";
        public const string GoalRewardedScreen = "GoldenTiles_GoalRewardedScreen";
        public const string ProgressBar = "GoldenTiles_ProgressBar";
        public const string ProgressBarLayoutRightAlign = "GoldenTilesProgressBarLayout_RightAlign";
        public const string ProgressBarLayoutWithTopAndAdPadding = "GoldenTilesProgressBarLayout_WithTopAndAdPadding";
        public const string VisualsWrapper = "Tile_GoldenTile_VisualsWrapper";
        public const string GameCounter = "GoldenTiles_GameCounter";
        public const string Atlas = "GoldenTiles";
        public const string GoldenTilesIntroPopup = "Popup_GoldenTilesIntro";

        /// <summary>
        /// The list is written by hand and built once. A constant added above but not here still
        /// compiles, yet code that walks Keys will not see it.
        /// </summary>
        public static IReadOnlyList<string> Keys { get; } =
        [
            GoldenTilesConfirmation, GoalRewardedScreen, ProgressBar, ProgressBarLayoutRightAlign,
            ProgressBarLayoutWithTopAndAdPadding, VisualsWrapper, GameCounter, Atlas, GoldenTilesIntroPopup,
        ];
    }

    /// <summary>
    /// Some names, such as GoalRewardedScreen, Atlas and Keys, recur in the sibling classes with
    /// other values, so callers should write the class name with them.
    /// </summary>
    public static class LevelExpressKeys
    {
        public const string GoalRewardedScreen = "LevelExpress_GoalRewardedScreen";
        public const string ProgressBar = "LevelExpress_ProgressBar";
        public const string IntroPopup = "Popup_LevelExpressIntro";
        public const string Confirmation = "Popup_LevelExpressConfirmation";
        public const string Atlas = "LevelExpress";

        public static IReadOnlyList<string> Keys { get; } = [GoalRewardedScreen, ProgressBar, IntroPopup, Confirmation, Atlas];
    }

    public static class WinStreakKeys
    {
        public const string GoalRewardedScreen = "WinStreak_GoalRewardedScreen";
        public const string SagaMapBadge = "WinStreak_SagaMapBadge";
        public const string ProgressScreen = "WinStreak_Screen";
        public const string Atlas = "WinStreak";

        public static IReadOnlyList<string> Keys { get; } = [GoalRewardedScreen, SagaMapBadge, ProgressScreen, Atlas];
    }

    public static class LeaderboardKeys
    {
        /// <summary>
        /// Empty rather than null, so a loop over it simply does nothing, and callers can treat it
        /// like the other features' lists.
        /// </summary>
        public static IReadOnlyList<string> Keys { get; } = [];
    }

    /// <summary>Keys of the tiered chests, by the name of the chest type ("Default", "Tier1" … "Tier5").</summary>
    public static class TieredChestKeys
    {
        /// <summary>
        /// The enum member's name becomes the end of the key: Tier1 gives
        /// "Prefab_TieredChest_Tier1". Renaming a member therefore changes the key, and a value
        /// with no member would end in its number.
        /// </summary>
        public static string GetTieredChestTemplateKey(TieredChestType type) => $"Prefab_TieredChest_{type}";

        /// <summary>
        /// Same ending as the template key, so one type leads to both: Tier1 gives
        /// "Icon_TieredChest_Tier1".
        /// </summary>
        public static string GetTieredChestIconKey(TieredChestType type) => $"Icon_TieredChest_{type}";
    }
}
