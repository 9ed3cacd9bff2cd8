using Harness;
using Quorvex.Platform.Plugins;
using Quorvex.Sdk;
using StandIns.Device;
using Tiles.Popups;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Privacy;
using Tiles.Startup;

namespace Tiles.Tests.Services;

/// <summary>The shipped popups setting in the running game: privacy first, notifications after a few games, rating much later.</summary>
public sealed class AppPopupsTests
{
    [Fact]
    public void The_popups_come_in_their_order_at_their_triggers_and_their_answers_last()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-popups-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                // The first game of a first start waits for its pass: the privacy consent comes before the level.
                harness.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
                Assert.Null(harness.Find<GameScreen>());
                harness.Click(Named(harness, "AcceptButton"));
                harness.WaitFor<GameScreen>(maxFrames: 600);
                Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
                Assert.True(harness.InRun(() => SDK.DataRegulations.GDPRConsentStatus));
                var manager = harness.InRun(() => Quorvex.Popups.PopupManager.Instance);
                Assert.Equal(1, manager.GameStartCount);

                // A replay is a game start too, counted before its pass.
                harness.Do(() => GameProcessOf(harness).ReplayGame("Game_End", null));
                Assert.Equal(2, manager.GameStartCount);
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
                var fourth = Pass(harness, PopupManagerHelper.GameScreenSource, true);
                harness.Click(Named(harness, "Choice Allow"));
                harness.Until(() => fourth.IsCompleted, "the permission request to end", 600);
                harness.Until(() => harness.Backend.PushTokens().LastOrDefault()?.Value<string>("permission_level") == "Authorized",
                    "the token to go out as authorized", 600);
            }

            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
                // The map's own pass at the launch's start comes first.
                harness.StepSeconds(5);
                // Consent is stored and the permission decided: nothing is due at this launch's start.
                Assert.True(Pass(harness, PopupManagerHelper.AppStartSource, false).IsCompleted);
                Assert.Null(harness.Find<PPTCScreen>());

                // Much later: the fifth launch, the third game of it.
                var manager = harness.InRun(() => (TilePopupManager)Quorvex.Popups.PopupManager.Instance);
                harness.Do(() => manager.DebugSetAppStart(5));
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
                var later = Pass(harness, PopupManagerHelper.GameScreenSource, true);
                harness.Click(Named(harness, "Choice Later"));
                harness.Until(() => later.IsCompleted, "the rating request to close", 600);

                // A no asks again at the next matching pass; a yes asks the store and never again.
                harness.Do(() => manager.DebugChangeGameStartCounter(2));
                var again = Pass(harness, PopupManagerHelper.GameScreenSource, true);
                harness.Click(Named(harness, "Choice Rate now"));
                harness.Until(() => again.IsCompleted, "the rating request to close", 600);
                Assert.Equal(1, harness.InRun(() => ((StandInInAppReview)PlatformPlugins.Current.InAppReview).Requests));
                harness.Do(() => manager.DebugChangeGameStartCounter(2));
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
            }
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_killed_run_keeps_its_counted_launch_and_the_privacy_popup_asks_again_until_answered()
    {
        var first = AppHarness.Boot(() => new TileGameApp());
        first.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
        Assert.Equal(1, first.InRun(() => Quorvex.Popups.PopupManager.Instance.AppStartCounts[TileGamePPTCPopup.PopupName]));

        using var again = first.KillAndRestart();
        // The second launch opens on the map, whose launch pass asks for the consent still missing.
        again.WaitFor<PPTCScreen>(maxFrames: 60 * 10);
        Assert.Equal(2, again.InRun(() => Quorvex.Popups.PopupManager.Instance.AppStartCounts[TileGamePPTCPopup.PopupName]));
    }

    private static Tiles.Core.Game.IGameProcess GameProcessOf(AppHarness harness) =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>())
            .First(c => c is not null)!.Container!.Resolve<Tiles.Core.Game.IGameProcess>();

    private static Task Pass(AppHarness harness, string source, bool countGame)
    {
        var task = harness.InRun(() => harness.Resolve<PopupManagerHelper>().ShowPopups(source, countGame));
        harness.Step(2);
        return task;
    }

    private static Engine.Scenes.GameObject Named(AppHarness harness, string name) => harness.WaitForButton(name);
}
