/*
 * Boots the app to the game screen and compares the effect players held by the app's container
 * with those the game scene's container resolves, so that a second set bound or created for a
 * scene is noticed.
 */
using Engine.Injection;
using Harness;
using Tiles.Screens.Game;
using Tiles.Sound;
using Tiles.Startup;

namespace Tiles.Tests.Sound;

/// <summary>The six effect players are the app's, made once: every level's sounds play through the same ones.</summary>
public sealed class EffectPlayersCompositionTests
{
    [Fact]
    public void The_game_scenes_play_their_effects_through_the_one_app_wide_set_of_players()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var (app, scene) = harness.InRun(() =>
        {
            var container = ((TileGameApp)harness.App).Container;
            // The game scene is recognised by its container being able to resolve
            // GameSceneInitializer. Single throws if no container, or more than one, can do so.
            var game = Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
                .Select(o => o.GetComponent<SceneContext>()?.Container).OfType<Container>()
                .Single(c => c.TryResolve<GameSceneInitializer>() is not null);
            // ResolveAll is used for the scene because a plain Resolve would not reveal an
            // additional binding.
            return (container.Resolve<SoundEffectPlayersContainer>(), game.ResolveAll<SoundEffectPlayersContainer>());
        });

        Assert.Same(app, Assert.Single(scene));
        Assert.NotNull(app.SoundTileTap);
        Assert.NotNull(app.SoundShuffle);
        Assert.Equal(1, harness.InRun(() => Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
            .Count(o => o.GetComponent<SoundEffectPlayersContainer>() is not null)));
    }
}
