using Harness;
using Tiles.Aids.Boosters;
using Tiles.Aids.Boosters.Popups;
using Tiles.Aids.Boosters.Tutorial;
using Tiles.App.Startup;
using Tiles.Core.Game;

namespace Tiles.Tests.Aids;

/// <summary>Each booster's unlock level, played for the first time in the whole app: taught and free, and its tutorial leads from the booster to play.</summary>
public sealed class BoosterTutorialJourneyTests
{
    [Theory]
    [InlineData(12, BoosterConstants.BoosterDestruction)]
    [InlineData(18, BoosterConstants.BoosterTransform)]
    public void On_its_unlock_level_a_booster_is_taught_free_and_its_tutorial_leads_to_play(int level, string booster)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Tiles.Tests.App.Journey.StartFromHome(harness, level);

        var tutorial = harness.WaitFor<SelectBoosterTutorialScreen>(s => s.Pointer is { ActiveInHierarchy: true } && GuideShown(s), maxFrames: 600);
        Assert.Equal(level, harness.LevelNumber);
        Assert.Equal(2, harness.ItemCount(booster));
        // Only the copy's "FREE" shows: the popup's own, just off under the copy, would peek out from behind it.
        var taught = harness.Find<PopupSelectBooster>()!.Buttons.Single(b => b.BoosterType == booster);
        Assert.False(taught.FreeBadge!.ActiveInHierarchy);
        // The copies stand exactly on the popup's own buttons: no edge of these shows around them.
        var popup = harness.Find<PopupSelectBooster>()!;
        var copy = tutorial.BoosterButtons[SelectBoosterTutorialScreen.IndexOf(booster)].Transform;
        AssertCovers(harness, copy, Named(harness, popup, BoosterButtonViewTemplate.ButtonName(booster)));
        AssertCovers(harness, tutorial.PlayButtonCanvasGroup!.Transform, Named(harness, popup, "PlayButton"));
        harness.Click(tutorial.BoosterCanvasGroups[SelectBoosterTutorialScreen.IndexOf(booster)].GameObject);
        Assert.False(harness.InRun(() => GuideShown(tutorial)));
        harness.Until(() => tutorial.PlayButtonCanvasGroup!.Interactable, "the play button to be pointed at", 300);
        Assert.True(harness.InRun(() => GuideShown(tutorial) && tutorial.Pointer!.ActiveInHierarchy));
        Assert.True(harness.MaxLevelWon == level - 1);

        // Play starts the level with the taught booster, free: it acts on the board and the two given stay.
        var applied = new List<string>();
        harness.Do(() =>
        {
            GameScene().Resolve<GameEvents>().BoosterApplied += type =>
            {
                applied.Add(type);
                return Task.CompletedTask;
            };
        });
        harness.Click(tutorial.PlayButtonCanvasGroup!.GameObject);
        harness.Until(() => applied.Count > 0, "the booster to act on the dealt board", 900);
        harness.Until(() => harness.Game is { IsActive: true, IsInputEnabled: true } && !harness.Blocks.TileInputBlocks.AllTilesBlock.IsBlocked,
            "the level to take taps", 900);
        Assert.Equal([booster], applied);
        Assert.Equal(2, harness.ItemCount(booster));
    }

    private static Engine.Scenes.Transform Named(AppHarness harness, PopupSelectBooster popup, string name) =>
        harness.InRun(() => popup.GetComponentsInChildren<Engine.UI.RectTransform>().First(t => t.GameObject.Name == name));

    private static void AssertCovers(AppHarness harness, Engine.Scenes.Transform copy, Engine.Scenes.Transform real)
    {
        var (own, under) = harness.InRun(() => (((Engine.UI.RectTransform)copy).WorldRect, ((Engine.UI.RectTransform)real).WorldRect));
        Assert.True(System.Numerics.Vector2.Distance(own.Center, under.Center) < 1f && MathF.Abs(own.Height - under.Height) < 1f,
            $"the copy {copy.GameObject.Name} is at {own}, the button under it at {under}");
    }

    private static bool GuideShown(SelectBoosterTutorialScreen screen) =>
        screen.GetComponent<Engine.Animation.Animator>()!.GetBool(SelectBoosterTutorialScreen.TutorialsVisibleBoolParam);

    private static Engine.Injection.Container GameScene() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!;
}
