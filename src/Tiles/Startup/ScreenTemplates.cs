/*
 * Binds the app's UI template types to string keys and tells the screen factories which of those
 * keys are screens. Register fills the shared Template.Registry, partly line by line and partly
 * through group classes such as GameEndTemplates. Keys lists the screens, and AddTo turns each
 * entry into a template on a factory. TileGameApp calls Register before AddTo at start-up, and
 * TileGameApplication later passes Keys on so the templates are learned while the splash stands. A
 * new screen therefore needs both a registration and an entry in Keys.
 */
using Quorvex.UI.Navigation;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Mechanics;
using Tiles.Aids.Timer.Intro;
using Tiles.Aids.Tutorial;
using Tiles.Aids.Unlocks.Screen;
using Tiles.AppUpdates;
using Tiles.Debug.Menu;
using Tiles.GameEnd.Parts;
using Tiles.Progression.LevelSupply;
using Tiles.Progression.TilesUnlocked;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Invite;
using Tiles.Screens.Language;
using Tiles.Screens.Privacy;
using Tiles.Screens.Settings;
using Tiles.Screens.Splash;
using Tiles.UI.Kit;
using Tiles.UI.Kit.Screens;

namespace Tiles.Startup;

/// <summary>The app's screens under their keys, and the list the stacks look screen types up in.</summary>
public static class ScreenTemplates
{
    /// <summary>
    /// The spread entries copy each group's ScreenKeys in place when this class is first
    /// initialized, so a screen added to such a group's own list shows up here without an edit.
    /// Other screens must be named by hand. The array is one shared instance and readonly guards
    /// only the reference, so callers must not write to its elements.
    /// </summary>
    public static readonly string[] Keys =
    [
        SplashScreenTemplate.Key, HomeScreenTemplate.Key, GameScreenTemplate.Key, SettingsScreenTemplate.Key, LanguageScreenTemplate.Key,
        SagaMapCompleteScreenTemplate.Key, LevelDownloadingScreenTemplate.Key, IncompatibleLevelScreenTemplate.Key,
        PowerUpUnlockScreenTemplate.TemplateKey, MainTutorialScreenTemplate.TemplateKey, GameMechanicTutorialScreenTemplate.TemplateKey,
        PopupSelectBoosterTemplate.Key, PopupBoosterShopTemplate.Key, PopupTimerIntroTemplate.Key,
        YesNoPopupTemplate.Key, PPTCScreenTemplate.Key, .. GameEndTemplates.ScreenKeys,
        UpdatePopupTemplate.Key, GameUpdatedScreenTemplate.Key,
        TilesUnlockedOverlayScreenTemplate.Key, InviteFriendsScreenTemplate.Key, DebugInfoScreenTemplate.Key, Debug.Play.DebugPlayScreenTemplate.Key, Debug.Play.DebugPlayInfoScreenTemplate.Key, .. Shop.ShopTemplates.ScreenKeys,
        DailyChallenges.Screen.ScrapbookScreenTemplate.Key, DailyChallenges.Result.DailyChallengeResultScreenTemplate.Key,
        .. GameEnd.LiveOpsTemplates.LiveOpsTemplates.ScreenKeys, .. GameEnd.WinStreak.WinStreakTemplates.ScreenKeys,
        .. GameEnd.LiveOpsTemplates.LeaderboardTemplates.ScreenKeys,
        DailyChallenges.Messages.NewDailyChallengeMessageScreenTemplate.Key, DailyChallenges.Messages.DailyChallengeReminderScreenTemplate.Key,
    ];

