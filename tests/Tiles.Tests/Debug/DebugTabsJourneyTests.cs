/*
 * Covers the debug menu tab by tab: difficulty edits and the win rate computed from them, popup
 * samples, the clock override and the experiment row, followed by the disk filler and the
 * in-process test hook. Tests of tabs mostly start in level 5 through DebugCheatsJourneyTests,
 * change something through DebugMenuDriver and then read the result from the service that stores
 * it. Those that restart the app reassign their harness, and any menu held from before the restart
 * has to be opened anew. Errors that a step is meant to log are announced with ExpectError
 * beforehand.
 */
using Harness;
using Quorvex.UI.DebugElements;
using Quorvex.UI.Screens;
using Tiles.DailyChallenges.Messages;
using Tiles.Debug.DiskSpace;
using Tiles.Experiments;
using Tiles.Progression.LevelSupply;
using Tiles.Progression.Usage;
using Tiles.Screens.Privacy;

namespace Tiles.Tests.Debug;

/// <summary>The difficulty, popups and clock tabs, and the filler's numbering.</summary>
public sealed class DebugTabsJourneyTests
{
    [Fact]
    public void An_edit_dda_change_is_stored_under_the_level_in_the_field_and_survives_a_restart()
    {
        // Reassigned by the restart further down, so the finally block disposes the harness that
        // is current then.
        var harness = DebugCheatsJourneyTests.InLevel(5);
        try
        {
            var menu = DebugCheatsJourneyTests.OpenMenu(harness);
            DebugMenuDriver.ShowTab(harness, menu, "Edit DDA");
            Assert.Equal("5", DebugMenuDriver.FieldText(harness, menu, "Level #"));
            DebugMenuDriver.Enter(harness, menu, "Undo", "4");
            Assert.Equal(4, Usage(harness, 5).UndoUsage);

            // A level that does not exist resets the field to 1; the next edit goes to level 1, not into level 5's record.
            DebugMenuDriver.Enter(harness, menu, "Level #", "0");
            Assert.Equal("1", DebugMenuDriver.FieldText(harness, menu, "Level #"));
            DebugMenuDriver.Enter(harness, menu, "Retries", "2");
            // Level 1 also gets the 4 undos, though they were typed while the field said 5:
            // changing the level keeps the counts in the tab, and an edit stores them together
            // with the new one.
            Assert.Equal((2, 4), (Usage(harness, 1).RetryUsage, Usage(harness, 1).UndoUsage));
            // Level 5 keeps its earlier 4 undos and has no retries, which shows that the edit did
            // not reach its record.
            Assert.Equal((0, 4), (Usage(harness, 5).RetryUsage, Usage(harness, 5).UndoUsage));
            // A negative count stores nothing.
            DebugMenuDriver.Enter(harness, menu, "Shuffle", "-1");
            Assert.Equal(0, Usage(harness, 1).ShuffleUsage);

            harness = harness.Restart();
            harness.StepSeconds(3);
            // Read from the journal of the restarted app, so the value has come back from storage.
            Assert.Equal(4, Usage(harness, 5).UndoUsage);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void An_edit_dda_change_moves_the_true_win_rate_row_when_the_level_starts_again_after_a_restart()
    {
        var harness = DebugCheatsJourneyTests.InLevel(5);
        try
        {
            var menu = DebugCheatsJourneyTests.OpenMenu(harness);
            DebugMenuDriver.ShowTab(harness, menu, "DDA");
            var before = TrueWinRateRow(harness, menu);
            // With no aids used nothing is subtracted, so the row starts from a full 100.
            Assert.Equal("trueWinRate = (1 - 0) * 100% = 100", before);
            DebugMenuDriver.ShowTab(harness, menu, "Edit DDA");
            DebugMenuDriver.Enter(harness, menu, "Undo", "3");

            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            App.Journey.WaitForMapSettled(harness);
            App.Journey.PressPlayAtHome(harness);
            App.Journey.PlayPastBoosters(harness);
            // Opening the menu waits for the level to accept taps, and the level number confirms
            // that the restart led back to level 5 and not to another one.
            harness.Until(() => harness.Model is { Game: { IsActive: true, IsInputEnabled: true } } model && model.LevelNumber == 5, "level 5 to take taps again", 900);
            menu = DebugCheatsJourneyTests.OpenMenu(harness);
            DebugMenuDriver.ShowTab(harness, menu, "DDA");
            var after = TrueWinRateRow(harness, menu);
            // The 3 undos and the one retry that the restart counted add up: a retry alone takes
            // off 0.1, as the end of this test shows, so the undos take 0.075, or 0.025 each. The
            // odd last digit comes from floating-point rounding.
            Assert.Equal("trueWinRate = (1 - 0.17500001) * 100% = 82.5", after);

            // The game screen's own true-win-rate text computes it afresh, and the tab then shows that computation.
            DebugMenuDriver.ShowTab(harness, menu, "Edit DDA");
            // Setting undo back to 0 changes the stored count but not yet the row; the new figure
            // appears after the game screen's text has computed it.
            DebugMenuDriver.Enter(harness, menu, "Undo", "0");
            DebugMenuDriver.ShowTab(harness, menu, "Game Flow");
            DebugMenuDriver.Switch(harness, menu, "Show trueWinRate in GameScreen");
            // The overlay lies on the game screen, so the menu is closed before its text is looked
            // at.
            DebugCheatsJourneyTests.CloseMenu(harness);
            var overlay = harness.InRun(() => harness.Find<Tiles.Debug.Cheats.GameCheatOverlays>()!.TrueWinRateText!);
            Assert.True(harness.InRun(() => overlay.GameObject.ActiveInHierarchy));
            // Read before the menu is opened again, so the figure compared later is the one the
            // game screen worked out for itself.
            var shown = harness.InRun(() => overlay.Text);
            menu = DebugCheatsJourneyTests.OpenMenu(harness);
            DebugMenuDriver.ShowTab(harness, menu, "DDA");
            // Leaving the level by the restart counted one retry, which is all that is left.
            Assert.Equal(("TrueWinRate: 90.00%", "trueWinRate = (1 - 0.1) * 100% = 90"), (shown, TrueWinRateRow(harness, menu)));
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void The_popups_tab_holds_off_the_meta_buttons_in_a_level_and_its_buttons_open_their_screens()
    {
        using var harness = DebugCheatsJourneyTests.InLevel(5);
        var menu = DebugCheatsJourneyTests.OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "Popups");
        var buttons = DebugMenuDriver.Rows(harness, menu).OfType<Button>().ToList();
        Assert.Equal(38, buttons.Count);
        // Positions 22 to 26 hold the buttons meant for the map, disabled inside a level;
        // positions 33 to 37 hold those meant for a level. Adding or moving a button in the tab
        // shifts these numbers.
        Assert.All(buttons.Skip(22).Take(5), b => Assert.False(b.Interactable));
        Assert.All(buttons.Skip(33).Take(5), b => Assert.True(b.Interactable));

        DebugMenuDriver.Press(harness, menu, "Show PP/TC popup");
        var terms = harness.WaitFor<PPTCScreen>();
        // Closed through the screen itself rather than by a click, since what matters here is that
        // the button opened it. The wait that follows keeps it from covering the next button.
        harness.Do(terms.Close);
        harness.Until(() => harness.Find<PPTCScreen>() is null, "the terms to close", 240);
        DebugMenuDriver.Press(harness, menu, "Show Saga Map Complete Screen");
        var complete = harness.WaitFor<SagaMapCompleteScreen>();
        harness.Do(complete.Close);
        harness.Until(() => harness.Find<SagaMapCompleteScreen>() is null, "the map-complete screen to close", 240);
        DebugMenuDriver.Press(harness, menu, "Show DC More Adventures Popup");
        var popup = harness.WaitFor<SimplePopup>();
        harness.Do(popup.Close);
        harness.Until(() => harness.Find<SimplePopup>() is null, "the popup to close", 240);

        // The power-up sample closes the menu and closes itself after its five seconds.
        DebugMenuDriver.Press(harness, menu, "Show Power Up Unlocked Popup");
        harness.WaitFor<Tiles.Aids.Unlocks.Screen.PowerUpUnlockScreen>();
        harness.Until(() => harness.Find<Tiles.Debug.Menu.DebugInfoScreen>() is null, "the menu to close for the power-up", 240);
        // Steps through the sample's own display time, taken from the model's constant so that the
        // test follows if it changes.
        harness.StepSeconds(Tiles.Debug.Popups.DebugViewPopupsModel.PowerUpScreenSeconds);
        harness.Until(() => harness.Find<Tiles.Aids.Unlocks.Screen.PowerUpUnlockScreen>() is null, "the power-up sample to close itself", 240);
    }

    [Fact]
    public void Every_enabled_popups_button_opens_its_screen_in_the_level_and_on_the_map()
    {
        var harness = DebugCheatsJourneyTests.InLevel(5);
        try
        {
            // Below the daily challenges' unlock level there is no scrapbook for the samples to name.
            harness.ExpectError("There is no active scrapbook");
            var menu = DebugCheatsJourneyTests.OpenMenu(harness);
            // The sample victory runs the game's end screens, which take this level's screens with them; the loss sample after it
            // goes the same way.
            Assert.Equal(31, PressEveryPopupsButton(harness, menu));
            // The victory sample comes last and its end screens take time to run, hence the long
            // wait.
            harness.WaitFor<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinScreen>(maxFrames: 600);

            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            App.Journey.WaitForMapSettled(harness);
            App.Journey.CloseDailyMessages(harness);
            // Announced again because the restart returned a new harness.
            harness.ExpectError("There is no active scrapbook");
            harness.Click(App.Journey.Named(harness, "SettingsButton"));
            menu = DebugMenuDriver.OpenFromSettings(harness, 1);
            // On the map the five game-only buttons are held off and the five meta-only ones open their screens.
            Assert.Equal(33, PressEveryPopupsButton(harness, menu));
        }
        finally
        {
            harness.Dispose();
        }
    }

    /// <summary>
    /// Presses each enabled button of the tab in turn, closing what it opened, up to the sample victory, which ends the
    /// level; the power-up sample is left to its own test. Returns how many it pressed.
    /// </summary>
    private static int PressEveryPopupsButton(AppHarness harness, Tiles.Debug.Menu.DebugInfoScreen menu)
    {
        DebugMenuDriver.ShowTab(harness, menu, "Popups");
        // The captions are collected before anything is pressed, so screens opening and closing
        // cannot change the list during the loop. It stops short of the loss sample, which could
        // not be pressed once the victory has ended the level.
        var captions = DebugMenuDriver.Rows(harness, menu).OfType<Button>().Where(b => b.Interactable && b.LabelText != "Show Power Up Unlocked Popup")
            .Select(b => b.LabelText!).TakeWhile(c => c != "Show Result Loss Popup").ToList();
        var navigation = harness.Resolve<Tiles.UI.Navigation.NavigationContainer>();
        // Samples may open on the project's stack or on the scene's, so both are searched; the
        // scene navigation can be null and then counts as empty.
        List<UIScreenWithoutIntent> Screens() => [.. navigation.ProjectNavigation.Stack, .. navigation.SceneNavigation?.Stack ?? []];
        // Whatever is open now, the menu included, is remembered so that the loop does not close
        // it.
        var before = harness.InRun(() => Screens().ToHashSet());
        foreach (var caption in captions)
        {
            DebugMenuDriver.Press(harness, menu, caption);
            // Leaves at once, because the menu goes away with the level and the checks after each
            // press would fail.
            if (caption == "Show Result Victory Popup")
                break;
            // This dialog is not on either navigation stack, so it is answered by its text instead
            // of being found as a new screen.
            if (caption == "Show Rate Us Popup")
            {
                // The system's own dialog, drawn over the window; its answer keeps nothing.
                harness.Click(harness.WaitForText("Rate now"));
                harness.StepSeconds(0.5);
                continue;
            }
            harness.Until(() => Screens().Any(s => !before.Contains(s)), $"\"{caption}\" to open a screen", 240);
            harness.StepSeconds(0.5);
            var opened = new List<UIScreenWithoutIntent>();
            // Closing one screen can bring up another, so each poll looks for new ones and closes
            // those as well. The opened list keeps a screen from being closed twice, and the wait
            // ends once all of them are destroyed or hidden.
            harness.Until(() => harness.InRun(() =>
            {
                foreach (var screen in Screens().Where(s => !before.Contains(s) && !opened.Contains(s)))
                {
                    opened.Add(screen);
                    screen.Close();
                }
                return opened.All(s => s.IsDestroyed || !s.GameObject.ActiveInHierarchy);
            }), $"what \"{caption}\" opened to close", 600);
            harness.StepSeconds(0.3);
            // The menu has to survive each sample, or the next caption would have nothing to be
            // pressed on.
            Assert.NotNull(harness.Find<Tiles.Debug.Menu.DebugInfoScreen>());
        }
        // Gives the number of captions chosen at the start, which matches the number pressed as
        // long as the victory sample is the last of them.
        return captions.Count;
    }

    [Fact]
    public void The_popups_tab_opens_the_daily_challenge_messages_and_reminder()
    {
        using var harness = DebugCheatsJourneyTests.InLevel(5);
        var menu = DebugCheatsJourneyTests.OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "Popups");
        // Below the daily challenges' unlock level there is no scrapbook for the samples to name.
        harness.ExpectError("There is no active scrapbook");
        foreach (var (caption, intent) in new[] { ("Show DC Unlocked Popup", "daily_challenge/unlock_popup_message"), ("Show DC New Challenge Popup", "ZV_SCB_FEB_1_MESSAGE") })
        {
            DebugMenuDriver.Press(harness, menu, caption);
            var message = harness.WaitFor<NewDailyChallengeMessageScreen>();
            // Both samples use the same screen type, so the description key is what tells which
            // message was opened.
            Assert.Equal(intent, harness.InRun(() => message.Intent?.DescriptionKey));
            harness.Do(message.Close);
            harness.Until(() => harness.Find<NewDailyChallengeMessageScreen>() is null, "the daily-challenge message to close", 240);
        }
        DebugMenuDriver.Press(harness, menu, "Show DC Reminder Popup");
        var reminder = harness.WaitFor<DailyChallengeReminderScreen>();
        harness.Do(reminder.Close);
        harness.Until(() => harness.Find<DailyChallengeReminderScreen>() is null, "the reminder to close", 240);
    }

    [Fact]
    public void A_date_part_outside_the_calendar_is_logged_and_changes_nothing()
    {
        using var harness = DebugCheatsJourneyTests.InLevel(5);
        var menu = DebugCheatsJourneyTests.OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "DateTime");
        // The override is compared as a whole, so a rejected part that disturbed another part of
        // the date would be noticed.
        var before = harness.InRun(() => harness.Resolve<Tiles.App.Clock.DateTimeProviderSettings>().DateTimeOverride);
        // A year of 99999 lies beyond DateTime's last year, 9999, and a month of 999999 beyond 12.
        foreach (var (caption, text) in new[] { ("Year", "99999"), ("Month", "999999") })
        {
            harness.ExpectError($"The clock override can't take {caption} {text}");
            DebugMenuDriver.Enter(harness, menu, caption, text);
            Assert.Equal(before, harness.InRun(() => harness.Resolve<Tiles.App.Clock.DateTimeProviderSettings>().DateTimeOverride));
        }
        DebugMenuDriver.Enter(harness, menu, "Year", "2027");
        // A valid year right after the rejected ones shows that the field still works.
        Assert.Equal(2027, harness.InRun(() => harness.Resolve<Tiles.App.Clock.DateTimeProviderSettings>().DateTimeOverride.Year));

        // February has no 31st, nor any month a day 0: the date stays, rather than running into the next month.
        var february = new DateTime(2027, 2, 10, 9, 30, 0);
        // Set directly to get a known month and time of day, so that the day checks do not depend
        // on the current date.
        harness.Do(() => harness.Resolve<Tiles.App.Clock.DateTimeProviderSettings>().DateTimeOverride = february);
        // 2027 is not a leap year, so the 29th is the first day past the end of February; 31 would
        // be fine in other months, and 0 in none.
        foreach (var day in new[] { "31", "29", "0" })
        {
            harness.ExpectError($"The clock override can't take Day {day}");
            DebugMenuDriver.Enter(harness, menu, "Day", day);
            Assert.Equal(february, harness.InRun(() => harness.Resolve<Tiles.App.Clock.DateTimeProviderSettings>().DateTimeOverride));
        }
        DebugMenuDriver.Enter(harness, menu, "Day", "28");
        // 18 days after the 10th is the 28th, with the time still at 9:30, so just the day has
        // changed.
        Assert.Equal(february.AddDays(18), harness.InRun(() => harness.Resolve<Tiles.App.Clock.DateTimeProviderSettings>().DateTimeOverride));
    }

    [Fact]
    public void The_experiment_row_shows_and_copies_the_experiments_name_as_it_stands()
    {
        // Contains a named and a numbered placeholder, which would be altered or rejected if the
        // name were used as a format string.
        const string name = "{levels} {0} test";
        using var harness = DebugCheatsJourneyTests.InLevel(5);
        harness.Do(() =>
        {
            var config = new ClientExperimentConfig
            {
                Name = name,
                AllocationStart = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                AllocationEnd = new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                AllocationDurationHours = -1,
                Variants = [Variant("a"), Variant("b")],
            };
            // The configuration and the chosen index go under the same key, but into two different
            // stores. Both have to be in place before Init runs, since that is when the selector
            // takes them up.
            harness.Resolve<Quorvex.Platform.Storage.SimpleStorage>().Save(ClientExperimentVariantSelector.ClientVariantIndexKey, config);
            Engine.Settings.StoredSettings.SetInt(ClientExperimentVariantSelector.ClientVariantIndexKey, 1);
            harness.Resolve<ClientExperimentVariantSelector>().Init();
        });
        var menu = DebugCheatsJourneyTests.OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "General");

        var row = Assert.Single(DebugMenuDriver.Rows(harness, menu).OfType<Label>(), l => l.LabelTextFormat?.StartsWith("Experiment ID", StringComparison.Ordinal) == true);
        // The shown text has the heading in front while the copied text is the bare name, so a
        // tester can paste it as it is.
        Assert.Equal(("Experiment ID: " + name, name), (row.Text, row.TextToCopy));
        // Index 1 is the second variant, "b", as stored before Init.
        Assert.Equal(1, Assert.Single(DebugMenuDriver.Rows(harness, menu).OfType<Dropdown>()).CurrentIndex);
    }

