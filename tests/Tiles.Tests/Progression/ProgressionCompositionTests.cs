/*
 * Composes the progression services into an app container, puts a game scene's bindings into a
 * sub-container and asks both to validate, without booting a game. Services the installers don't
 * supply here are bound by hand, with a private navigation stub among them.
 */
using Engine.Injection;
using Tiles.Aids.Timer;
using Tiles.Composition.Rules;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.MagicMatch;
using Tiles.Core.Rules;
using Tiles.Startup.Composition;
using Tiles.UI.Navigation;

namespace Tiles.Tests.Progression;

public sealed class ProgressionCompositionTests
{
    [Fact]
    public void The_progression_and_a_game_scene_over_it_validate()
    {
        var app = new Container("app");
        LevelSupplyApp.Compose(app);
        var scene = app.CreateSubContainer("GameScene");
        scene.Bind<IRulesConfig>().To<DefaultRulesConfig>().AsSingle();
        scene.Bind<Tiles.Core.Game.GamePause>().To<Tiles.Core.Game.GamePause>().AsSingle();
        scene.BindInstance(new Blocks());
        scene.Bind<ILevelTimerProcessor>().To<NoLevelTimer>().AsSingle();
        scene.Bind<INavigationHelper>().To<SceneNavigation>().AsSingle();
        scene.Install(new LevelTypesInstaller());
        scene.Install(new GameRulesInstaller());
        scene.Bind<MagicMatchTilesApplier>().To<MagicMatchTilesApplier>().AsSingle();
        scene.Install(new GameTypeHelperInstaller());
        // Validate hands back its findings as a collection, so a failed assertion prints them. The
        // app is checked on its own as well, because its bindings must not lean on the scene's.
        Assert.Empty(app.Validate());
        Assert.Empty(scene.Validate());
    }

    /// <summary>The scene's navigation helper, which the game-type bundles take from the scene.</summary>
    private sealed class SceneNavigation : INavigationHelper
    {
        /// <summary>
        /// Empty accessors satisfy the interface without storing handlers, so a subscriber is
        /// accepted and never called.
        /// </summary>
        public event Action? ShowingMapStarted { add { } remove { } }

        public event Action? MapShown { add { } remove { } }

        public Task ShowMap(string screenSource, int levelNumber) => Task.CompletedTask;

        public Task ShowDailyChallengesScreen(int scrapbookId) => Task.CompletedTask;
    }
}
