using Harness;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Tutorial;
using Tiles.App.Startup;
using Tiles.Core.Game;
using Tiles.Economy.Items;
using Tiles.Progression.Records;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.UI.Blocks;

namespace Tiles.Tests.Aids;

/// <summary>The storm's unlock level, played for the first time in the whole app: taught and free, and its tutorial leads from the booster to play.</summary>
public sealed class BoosterTutorialJourneyTests
{
    [Fact]
    public void On_its_unlock_level_the_storm_is_taught_free_and_its_tutorial_leads_to_play()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        // The first game is the guided one, which holds the settings until its taps are done.
        GuidedOpening.TapThrough(harness);
        Tiles.Tests.App.Journey.WaitForSettingsFree(harness);
        harness.Back();
        harness.WaitFor<SettingsScreen>();
        harness.Click(harness.WaitFor<SettingsScreen>().GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 600);
        // The map refuses to start a level while it animates the unlock of the level just won.
        Tiles.Tests.App.Journey.WaitForMapSettled(harness);
        InRun(harness, () =>
        {
            for (var level = 1; level <= 11; level++)
                App(harness).Container.Resolve<IRecords>().AddRecord(level, true);
            return 0;
        });
        harness.StepSeconds(1);
        harness.Click(harness.Find<HomeScreen>()!.GameObject.Transform.Children.SelectMany(Descendants).First(o => o.Name == "PlayButton"));

        var tutorial = harness.WaitFor<SelectBoosterTutorialScreen>(s => s.Pointer is { ActiveInHierarchy: true } && GuideShown(s), maxFrames: 600);
        Assert.Equal(12, InRun(harness, () => Model(harness).LevelNumber));
        Assert.Equal(2, InRun(harness, () => Inventory(harness).GetItemCount(BoosterConstants.BoosterDestruction)));
        harness.Click(tutorial.BoosterCanvasGroups[SelectBoosterTutorialScreen.IndexOf(BoosterConstants.BoosterDestruction)].GameObject);
        Assert.False(InRun(harness, () => GuideShown(tutorial)));
        harness.Until(() => tutorial.PlayButtonCanvasGroup!.Interactable, "the play button to be pointed at", 300);
        Assert.True(InRun(harness, () => GuideShown(tutorial) && tutorial.Pointer!.ActiveInHierarchy));
        Assert.True(InRun(harness, () => App(harness).Container.Resolve<IRecords>().MaxLevelNumberWon == 11));
    }

    private static bool GuideShown(SelectBoosterTutorialScreen screen) =>
        screen.GetComponent<Engine.Animation.Animator>()!.GetBool(SelectBoosterTutorialScreen.TutorialsVisibleBoolParam);

    private static TileGameApp App(AppHarness harness) => (TileGameApp)harness.App;

    private static GameModel Model(AppHarness harness) => App(harness).Container.Resolve<GameModel>();

    private static IInventory Inventory(AppHarness harness) => App(harness).Container.Resolve<IInventory>();

    private static Blocks Blocks(AppHarness harness) => App(harness).Container.Resolve<Blocks>();

    private static IEnumerable<Engine.Scenes.GameObject> Descendants(Engine.Scenes.Transform root)
    {
        yield return root.GameObject;
        foreach (var child in root.Children)
        {
            foreach (var d in Descendants(child))
                yield return d;
        }
    }

    private static T InRun<T>(AppHarness harness, Func<T> read)
    {
        using (harness.Runtime.Enter())
            return read();
    }
}
