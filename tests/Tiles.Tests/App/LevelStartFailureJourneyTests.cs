/*
 * Runs one scenario over three broken level starts: boot, reach the map, note the player's
 * progress, load level 2 through the scene loader and wait to be back on the map. Each row of
 * Failures gives a description, which also helps select what to break, and the error expected for
 * it. The progress is compared after the return, and the map's play button must then start a level
 * in the same run.
 */
using Engine.Tasks;
using Harness;
using Tiles.App.SceneLoading;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelAccess;
using Tiles.Screens.Home;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>
/// A level whose start fails, loaded from the map as the map loads one: the error is logged, the player is back on
/// the map with nothing of theirs changed, and the next level plays.
/// </summary>
public sealed class LevelStartFailureJourneyTests
{
    public static TheoryData<string, string> Failures => new()
    {
        // what is wrong with the level, the error its start logs first
        { "a level type nobody plays", "There are no rules for level type mystery" },
        { "a game type nobody knows", "There is no GameTypeHelper for game mode mystery" },
        { "a step that throws as the game screen shows", ThrowAsShown },
    };

    /// <summary>
    /// One text serves as the exception's message, the expected error and the key that selects this
    /// case in the test, so changing it here changes all three.
    /// </summary>
    private const string ThrowAsShown = "the game screen broke while showing";

    /// <summary>
    /// Being a named method, it can be taken off GameGenerated again before the next level starts;
    /// removing it is harmless in the cases that never added it.
    /// </summary>
    private static void Throw() => throw new InvalidOperationException(ThrowAsShown);

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_level_that_cannot_start_takes_the_player_back_to_the_map_with_the_progress_untouched(string what, string error)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.PastTheOpeningAtHome(harness);
        var before = (harness.MaxLevelWon, harness.Coins, harness.InRun(() => harness.Resolve<Tiles.Core.Records.IRecords>().LastLevelPlayedNumber));
        harness.ExpectError(error);

        // This second expected error names level 2, so it has to change together with the level
        // number loaded below.
        harness.ExpectError("Level 2 could not");
        harness.Do(() =>
        {
            // The level and its flow helper come from the map scene's own container, not the
            // harness: OfType drops root objects without a context or container, and First throws
            // if none is left.
            var meta = Engine.Scenes.SceneManager.ForCurrentRun.Find("MetaScene")!.RootObjects
                .Select(o => o.GetComponent<Engine.Injection.SceneContext>()?.Container).OfType<Engine.Injection.Container>().First();
            var level = meta.Resolve<MapLevelProvider>().GetLevel(2)!;
            var data = new GameModelData
            {
                GameTypeFlowHelper = meta.Resolve<GameTypeFlowHelperProvider>().Get(GameTypeFlow.SagaSequential),
                Level = level,
                LevelNumber = 2,
                GameSourceScreenName = "Map",
                ToGameAdPlacement = string.Empty,
            };
            // One thing is broken per case: the level's Type, a GameGenerated handler that throws,
            // or the game type passed on. The last branch catches every other description, so a
            // new row in Failures needs a branch of its own.
            var gameType = GameType.SagaMap;
            if (what == "a level type nobody plays")
                level.Type = "mystery";
            else if (error == ThrowAsShown)
                harness.Resolve<Tiles.Core.Events.AppEvents>().GameGenerated += Throw;
            else
                gameType = "mystery";
            harness.Resolve<ISceneLoader>().LoadScene(SceneNames.GameScene, true, new SceneActivationContext
            {
                TransitionDirection = SceneTransitionDirection.MetaToGame,
                GameSceneActivationContextData = new GameSceneActivationContextData(gameType, data),
            }).Forget("Loading the level failed");
        });

        // The test began on the map, so finding HomeScreen proves little by itself; the transition
        // must be over too. The limit is 60 * 20 = 1200 frames.
        harness.Until(() => harness.Find<HomeScreen>() is not null && !harness.Resolve<ISceneLoader>().IsDuringTransition, what + ": back on the map", 60 * 20);
        Assert.Equal("MetaScene", harness.Resolve<ISceneLoader>().ActiveScene);
        Assert.Null(harness.Find<Tiles.Screens.Game.GameScreen>());
        Assert.Equal(before, (harness.MaxLevelWon, harness.Coins, harness.InRun(() => harness.Resolve<Tiles.Core.Records.IRecords>().LastLevelPlayedNumber)));

        // The map takes taps again: its play button starts the player's next level.
        harness.Do(() => harness.Resolve<Tiles.Core.Events.AppEvents>().GameGenerated -= Throw);
        Journey.WaitForMapSettled(harness);
        Journey.PressPlayAtHome(harness);
        harness.Until(() => harness.Find<Tiles.Screens.Game.GameScreen>() is not null && harness.Game is not null, what + ": a level to start from the map", 60 * 20);
    }
}
