/*
 * Joins the gallery's pictures into one flat list, in the order written. Sheets of the kit, the
 * board and the ads are declared here with an app of their own, while the other areas keep their
 * entries in their own gallery classes and are spread in at the end. The list holds factories, so
 * building it starts no app; that waits until an entry's CreateApp is called.
 */
using Tiles.BoardOnly;
using Tiles.Showcase;

namespace Workshop.Gallery;

/// <summary>Every screen the gallery draws; each issue adds its screens here in their real states.</summary>
public static class GalleryScreens
{
    /// <summary>
    /// The number after an app is its warm-up in frames, 30 when left out: "kit" runs 30 and
    /// "board-large" 240. The entries written out here have no steps to play, so the constructor's
    /// arguments and that count alone decide what is seen, and changing the count shows an animated
    /// sheet at another moment. A new gallery class has to be spread in here to be part of the
    /// list. Its static initializer must not read All in turn, as All would still be null while
    /// this list is being built.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("kit", () => new KitShowcaseApp()),
        new("kit-settings", () => new KitShowcaseApp(KitShowcaseApp.Sheet.Settings)),
        new("kit-leaderboard", () => new KitShowcaseApp(KitShowcaseApp.Sheet.Leaderboard)),
        new("kit-icons", () => new KitShowcaseApp(KitShowcaseApp.Sheet.Icons)),
        new("board-art", () => new BoardArtSheetApp()),
        new("board-backgrounds", () => new BoardArtSheetApp(BoardArtSheetApp.Page.Backgrounds)),
        new("kit-yes-no-popup", () => new KitScreensSheetApp(KitScreensSheetApp.Sheet.Popup)),
        new("kit-photo-cover", () => new KitScreensSheetApp(KitScreensSheetApp.Sheet.Photos), 50),
        new("kit-cloud-cover", () => new KitScreensSheetApp(KitScreensSheetApp.Sheet.Clouds), 50),
        new("kit-effects", () => new KitEffectsSheetApp(KitEffectsSheetApp.Sheet.Effects), 40),
        new("kit-vines", () => new KitEffectsSheetApp(KitEffectsSheetApp.Sheet.Vines), 90),
        new("board-small", () => new BoardPlayApp(8), 150),
        new("board-large", () => new BoardPlayApp(1199), 240),
        new("board-stacked", () => new BoardPlayApp(12), 160),
        new("board-linked", () => new BoardPlayApp(20), 160),
        new("board-magic", () => new BoardPlayApp(26, look: BoardLook.Magic), 160),
        new("board-golden", () => new BoardPlayApp(32, look: BoardLook.Golden), 160),
        new("board-hard", () => new BoardPlayApp(45, look: BoardLook.Hard), 200),
        new("board-icons", () => new BoardIconsSheetApp(), 20),
        new("ads-interstitial", () => new AdsGalleryApp(AdsGalleryApp.Page.Interstitial)),
        new("ads-rewarded", () => new AdsGalleryApp(AdsGalleryApp.Page.Rewarded)),
        new("ads-banner", () => new AdsGalleryApp(AdsGalleryApp.Page.Banner)),
        new("ads-house-video", () => new AdsGalleryApp(AdsGalleryApp.Page.House)),
        new("ads-fake", () => new AdsGalleryApp(AdsGalleryApp.Page.Fake)),
        AdsDebugGallery.Screen,
        new("board-cords", () => new BoardEffectsSheetApp(BoardEffectsSheetApp.Page.Linked), 150),
        new("board-magic-golden", () => new BoardEffectsSheetApp(BoardEffectsSheetApp.Page.Special), 170),
        new("board-storm", () => new BoardEffectsSheetApp(BoardEffectsSheetApp.Page.Storm), 215),
        new("board-seeds", () => new BoardEffectsSheetApp(BoardEffectsSheetApp.Page.Transform), 185),
        .. ShellGallery.Screens,
        .. MapGallery.Screens,
        .. GameEndGallery.Screens,
        .. EconomyGallery.Screens,
        .. ShopGallery.Screens,
        .. AidsGallery.Screens,
        .. ServicesGallery.Screens,
        .. BoostersGallery.Screens,
        .. DailyChallengesGallery.Screens,
        .. LiveOpsEventsGallery.Screens,
        .. LiveOpsEventRewardsGallery.Screens,
        .. DailyChallengeMessagesGallery.Screens,
        .. DailyChallengeResultGallery.Screens,
        .. LiveOpsGallery.Screens,
        .. RaceGallery.Screens,
        .. TileTvGallery.Screens,
        .. WinStreakGallery.Screens,
        .. GoldenTilesGallery.Screens,
        .. LeaderboardGallery.Screens,
        .. DebugGallery.Screens,
    ];
}
