using Harness;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;
using StandIns.Device;
using Tiles.App.Startup;
using Tiles.Interim;
using Tiles.Popups;
using Tiles.Screens.Game;
using Tiles.Screens.Home;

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
                harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
                // The pass before the first game, as the first game's flow makes it.
                var first = Pass(harness, PopupManagerHelper.GameScreenSource, true);
                harness.WaitFor<PPTCScreen>();
                harness.Click(Named(harness, "AcceptButton"));
                harness.Until(() => first.IsCompleted, "the privacy popup to close", 600);
                Assert.True(InRun(harness, () => SDK.DataRegulations.GDPRConsentStatus));

                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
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
                var manager = InRun(harness, () => (TilePopupManager)Quorvex.Popups.PopupManager.Instance);
                InRun(harness, () => { manager.DebugSetAppStart(5); return 0; });
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
                var later = Pass(harness, PopupManagerHelper.GameScreenSource, true);
                harness.Click(Named(harness, "Choice Later"));
                harness.Until(() => later.IsCompleted, "the rating request to close", 600);

                // A no asks again at the next matching pass; a yes asks the store and never again.
                InRun(harness, () => { manager.DebugChangeGameStartCounter(2); return 0; });
                var again = Pass(harness, PopupManagerHelper.GameScreenSource, true);
                harness.Click(Named(harness, "Choice Rate now"));
                harness.Until(() => again.IsCompleted, "the rating request to close", 600);
                Assert.Equal(1, InRun(harness, () => ((StandInInAppReview)PlatformPlugins.Current.InAppReview).Requests));
                InRun(harness, () => { manager.DebugChangeGameStartCounter(2); return 0; });
                Assert.True(Pass(harness, PopupManagerHelper.GameScreenSource, true).IsCompleted);
            }
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    private static Task Pass(AppHarness harness, string source, bool countGame)
    {
        var task = InRun(harness, () => ((TileGameApp)harness.App).Container.Resolve<PopupManagerHelper>().ShowPopups(source, countGame));
        harness.Step(2);
        return task;
    }

    private static Engine.Scenes.GameObject Named(AppHarness harness, string name)
    {
        Engine.Scenes.GameObject? found = null;
        harness.Until(() => (found = InRun(harness, () => Engine.Scenes.SceneManager.ForCurrentRun.AllScenes()
            .SelectMany(s => s.RootObjects).SelectMany(Descendants)
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()))) is not null,
            "the " + name, 600);
        // Let the popup finish opening before it is pressed.
        harness.Step(30);
        return found!;
    }

    private static IEnumerable<Engine.Scenes.GameObject> Descendants(Engine.Scenes.GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var descendant in Descendants(child.GameObject))
                yield return descendant;
        }
    }

    private static T InRun<T>(AppHarness harness, Func<T> read)
    {
        using (harness.Runtime.Enter())
            return read();
    }
}
