using Engine.Injection;
using Engine.Scenes;
using Harness;
using Tiles.Core.Records;
using Tiles.Progression.Map;
using Tiles.Progression.Map.Nodes;
using Tiles.Progression.Map.Presentation;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Tiles.Tests.Progression.Map;

/// <summary>The running game in its meta scene, with the records at a chosen level and the map shown there.</summary>
public sealed class MapRig : IDisposable
{
    private MapRig(AppHarness harness) => Harness = harness;

    public AppHarness Harness { get; }

    public MapPresenter Presenter => InRun(() => SceneContainers().Select(c => c.TryResolve<MapPresenter>()).First(p => p is not null)!);

    public ProgressionMap Map => Presenter.Map;

    public IRecords Records => Harness.Resolve<IRecords>();

    public Tiles.Progression.Map.Unlock.MapLevelUnlockers Unlockers =>
        InRun(() => SceneContainers().Select(c => c.TryResolve<Tiles.Progression.Map.Unlock.MapLevelUnlockers>()).First(u => u is not null)!);

    /// <summary>The map as it first opened: its current level, the unlocks still to animate, and each node's state.</summary>
    public (int Level, int UnlockedLevels, Dictionary<int, LevelNodeStates> States) AsOpened { get; private set; }

    /// <summary>
    /// Each node as the player saw it when the map's own unlock run ended, before the rig set the home screen aside:
    /// its state and, for a node on screen, its view's line fill. Empty unless the rig was asked to wait for the run.
    /// </summary>
    public Dictionary<int, (LevelNodeStates State, float? Fill)> AfterUnlocks { get; private set; } = [];

    /// <summary>Every level below <paramref name="won"/> + 1 won; the map has shown unlocks up to <paramref name="unlockShown"/>.</summary>
    /// <param name="waitForUnlocks">Let the map's unlock run end on the open home screen, as the player sees it.</param>
    public static MapRig AtLevel(int won, int unlockShown, bool waitForUnlocks = false)
    {
        var rig = OpeningAt(won, unlockShown, out var homeScreen);
        var h = rig.Harness;
        rig.AsOpened = rig.InRun(() => (rig.Map.Level, rig.Map.UnlockedLevels,
            rig.Map.LevelNodesContainer!.LevelNodes.ToDictionary(n => n.Key, n => n.Value.State)));
        // The map's popups and the release of the map's blocks follow the home screen's opening.
        h.Until(() => homeScreen.OpenTask.IsCompleted, "the home screen to open", 600);
        if (waitForUnlocks)
        {
            h.Until(() => rig.InRun(() => rig.Records.LastLevelUnlockShown > rig.Records.MaxLevelNumberWon && !rig.Unlockers.IsBlockingPlaying),
                "the map's unlock run to end", 60 * 30);
            rig.AfterUnlocks = rig.InRun(() =>
            {
                var nodes = rig.Map.LevelNodesContainer!;
                return nodes.LevelNodes.ToDictionary(n => n.Key,
                    n => (n.Value.State, nodes.LevelNodeViews.TryGetValue(n.Key, out var view) ? view.Fill : (float?)null));
            });
        }
        h.StepSeconds(1);
        Tiles.Tests.App.Journey.CloseDailyMessages(h);
        var shown = rig.InRun(() =>
        {
            foreach (var home in SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).SelectMany(r => r.GetComponentsInChildren<HomeScreen>()))
                home.GameObject.SetActive(false);
            return rig.Presenter.Show();
        });
        h.Until(() => shown.IsCompleted, "the map to open", 600);
        h.StepSeconds(1);
        // The rig sets the home screen aside, so the map sequence that would release the map's camera never ends.
        rig.Do(() =>
        {
            h.Blocks.MapCameraBlock.Clear();
        });
        return rig;
    }

    /// <summary>
    /// The records as for <see cref="AtLevel"/> and the meta scene loaded, its home screen just found: the map's popups,
    /// its unlock run among them, are still to come.
    /// </summary>
    public static MapRig OpeningAt(int won, int unlockShown, out HomeScreen homeScreen)
    {
        var rig = new MapRig(AppHarness.Boot(() => new TileGameApp()));
        var h = rig.Harness;
        // The shipped settings ask for privacy consent before the first game.
        Services.PrivacyConsent.Accept(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.Until(() => h.Find<SplashScreen>() is null, "the splash to go", 240);
        // The first game is the guided one, which holds the settings until its taps are done.
        Tiles.Tests.Aids.GuidedOpening.TapThrough(h);
        h.StepSeconds(1);
        h.Back();
        h.WaitFor<SettingsScreen>();
        rig.Do(() =>
        {
            var app = (TileGameApp)h.App;
            var records = app.Container.Resolve<IRecords>();
            for (var n = records.MaxLevelNumberWon + 1; n <= won; n++)
                records.AddRecord(n, true);
            records.LastLevelUnlockShown = unlockShown;
            records.LastLevelChapterCompleteShown = unlockShown - 1;
            records.MaxLevelNumberRewarded = unlockShown - 1;
            _ = app.Container.Resolve<Tiles.App.SceneLoading.ISceneLoader>().LoadScene(Tiles.App.SceneLoading.SceneNames.MetaScene, false,
                new Tiles.App.SceneLoading.SceneActivationContext());
        });
        homeScreen = h.WaitFor<HomeScreen>(maxFrames: 600);
        return rig;
    }

    /// <summary>A rig over a harness that is already on the map, such as one restarted.</summary>
    public static MapRig Over(AppHarness harness) => new(harness);

    public T InRun<T>(Func<T> read) => Harness.InRun(read);

    public void Do(Action act) => Harness.Do(act);

    public void Dispose() => Harness.Dispose();

    private static IEnumerable<Container> SceneContainers() =>
        SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).Select(o => o.GetComponent<SceneContext>()?.Container).OfType<Container>();
}
