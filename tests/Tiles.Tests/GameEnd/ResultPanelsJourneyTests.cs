/*
 * Wins levels in a booted app and reads the panels that follow: the count of levels left in the
 * chapter, and whether a board shrinks once its buttons are gone. Two tests reach their panel
 * through WinTheReplayedTutorial, which sets how many levels are won and in which language the
 * panel speaks. The chapter's last level is played by an automatic player instead, and the bonus
 * panel is reached through an ordinary win of level two. AssertNoEmptyBoard measures the space
 * left under a panel's lowest row.
 */
using Engine.UI;
using Harness;
using Tiles.GameEnd.CoinsForWins;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Kit;

namespace Tiles.Tests.GameEnd;

/// <summary>Result panels as a player meets them: what they count, and no empty board where their buttons were.</summary>
public sealed class ResultPanelsJourneyTests
{
    [Fact]
    public void The_tutorial_replayed_from_the_settings_counts_the_levels_really_left_closes_by_itself_and_returns_to_the_map()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        // Levels 1 to 4 of the first chapter (1 to 10) won.
        var win = WinTheReplayedTutorial(harness, 4);
        harness.Do(() =>
        {
            Assert.Equal("6 more to finish the chapter", win.LevelsLeftLabel!.Text);
            Assert.True(win.LevelsLeftLabel.GameObject.ActiveInHierarchy);
            Assert.False(win.NextButton!.GameObject.ActiveInHierarchy, "a panel that closes by itself offers no buttons");
            // With the buttons hidden the label is the lowest row, so the board has to end shortly
            // below it.
            AssertNoEmptyBoard(win.LevelsLeftLabel.RectTransform);
        });
        // Nothing is clicked before this wait: the panel has to close and lead home by itself
        // within 1200 frames.
        harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);
    }

    /// <summary>
    /// Each language has its own singular wording, so the whole sentence is compared and not just
    /// the number.
    /// </summary>
    [Theory]
    [InlineData("en", "1 more to finish the chapter")]
    [InlineData("de", "Noch 1 bis zum Kapitelende")]
    [InlineData("es", "Falta 1 para acabar el capítulo")]
    [InlineData("pt-BR", "Falta 1 para fechar o capítulo")]
    public void The_last_but_one_level_of_a_chapter_counts_its_one_level_left_in_the_singular(string language, string text)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        // Nine of the chapter's ten levels won: one is left.
        var win = WinTheReplayedTutorial(harness, 9, language);
        Assert.Equal(text, win.LevelsLeftLabel!.Text);
    }

    [Fact]
    public void The_chapters_last_level_shows_no_levels_left_and_no_empty_plate_for_them()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LiveOpsEventKinds = new HashSet<string>() });
        Services.PrivacyConsent.Accept(harness);
        // Level 10 ends the first chapter.
        Journey.StartFromHome(harness, 10);
        var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
        Tiles.GameEnd.V3WinFlow.GameEndV3WinFlowScreen? win = null;
        // The screen is looked for before each action, so the player stops as soon as it appears.
        // After 4000 actions without it the loop ends with null, which the next assertion reports.
        for (var actions = 0; actions < 4000 && (win = harness.Find<Tiles.GameEnd.V3WinFlow.GameEndV3WinFlowScreen>()) is null; actions++)
            player.Act();
        Assert.NotNull(win);
        harness.Do(() =>
        {
            Assert.Equal("Level 10", win.LevelLabel!.Text);
            Assert.False(win.LevelsLeftPlate!.ActiveInHierarchy, "the plate of the levels left stands empty");
        });
    }

    [Fact]
    public void Once_the_victory_bonus_is_multiplied_its_board_folds_up_under_the_coins()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { ClassicWinScreen = true });
        Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        Journey.Win(harness);
        var screen = harness.WaitFor<CoinsForWinsScreen>(maxFrames: 600);
        harness.StepSeconds(1);
        harness.Click(Journey.Named(harness, "MultiplyButton"));
        harness.Click(Journey.Named(harness, "Close"));
        // The multiplier shows for two seconds before the coins fly.
        harness.StepSeconds(1);
        // Checked while the multiplier is still showing. The hidden buttons must take their space
        // with them, which leaves the coin row as the lowest.
        harness.Do(() =>
        {
            Assert.False(screen.ButtonsContainer!.ActiveInHierarchy);
            AssertNoEmptyBoard(screen.CoinRewardRectTransform!);
        });
    }

    /// <summary>With the levels up to <paramref name="won"/> won, the next one started and the tutorial replayed from its settings and won.</summary>
    private static LevelResultGameEndFlowWinWithButtonsScreen WinTheReplayedTutorial(AppHarness harness, int won, string language = "en")
    {
        Services.PrivacyConsent.Accept(harness);
        // The level started is the one after the last won. With 4 won, level 5 starts but is not
        // finished; the tutorial's win does not count for it, so 10 - 4 = 6 levels are left.
        Journey.StartFromHome(harness, won + 1);
        Journey.PlayPastBoosters(harness);
        // Set before the win, so that the panel is opened with this language already in force.
        harness.Do(() => Engine.Localization.Translations.Manager.SetLanguage(language));
        Journey.WaitForSettingsFree(harness);
        // Back is what opens the settings from the level, hence the wait before it for them to be
        // free.
        harness.Back();
        harness.WaitFor<SettingsScreen>();
        harness.StepSeconds(0.5);
        harness.Click(Journey.Named(harness, "TutorialButton"));
        Aids.GuidedOpening.TapThrough(harness);
        Journey.Win(harness);
        var win = harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 20);
        harness.StepSeconds(0.6);
        return win;
    }

    /// <summary>The board of the popup that holds <paramref name="lowest"/> ends soon below it.</summary>
    private static void AssertNoEmptyBoard(RectTransform lowest)
    {
        var board = (RectTransform)lowest.GetComponentInParent<FoldingPanel>()!.Transform;
        var panel = board.WorldRect;
        // World coordinates grow upwards, so Y is a rectangle's lower edge and the difference is
        // the empty strip under the row. On a board 400 high it must stay below 120.
        var empty = lowest.WorldRect.Y - panel.Y;
        Assert.True(empty < panel.Height * 0.3f, $"{empty:0} of the board's {panel.Height:0} pixels lie empty below its last row");
    }
}
