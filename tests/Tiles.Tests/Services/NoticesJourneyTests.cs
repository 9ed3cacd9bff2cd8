/*
 * Boots the game three times on one folder. The first run gets past the guided game and leaves two
 * notices in the backend's settings, the second answers both on the map, and the third checks that
 * neither returns. Opened links are caught in a list, and each notice's address carries its id, so
 * the list tells which notice opened its page.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.UI.Screens;
using Tiles.App.Startup;
using Tiles.Notices;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.UI.Navigation;

namespace Tiles.Tests.Services;

/// <summary>A privacy notice from the remote settings, in the running game: shown once, and the second button opens the policy.</summary>
public sealed class NoticesJourneyTests
{
    [Fact]
    public void A_notice_shows_once_and_viewing_the_policy_opens_its_page()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-notices-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                PrivacyConsent.Accept(harness);
                harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
                // The first game is the guided one; once it has run, later starts open the map.
                Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
                // Set only at the end of this run, so it is the next start that meets the notices.
                harness.Backend.SetSetting("notices", new JArray(Notice(3), Notice(4)));
            }

            var opened = new List<Uri>();
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                // The launcher is replaced before the map is awaited, so the tap on the policy
                // button lands in the list and not in a browser.
                using (harness.Runtime.Enter())
                    Engine.Links.ExternalLinks.SetLauncher(harness.Runtime, opened.Add);
                // The map shows the notices by itself, one after the other, when it opens.
                harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
                // The no button is the one that views the policy: notice 3 adds its address here,
                // while the yes to notice 4 adds nothing, which leaves exactly one entry.
                Answer(harness, yes: false);
                Answer(harness, yes: true);
                harness.Until(() => harness.Find<SimplePopup>() is null, "the notices to be done", 600);
                Assert.Equal([new Uri("https://tilegame.example/privacy?v=3")], opened);
            }

            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
                // Gives the map's own pass time to run; checking at once would pass even if a
                // popup were about to open.
                harness.StepSeconds(5);
                Assert.Null(harness.Find<SimplePopup>());
                // A second pass, started by hand, must also end within its two frames, as there is
                // nothing left to answer.
                Assert.True(Show(harness).IsCompleted);
            }
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    private static JObject Notice(int id) => new()
    {
        ["id"] = id,
        ["type"] = "privacy_policy",
        ["data"] = new JObject
        {
            ["url"] = "https://tilegame.example/privacy?v=" + id,
            ["title_translation_key"] = "pp_tc_popup/header",
            ["body_translation_key"] = "pp_tc_popup/description",
            ["button_ok_translation_key"] = "pp_tc_popup/accept_button",
            ["button_view_policy_translation_key"] = "settings/privacy",
        },
    };

    /// <summary>
    /// Returns the task without waiting for it, so the caller can see whether the pass has ended or
    /// still hangs on a popup.
    /// </summary>
    private static Task Show(AppHarness harness)
    {
        using (harness.Runtime.Enter())
        {
            var notices = new TileGameNotices(harness.Resolve<TileGameFrontNavigation>());
            var task = notices.ShowNotices();
            harness.Step(2);
            return task;
        }
    }

    private static void Answer(AppHarness harness, bool yes)
    {
        // Both notices use the same popup type, so the frames stepped after the click give the
        // answered one time to go before the next call searches again.
        var popup = harness.WaitFor<SimplePopup>(p => p.YesButton is { ActiveInHierarchy: true });
        harness.Step(30);
        harness.Click(yes ? popup.YesButton! : popup.NoButton!);
        harness.Step(40);
    }
}
