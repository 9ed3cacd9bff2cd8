using Engine.Injection;
using Harness;
using Tiles.App.Startup;

namespace Tiles.Tests.App;

public sealed class CompositionTests
{
    /// <summary>Every container of the running app (app-wide, meta and game scenes, their sub-containers) has each binding it needs.</summary>
    [Fact]
    public void Every_container_of_the_app_validates()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 600);
        var faults = new List<string>();
        using (harness.Runtime.Enter())
        {
            faults.AddRange(((TileGameApp)harness.App).Container.Validate());
            faults.AddRange(SceneContainers().SelectMany(c => c.Validate()));
        }
        // The settings button is held until the steps after the deal have run: the first game's guided taps.
        harness.StepSeconds(3);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        harness.StepSeconds(1);

        // The meta scene is built the way the game leaves for home.
        harness.Back();
        harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        using (harness.Runtime.Enter())
        {
            var loader = ((TileGameApp)harness.App).Container.Resolve<Tiles.App.SceneLoading.ISceneLoader>();
            _ = loader.LoadScene(Tiles.App.SceneLoading.SceneNames.MetaScene, true, new Tiles.App.SceneLoading.SceneActivationContext());
        }
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 600);
        using (harness.Runtime.Enter())
            faults.AddRange(SceneContainers().SelectMany(c => c.Validate()));
        Assert.Empty(faults);
    }

    private static IEnumerable<Container> SceneContainers() =>
        Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
            .Select(o => o.GetComponent<SceneContext>()?.Container).OfType<Container>();
}
