/*
 * Walks from the home screen into the places its settings lead to, and pushes the new-tiles
 * overlay directly onto the scene's navigation. AtHome boots the app and brings it to an opened
 * home screen, and OpenSettings continues from there. Each test owns the harness it receives and
 * disposes it.
 */
using Engine.Injection;
using Engine.Scenes;
using Harness;
using Quorvex.Platform.Storage;
using Tiles.Debug.Menu;
using Tiles.Progression.TilesUnlocked;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Invite;
using Tiles.Screens.Settings;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Navigation;

namespace Tiles.Tests.Screens;

/// <summary>What lies behind the home screen's settings, and the new-tiles overlay over the map.</summary>
public sealed class HomeExtrasJourneyTests
{
    [Fact]
    public void The_home_settings_open_the_invitation_and_ten_taps_on_the_version_open_the_debug_screen()
    {
        using var harness = AtHome();
        OpenSettings(harness);
        harness.Click(Journey.Named(harness, "InviteButton"));
        var invite = harness.WaitFor<InviteFriendsScreen>();
        Assert.Equal(invite.Body + "\n" + invite.BaseLink, invite.CombinedBodyWithBaseLink);
        harness.Back();
        // The invitation has to be gone before the version is tapped, since it lies over the
        // settings.
        harness.Until(() => harness.Find<InviteFriendsScreen>() is null, "the invitation to close", 240);

        // Nine taps must still open nothing; the tenth alone does, and the settings then close
        // without a further click.
        for (var i = 0; i < 9; i++)
            harness.Click(Journey.Named(harness, "Version"));
        Assert.Null(harness.Find<DebugInfoScreen>());
        harness.Click(Journey.Named(harness, "Version"));
        harness.WaitFor<DebugInfoScreen>();
        harness.Until(() => harness.Find<SettingsScreen>() is null, "the settings to close", 240);
    }

    /// <summary>
    /// Two taps in a row must start level 1 a single time, the second being swallowed while the
    /// first is carried out.
    /// </summary>
    [Fact]
    public void The_tutorial_button_replays_the_first_level_once()
    {
        using var harness = AtHome();
        OpenSettings(harness);
        var tutorial = Journey.Named(harness, "TutorialButton");
        harness.Click(tutorial);
        // A second tap finds the controls held.
        harness.Click(tutorial);
        harness.WaitFor<GameScreen>(maxFrames: 900);
        Assert.Equal(1, harness.LevelNumber);
    }

    [Fact]
    public void The_overlay_shows_the_new_chapter_icons_wrapping_round_the_set_and_remembers_the_played_offset()
    {
        using var harness = AtHome();
        // At home no game is under way, so the overlay's own provider shifts the default set by nothing.
        var (icons, navigation) = harness.InRun(() =>
        {
            var container = ((TileGameApp)harness.App).Container;
            return (container.Resolve<Tiles.BoardView.Icons.TileIconsProviderWithAbTest>().GetIcons(), container.Resolve<NavigationContainer>().SceneNavigation!);
        });
        var count = icons.Count;
        // The overlay shows four icons, so a smaller set would wrap onto itself and the expected
        // set below would hold fewer than four.
        Assert.True(count >= 4);
        // Starting two before the end forces the wrap: with 10 icons the offset is 8 and the
        // overlay shows 8, 9, 0 and 1.
        harness.InRun(() => navigation.Push<TilesUnlockedOverlayScreen, TilesUnlockedOverlayIntent>(
            new TilesUnlockedOverlayIntent { Level = 20, IconsOffset = count - 2 }, true));
        var screen = harness.WaitFor<TilesUnlockedOverlayScreen>();
        // Compared as sets, so the test fixes which icons appear but not their places on the
        // overlay.
        var expected = new[] { count - 2, count - 1, 0, 1 }.Select(i => icons[i]).ToHashSet<Engine.Drawing.Sprite?>();
        Assert.Equal(expected, screen.TileIcons.Select(i => i.Sprite).ToHashSet<Engine.Drawing.Sprite?>());
        harness.Click(Journey.Named(harness, "CollectButton"));
        harness.Until(() => harness.Find<TilesUnlockedOverlayScreen>() is null, "the overlay to close", 240);

        // The flow belongs to the scene's container and not the app's, so it is searched for
        // through the loaded scenes.
        var flow = harness.InRun(Scene<TilesUnlockedOverlayFlow>);
        // The same offset is added twice to show that repeats are kept. The list holds just these
        // two, so the overlay pushed by hand above recorded none.
        harness.Do(() => { flow.AddInfoAboutOffset(3); flow.AddInfoAboutOffset(3); });
        Assert.Equal([3, 3], harness.InRun(() => PlayerPrefsEx.GetObject<List<int>>(TilesUnlockedOverlayFlow.KeyShownOffsets, null)));
    }

    /// <summary>A service of the meta scene's container.</summary>
    private static T Scene<T>() where T : class =>
        SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).Select(o => o.GetComponent<SceneContext>()?.Container).OfType<Container>()
            .Select(c => c.TryResolve<T>()).First(x => x is not null)!;

    /// <summary>
    /// The way home leads through a level: a fresh app opens into the game, and its settings hold
    /// the home button.
    /// </summary>
    private static AppHarness AtHome()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.SettingsAfterOpening(harness);
        harness.Click(Journey.Named(harness, "HomeButton"));
        var home = harness.WaitFor<HomeScreen>(maxFrames: 600);
        // The screen can be found before it has finished opening, so its own task is awaited and
        // another second is stepped before anything is clicked.
        harness.Until(() => home.OpenTask.IsCompleted, "the home screen to open", 600);
        harness.StepSeconds(1);
        return harness;
    }

    private static void OpenSettings(AppHarness harness)
    {
        harness.Click(Journey.Named(harness, "SettingsButton"));
        harness.WaitFor<SettingsScreen>();
        // WaitFor returns as soon as the screen exists; the extra half second gives it time to
        // settle before the caller clicks.
        harness.StepSeconds(0.5);
    }
}