    /// <summary>
    /// Two variants at 50 each share the probability evenly, and both use the default configuration
    /// name.
    /// </summary>
    private static ClientExperimentVariant Variant(string name) =>
        new() { Name = name, Probability = 50, Settings = new ClientExperimentVariantSettings { ConfigName = ClientExperimentVariantSettings.DefaultConfigName } };

    [Fact]
    public void The_next_fill_file_follows_the_highest_number_and_stray_names_are_skipped()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        var folder = Path.Combine(harness.DataDirectory, "numbering");
        Directory.CreateDirectory(folder);
        // Number 2 is missing, so counting the files would give a different answer from taking the
        // highest number. The other three have a letter for a number, no number, or another kind
        // of name.
        foreach (var name in new[] { "file_1.data", "file_3.data", "file_x.data", "file_.data", "notes.txt" })
            File.WriteAllText(Path.Combine(folder, name), string.Empty);
        Assert.Equal(3, harness.InRun(() => DiskSpaceFiller.GetMaxFileCount(folder)));
    }

    [Fact]
    public void Freeing_the_filled_space_removes_a_link_in_the_folder_and_never_what_it_points_at()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        // This folder stands for files that do not belong to the filler; its file has the same
        // name as one of the filler's, so a match by name would not protect it.
        var outside = Path.Combine(harness.DataDirectory, "kept");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "file_1.data"), "the player's");
        var folder = harness.InRun(() => DiskSpaceFiller.FolderPath);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "file_1.data"), "filler");
        // The link leads out of the filler's folder, so a deletion that followed it would reach
        // the kept file.
        Directory.CreateSymbolicLink(Path.Combine(folder, "elsewhere"), outside);
        harness.Do(() => harness.Resolve<DiskSpaceFiller>().FreeFilledSpace());
        // The folder has to be gone together with the link inside it, while the link's target is
        // checked next by its content.
        Assert.False(Directory.Exists(folder));
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(outside, "file_1.data")));
    }

    [Fact]
    public void The_in_process_test_hook_waits_for_its_driver_and_overrides_remote_config()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        harness.StepSeconds(2);
        Task wait = Task.CompletedTask;
        harness.Do(() =>
        {
            // Readiness is signalled before the wait is requested, so the task is expected to be
            // complete as soon as it has been handed out.
            Tiles.Debug.TestHooks.AltTesterHelper.AltTesterReady();
            wait = Tiles.Debug.TestHooks.AltTesterHelper.WaitForAltTester();
        });
        Assert.True(wait.IsCompletedSuccessfully);
        // Debug mode is confirmed to be off first, so that finding it on afterwards can be put
        // down to the override.
        Assert.False(harness.InRun(() => harness.Resolve<Tiles.App.Platform.IGameServer>().DebugMode));
        harness.Do(() => Tiles.Debug.TestHooks.AltTesterHelper.SetRemoteConfigOverrides("""{"debug":{"enabled":true}}"""));
        Assert.True(harness.InRun(() => harness.Resolve<Tiles.App.Platform.IGameServer>().DebugMode));
        harness.Do(Tiles.Debug.TestHooks.AltTesterHelper.EnableAdsDebugLogs);
        Assert.True(harness.InRun(() => Quorvex.Sdk.SDK.Ads is Quorvex.Ads.Core.IAdManager { DebugLogsEnabled: true }));
        // The recording tracker is the driver's to install; the shipped list has none, so nothing is recorded.
        Assert.Empty(harness.InRun(Tiles.Debug.TestHooks.AltTesterHelper.GetLoggedAnalyticsEvents));
    }

    /// <summary>
    /// The comparison is case-sensitive, and Single fails if the tab shows no such row or more than
    /// one.
    /// </summary>
    private static string TrueWinRateRow(AppHarness harness, Tiles.Debug.Menu.DebugInfoScreen menu) =>
        DebugMenuDriver.Rows(harness, menu).OfType<Label>().Select(r => r.Text).Single(t => t.StartsWith("trueWinRate", StringComparison.Ordinal));

    /// <summary>
    /// Asks the journal inside the running app instead of reading the menu, so what is checked is
    /// the stored count and not the text of a field.
    /// </summary>
    private static LevelUsageData Usage(AppHarness harness, int level) =>
        harness.InRun(() => harness.Resolve<LevelUsageJournal>().GetLevelUsageData(level, true)!);
}
