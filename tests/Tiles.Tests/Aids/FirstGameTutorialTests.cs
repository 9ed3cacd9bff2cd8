/*
 * Plays the first game's tutorial in the real app, from the guided taps to the free board. One
 * test follows the lit tiles, one watches the banner frame by frame, one starts twice on the same
 * folder with the tutorial switched off, and one replays the tutorial from the settings while a
 * match is being animated. Waiting is done by polling with frame limits, so the order of click,
 * wait and check matters throughout. GuidedOpening finds and taps the guided tile, and PointsAt
 * and CompletingTap serve the tests here.
 */
using Engine.Animation;
using Harness;
using Tiles.Aids.Tutorial;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;
using Tiles.Startup;

namespace Tiles.Tests.Aids;

/// <summary>The first game a new player sees: three tiles in the hand, then three guided taps, the third a match.</summary>
public sealed class FirstGameTutorialTests
{
    [Fact]
    public void A_new_player_is_led_tile_by_tile_to_the_first_match_and_then_plays_freely()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        Assert.Equal(3, harness.Game!.Hand.Tiles.Count);
        Assert.True(harness.Model.IsTutorialActive);

        var matched = 0;
        for (var step = 0; step < 3; step++)
        {
            // Only the lit tile under the pointer takes a tap.
            var guided = GuidedOpening.WaitForTheOneTappableTile(harness);
            // The tile can be tappable before the pointer has appeared, so it is given 30 frames.
            harness.Step(30);
            // PointsAt accepts an active sprite of the pointer at least 100 units wide whose
            // position is less than 150 units from the tile's, so the pointer's exact offset and
            // animation are left open.
            Assert.True(harness.InRun(() => PointsAt(guided)), "the pointer shows over the lit tile");
            var before = harness.Game!.Hand.Tiles.Count;
            GuidedOpening.ClickTile(harness, guided);
            // The last tap completes a triple, and its tile may have left the hand before this
            // poll sees it. The matched state therefore counts as arrival too.
            harness.Until(() => harness.Game!.Hand.Tiles.Contains(guided.Tile!) || guided.Tile!.State == TileStates.Matched, "the guided tile to reach the hand", 600);
            if (harness.Game!.Hand.Tiles.Count < before + 1)
                matched++;
        }
        harness.Until(() => harness.Find<MainTutorialScreen>() is null, "the tutorial screen to close", 600);
        Assert.False(harness.Model.IsTutorialActive);
        Assert.True(harness.Resolve<TutorialHelper>().WasTutorialShown);
        // Three tiles at the start plus three taps, less one matched triple, leaves three.
        Assert.Equal(3, harness.Game!.Hand.Tiles.Count);
        Assert.True(harness.TappableTiles.Count > 1, "the board is free again");
    }

    /// <summary>The banner stands clear below the level's title, in a phone's window and a wide one, while it pops in and at rest.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_first_games_banner_never_covers_the_levels_title(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = width, Height = height });
        Services.PrivacyConsent.Accept(harness);
        var screen = harness.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        var banner = (Engine.UI.RectTransform)harness.Named(screen.GameObject, "Speech")!.Transform;
        var title = (Engine.UI.RectTransform)harness.Named(harness.Find<Tiles.Screens.Game.GameScreen>()!.GameObject, "LevelNumber", active: true)!.Transform;
        var animator = harness.InRun(() => screen.GetComponent<Animator>()!);
        var frames = 0;
        // Checks before every step, so each frame of the opening animation is covered until the
        // animator reaches its idle state. The limit of 120 frames keeps a banner that never
        // settles from looping forever, and the assertion after the loop reports it.
        for (; frames < 120 && harness.InRun(() => animator.GetCurrentStateInfo(0).ShortNameHash) != DefaultScreenController.IdleHash; frames++)
        {
            AssertBelow();
            harness.Step();
        }
        Assert.True(frames < 120, "the banner settles");
        // The loop ends on the first idle frame without checking it, so the resting position is
        // checked here.
        AssertBelow();

        void AssertBelow()
        {
            var (below, above) = harness.InRun(() => (banner.WorldRect, title.WorldRect));
            // Y grows upwards, so the banner is clear when its top edge is lower than the title's
            // bottom edge.
            Assert.True(below.YMax < above.YMin, $"the banner reaches up to {below.YMax}, the title comes down to {above.YMin}");
        }
    }

    [Fact]
    public void With_the_tutorial_switched_off_a_start_straight_into_the_game_marks_nothing_shown()
    {
        // Both starts use this folder, which is how the settings stored by the first reach the
        // second. It sits inside a temporary directory of its own, so runs do not share state.
        var folder = Path.Combine(Directory.CreateTempSubdirectory("tilegame-tutorial-off-").FullName, "app");
        try
        {
            var options = new HarnessOptions
            {
                PrepareBackend = b =>
                {
                    // The flow still asks for the tutorial after the splash screen while the
                    // tutorial itself is disabled. This pair of settings is the case under test.
                    b.SetSetting("flow_after_splash_screen", "tutorial");
                    b.SetSetting("tutorial_ft", new Newtonsoft.Json.Linq.JObject { ["enable"] = false });
                },
            };
            using (var first = AppHarness.Boot(() => new TileGameApp(), folder, options))
            {
                // The switch comes from the server, so it can be read only after the init call has
                // succeeded.
                first.Until(() => first.Resolve<Tiles.App.Platform.IGameServer>().InitCallTask.IsCompletedSuccessfully, "the init call", 60 * 20);
                Assert.False(first.InRun(() => Tiles.App.Config.TileGameConfig.TutorialServerConfig.Enabled));
                // This start chose its scene before the server spoke; the next one starts on the stored settings.
                first.Do(() =>
                {
                    // Removes any flag left by the first start, so that one found later must come
                    // from the second. Save writes the removal out before this app is disposed.
                    Engine.Settings.StoredSettings.DeleteKey(TutorialHelper.KeyWasTutorialShown);
                    Engine.Settings.StoredSettings.Save();
                });
            }
            using var again = AppHarness.Boot(() => new TileGameApp(), folder);
            again.Step(5);
            var context = again.Resolve<Tiles.App.SceneLoading.SceneActivationContextContainer>().SceneActivationContext;
            // The second start must really have taken the route into the tutorial, or the missing
            // flag below would prove nothing.
            Assert.Equal(Tiles.App.SceneLoading.SceneTransitionDirection.StartupToGameWithTutorial, context?.TransitionDirection);
            Assert.False(again.IsStored(TutorialHelper.KeyWasTutorialShown));
            Assert.False(again.Resolve<TutorialHelper>().WasTutorialShown);
        }
        finally
        {
            // The second app is disposed at the end of the try block, before its folder is
            // deleted. The parent goes too, since it was created only for this test.
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }

    [Fact]
    public void A_tutorial_replayed_as_a_match_starts_gives_every_new_tile_its_view_and_plays_through()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        App.Journey.IntoLevelTwo(harness);
        App.Journey.WaitForSettingsFree(harness);
        var matching = false;
        harness.Do(() =>
        {
            harness.Presenter!.MatchAnimationStarted += () => matching = true;
        });
        // Two alike in the hand, then the third tapped and the settings opened over its flight.
        for (var taps = 0; taps < 30; taps++)
        {
            var view = CompletingTap(harness);
            // Worked out before the click, because the tap changes the hand: two alike held and a
            // third about to be tapped.
            var completes = view is not null && harness.Game!.Hand.Tiles.Count(t => t.TileIcon == view.Tile!.TileIcon) == 2;
            if (view is not null)
                GuidedOpening.ClickTile(harness, view);
            // Leaves without the 40 frames of waiting below, so that the settings open while the
            // third tile is still flying.
            if (completes)
                break;
            harness.Step(40);
        }
        harness.Back();
        harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        // The button is looked up before the match starts, so that the click can follow at once
        // while the animation is still running.
        var tutorial = harness.InRun(() => harness.Find<Tiles.Screens.Settings.SettingsScreen>()!.GameObject.GetComponentsInChildren<Engine.UI.Widgets.Button>(true).First(b => b.GameObject.Name == "TutorialButton").GameObject);
        harness.Until(() => matching, "the match to start", 120);
        // The replay deals the new board from the views that were still playing their match.
        harness.Click(tutorial);
        harness.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        harness.Step(60);
        var presenter = harness.Presenter!;
        // Lists the positions of board tiles whose view is missing or is bound to another tile. A
        // missing view gives null, which differs from the tile and is therefore listed as well.
        Assert.Empty(harness.Game!.Board.Where(t => presenter.TileViews.GetValueOrDefault(t.Position)?.Tile != t).Select(t => t.Position).ToList());
        GuidedOpening.TapThrough(harness);
    }

    /// <summary>A free tile of the icon the hand holds most of, so that taps make triples.</summary>
    private static TileViewClassic? CompletingTap(AppHarness harness)
    {
        // With A, A and B in the hand, a free A ranks first with 2, then B with 1, then icons not
        // held with 0. The result is null when no tile can be tapped, and the caller then just
        // waits for its next turn.
        var hand = harness.Game!.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        return harness.TappableTiles.OrderByDescending(v => hand.GetValueOrDefault(v.Tile!.TileIcon)).FirstOrDefault();
    }

    /// <summary>The hand is drawn, big enough to see, and near the tile.</summary>
    private static bool PointsAt(TileViewClassic tile) =>
        Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
            .SelectMany(r => r.GetComponentsInChildren<TutorialPointer>())
            .SelectMany(p => p.GameObject.GetComponentsInChildren<Engine.Drawing.SpriteRenderer>())
            .Any(r => r.GameObject.ActiveInHierarchy && r.LocalBounds.Width >= 100
                && System.Numerics.Vector2.Distance(new(r.Transform.Position.X, r.Transform.Position.Y), new(tile.Transform.Position.X, tile.Transform.Position.Y)) < 150);
}
