using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;

namespace Tiles.Tests.App;

/// <summary>Home and back: the settings' home button leads to the map's home screen, whose play button leads into the level.</summary>
public sealed class HomeJourneyTests
{
    [Fact]
    public void From_a_level_the_player_goes_home_and_the_play_button_starts_the_level_behind_the_cover()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        harness.WaitFor<SettingsScreen>();
        harness.Click(Journey.Named(harness, "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);

        harness.Click(Journey.Named(harness, "PlayButton"));
        harness.WaitFor<GameScreen>(maxFrames: 600);
        harness.Until(() => !Tiles.Tests.App.HomeJourneyTests.CoverShown(), "the cover to leave", 600);
        Assert.Equal(1, harness.LevelNumber);
        // Started, the game is the game process's: the load's context lets go of the level the map made, which
        // would keep the unloaded map alive as long as this scene plays on.
        var context = harness.Resolve<Tiles.App.SceneLoading.SceneActivationContextContainer>().SceneActivationContext;
        Assert.Equal(Tiles.App.SceneLoading.SceneTransitionDirection.MetaToGame, context?.TransitionDirection);
        Assert.Null(context!.GameSceneActivationContextData);
    }

    [Fact]
    public void From_home_the_play_button_offers_the_boosters_whose_play_button_deals_the_level()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        harness.WaitFor<SettingsScreen>();
        harness.Click(Journey.Named(harness, "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);

        harness.Click(Journey.Named(harness, "PlayButton"));
        var dealtBefore = harness.Game;
        Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is null, "the booster popup to close", 600);
        harness.Until(() => harness.Game is { IsActive: true } g && !ReferenceEquals(g, dealtBefore), "the level to be dealt", 600);
        harness.Until(() => !CoverShown(), "the cover to leave", 600);
        Assert.Equal(2, harness.LevelNumber);
    }

    /// <summary>Whether a scene-change cover is still up.</summary>
    public static bool CoverShown() =>
        Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).SelectMany(Descend)
            .Any(o => o.ActiveInHierarchy && o.GetComponent<Quorvex.UI.Transitions.PolaroidTransitionView>() is { } view && view.Factor > 0.001f);

    private static IEnumerable<Engine.Scenes.GameObject> Descend(Engine.Scenes.GameObject root) =>
        new[] { root }.Concat(root.Transform.Children.SelectMany(c => Descend(c.GameObject)));
}
