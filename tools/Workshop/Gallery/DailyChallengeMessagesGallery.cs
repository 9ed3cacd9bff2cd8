using Harness;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Messages;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>
/// The daily challenges' ways in: the map's daily button locked and open with its pip, the unlock message, a new
/// scrapbook's message and the daily reminder with its countdown.
/// </summary>
public static class DailyChallengeMessagesGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("dc-home-locked", () => new TileGameApp(), 1, ShellGallery.Home),
        new("dc-home-open", () => new TileGameApp(), 1, h => Unlocked(h, null)),
        new("dc-message-unlocked", () => new TileGameApp(), 1, h => Unlocked(h, DailyChallengePopups.UnlockedMessageKey)),
        new("dc-message-new-scrapbook", () => new TileGameApp(), 1, h => Unlocked(h, "scrapbook/garden_message")),
        new("dc-reminder", () => new TileGameApp(), 1, Reminder),
    ];

    private static void Unlocked(AppHarness h, string? message)
    {
        Open(h);
        if (message is null)
            return;
        h.Do(() => Navigation(h).Push<NewDailyChallengeMessageScreen, NewDailyChallengeMessageIntent>(
            new NewDailyChallengeMessageIntent { DescriptionKey = message, ScreenName = DailyChallengePopups.UnlockedScreenName }, true));
        h.WaitFor<NewDailyChallengeMessageScreen>();
        h.StepSeconds(1);
    }

    private static void Reminder(AppHarness h)
    {
        Open(h);
        h.Do(() => Navigation(h).Push<DailyChallengeReminderScreen>(true));
        h.WaitFor<DailyChallengeReminderScreen>();
        h.StepSeconds(1);
    }

    /// <summary>The map with the daily challenges open since a month and the served scrapbooks' bundles on the device.</summary>
    private static void Open(AppHarness h)
    {
        ShellGallery.Home(h);
        h.Until(() => h.Resolve<IDailyChallengeModel>().UpdateCurrentScrapbook() != DailyChallengeStatus.WaitingForAssets, "the scrapbook bundles", 60 * 20);
        h.Do(() =>
        {
            var model = h.Resolve<IDailyChallengeModel>();
            model.UnlockingTime = h.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            // The map's bar takes the open look as the unlock would give it.
            var bar = h.Find<Tiles.Screens.Home.HomeScreen>()?.NavigationButtons;
            h.Find<Tiles.Screens.Home.HomeScreen>()?.UpdateNavigationButtons();
            bar?.RefreshDcButtonViewState();
            if (bar?.DailyChallengeButton?.GetComponent<Tiles.DailyChallenges.Entry.DcAvailabilityRedPipIndicator>() is { } pip)
                pip.UpdateIndicator();
        });
        h.StepSeconds(1);
    }

    private static Quorvex.UI.Navigation.INavigation Navigation(AppHarness h) =>
        h.Resolve<Tiles.UI.Navigation.NavigationContainer>().SceneNavigation!;
}
