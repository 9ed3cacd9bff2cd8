/*
 * Runs the asset preloaders against a RecordingAddressables, so each test checks the exact order
 * of load and unload calls instead of real assets. A test builds the preloaders, calls Initialize,
 * then drives them through AddressablePreloaderHelper by scene name, and the live-ops one also by
 * moving the events' clock. The recorded list only grows, so it is cleared before a step whose
 * calls are to be checked alone.
 */
using Tiles.Aids.PowerUpTutorials;
using Tiles.App.SceneLoading;
using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Preloaders;
using Tiles.Tests.LiveOpsEvents.Framework;

namespace Tiles.Tests.Assets;

public sealed class PreloaderTests
{
    /// <summary>
    /// Fixed addresses for three tutorial keys, short enough to read in the expected call lists.
    /// </summary>
    private static readonly TemplateKeyAddressContainer Keys = new(
    [
        new(AddressablesKeys.TutorialScreenMain, "tutorial/main"),
        new(AddressablesKeys.TutorialPointer, "tutorial/pointer"),
        new(AddressablesKeys.TutorialScreenPowerUpKey, "tutorial/powerup"),
    ]);

    [Fact]
    public void A_tutorial_game_loads_the_tutorial_and_leaving_the_game_releases_both_tutorial_preloaders()
    {
        // Nothing below reads the rig: it enters a run for the preloaders, and its Dispose fails
        // the test if an error was logged.
        using var rig = new ContentRig();
        var manager = new RecordingAddressables();
        var contexts = new SceneActivationContextContainer();
        var tutorial = new TutorialPreloader(manager, Keys, contexts);
        var powerUp = new PowerupTutorialPreloader(manager, Keys, contexts);
        tutorial.Initialize();
        powerUp.Initialize();
        var helper = new AddressablePreloaderHelper([tutorial, powerUp]);

        contexts.SceneActivationContext = new SceneActivationContext
        {
            GameSceneActivationContextData = new GameSceneActivationContextData("Classic", new GameModelData { TutorialSource = GameModel.TutorialSourceMap }),
        };
        helper.Refresh(SceneNames.GameScene);
        Assert.Equal(["load tutorial/main", "load tutorial/pointer"], manager.Calls);

        manager.Calls.Clear();
        contexts.SceneActivationContext = new SceneActivationContext();
        helper.Refresh(SceneNames.MetaScene);
        // The unloads follow the order of the helper's list. The pointer comes twice because both
        // preloaders name it, and the power-up screen is unloaded though no load of it was
        // recorded.
        Assert.Equal(["unload tutorial/main", "unload tutorial/pointer", "unload tutorial/powerup", "unload tutorial/pointer"], manager.Calls);

        // Without a context nothing is preloaded for the game.
        manager.Calls.Clear();
        contexts.SceneActivationContext = null;
        helper.PreloadForScene(SceneNames.GameScene);
        Assert.Empty(manager.Calls);
    }

    [Fact]
    public void A_live_ops_preloader_keeps_its_assets_from_an_event_start_until_the_change_after_all_ended()
    {
        using var rig = new EventsRig();
        rig.Serve(rig.EventJson(1, startMinutes: 1));
        var events = rig.Restart();
        var manager = new RecordingAddressables();
        // Built with no preloaders, yet its Refresh reaches the one below, which therefore joins
        // through the helper it is given.
        var helper = new AddressablePreloaderHelper([]);
        var preloader = new LevelExpressPreloader(manager, events, helper);
        preloader.Initialize();
        var keys = AddressablesKeys.LevelExpressKeys.Keys.Select(k => TemplateAddresses.AddressPrefix + k).ToList();

        helper.Refresh(SceneNames.MetaScene);
        Assert.Empty(manager.Calls);

        // Two minutes on is past the start set at one minute. The tick alone must bring the loads,
        // with no Refresh.
        rig.Time.CurrentUtcDateTime = EventsRig.Now.AddMinutes(2);
        rig.Tick();
        Assert.Equal(keys.Select(k => "load " + k), manager.Calls);
        manager.Calls.Clear();
        helper.Refresh(SceneNames.GameScene);
        Assert.Equal(keys.Select(k => "load " + k), manager.Calls);

        events.FinalizeActiveEvent(LiveOpsEventState.Ended);
        // Cleared after the event is finalised, so the unloads below belong to the scene change.
        manager.Calls.Clear();
        helper.Refresh(SceneNames.MetaScene);
        Assert.Equal(keys.Select(k => "unload " + k), manager.Calls);
    }
}