    /// <summary>
    /// Fills the run's registry and returns nothing; the same key constant must be used here and in
    /// Keys, because the key is the link between a factory's entry and the template type registered
    /// for it.
    /// </summary>
    public static void Register()
    {
        KitTemplates.Register();
        // Held in a local because the group classes below take the registry as an argument and add
        // their own templates to it.
        var registry = Template.Registry;
        registry.Register<SplashScreenTemplate>(SplashScreenTemplate.Key);
        registry.Register<HomeScreenTemplate>(HomeScreenTemplate.Key);
        // The partly qualified names resolve from the enclosing Tiles namespace, so
        // DailyChallenges here means Tiles.DailyChallenges and needs no using line.
        registry.Register<DailyChallenges.Screen.ScrapbookScreenTemplate>(DailyChallenges.Screen.ScrapbookScreenTemplate.Key);
        registry.Register<DailyChallenges.Result.DailyChallengeResultScreenTemplate>(DailyChallenges.Result.DailyChallengeResultScreenTemplate.Key);
        registry.Register<DailyChallenges.Messages.NewDailyChallengeMessageScreenTemplate>(DailyChallenges.Messages.NewDailyChallengeMessageScreenTemplate.Key);
        registry.Register<DailyChallenges.Messages.DailyChallengeReminderScreenTemplate>(DailyChallenges.Messages.DailyChallengeReminderScreenTemplate.Key);
        // This button and the next are parts rather than screens: they are registered so their
        // keys resolve, but stay out of Keys so that no factory offers them as screens.
        registry.Register<DailyChallenges.Entry.SagaMapDailyChallengeButtonTemplate>(DailyChallenges.Entry.SagaMapDailyChallengeButtonTemplate.Key);
        registry.Register<DailyChallenges.Entry.PlayChallengeButtonTemplate>(DailyChallenges.Entry.PlayChallengeButtonTemplate.Key);
        registry.Register<GameScreenTemplate>(GameScreenTemplate.Key);
        registry.Register<SettingsScreenTemplate>(SettingsScreenTemplate.Key);
        registry.Register<LanguageScreenTemplate>(LanguageScreenTemplate.Key);
        registry.Register<PopupBoosterShopTemplate>(PopupBoosterShopTemplate.Key);
        registry.Register<PopupTimerIntroTemplate>(PopupTimerIntroTemplate.Key);
        registry.Register<UpdatePopupTemplate>(UpdatePopupTemplate.Key);
        registry.Register<GameUpdatedScreenTemplate>(GameUpdatedScreenTemplate.Key);
        // The tutorial and power-up templates name their constant TemplateKey instead of Key; it
        // serves the same purpose.
        registry.Register<PowerUpUnlockScreenTemplate>(PowerUpUnlockScreenTemplate.TemplateKey);
        // The pointer is another part without an entry in Keys, unlike the two tutorial screens
        // after it.
        registry.Register<TutorialPointerTemplate>(TutorialPointerTemplate.TemplateKey);
        registry.Register<MainTutorialScreenTemplate>(MainTutorialScreenTemplate.TemplateKey);
        registry.Register<GameMechanicTutorialScreenTemplate>(GameMechanicTutorialScreenTemplate.TemplateKey);
        registry.Register<PopupSelectBoosterTemplate>(PopupSelectBoosterTemplate.Key);
        registry.Register<PPTCScreenTemplate>(PPTCScreenTemplate.Key);
        registry.Register<SagaMapCompleteScreenTemplate>(SagaMapCompleteScreenTemplate.Key);
        registry.Register<LevelDownloadingScreenTemplate>(LevelDownloadingScreenTemplate.Key);
        registry.Register<IncompatibleLevelScreenTemplate>(IncompatibleLevelScreenTemplate.Key);
        // A group class registers its templates itself, and its ScreenKeys, spread into Keys
        // above, says which of them are screens. Both halves have to be kept in step inside the
        // group.
        GameEndTemplates.Register(registry);
        GameEnd.LiveOpsTemplates.LiveOpsTemplates.Register(registry);
        GameEnd.WinStreak.WinStreakTemplates.Register(registry);
        // The counter is registered for lookup by key only and is not listed as a screen.
        registry.Register<BoardView.Golden.GoldenTileGameScreenCounterTemplate>(BoardView.Golden.GoldenTileGameScreenCounterTemplate.Key);
        GameEnd.LiveOpsTemplates.LeaderboardTemplates.Register(registry);
        Shop.ShopTemplates.Register(registry);
        registry.Register<TilesUnlockedOverlayScreenTemplate>(TilesUnlockedOverlayScreenTemplate.Key);
        registry.Register<InviteFriendsScreenTemplate>(InviteFriendsScreenTemplate.Key);
        registry.Register<DebugInfoScreenTemplate>(DebugInfoScreenTemplate.Key);
        registry.Register<Debug.Play.DebugPlayScreenTemplate>(Debug.Play.DebugPlayScreenTemplate.Key);
        registry.Register<Debug.Play.DebugPlayInfoScreenTemplate>(Debug.Play.DebugPlayInfoScreenTemplate.Key);
        // The element view, the tab button and the cheat overlays are registered without being
        // listed in Keys, in contrast to the debug screens just above.
        registry.Register<Debug.Elements.ElementViewTemplate>(Debug.Elements.ElementViewTemplate.Key);
        registry.Register<Debug.Elements.TabButtonTemplate>(Debug.Elements.TabButtonTemplate.Key);
        registry.Register<Debug.Cheats.GameCheatOverlaysTemplate>(Debug.Cheats.GameCheatOverlaysTemplate.Key);
        Debug.Overlays.DebugOverlayTemplates.Register(registry);
    }

    /// <summary>
    /// Appends one template per entry of Keys, in list order, without looking at what the factory
    /// already holds, so it is meant to be called once for each factory.
    /// </summary>
    public static void AddTo(UIScreenFactory factory)
    {
        foreach (var key in Keys)
            factory.ScreenTemplates.Add(UIScreenTemplate.FromKey(key));
    }
}
