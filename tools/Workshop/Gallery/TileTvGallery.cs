using Harness;
using Tiles.GameEnd.LiveOps;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Screens.Home;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>
/// Tile TV with 14 levels won: its screen as the map offers it, with three videos watched, holding up a milestone's
/// reward, with every milestone reached, and its badge on the map.
/// </summary>
public static class TileTvGallery
{
    /// <summary>The pictures are of Tile TV: the other kinds' introductions, which would end the map's series first, stay off.</summary>
    private static readonly HarnessOptions TileTvAlone = new() { LiveOpsEventKinds = new HashSet<string> { Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.TileTvEventTypeKey } };

    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("liveops-tile-tv", () => new TileGameApp(), 1, h => Offered(h), TileTvAlone),
        new("liveops-tile-tv-progress", () => new TileGameApp(), 1, h => Watched(Offered(h), h, 3), TileTvAlone),
        new("liveops-tile-tv-reward", () => new TileGameApp(), 1, Reward, TileTvAlone),
        new("liveops-tile-tv-complete", () => new TileGameApp(), 1, h => Watched(Offered(h), h, 5), TileTvAlone),
        new("liveops-tile-tv-badge", () => new TileGameApp(), 1, Badge, TileTvAlone),
    ];

    /// <summary>Home with 14 levels won, past the other messages and introductions, at Tile TV's screen.</summary>
    private static TileTvScreen Offered(AppHarness h)
    {
        ShellGallery.Settings(h);
        h.Do(() =>
        {
            var records = ((TileGameApp)h.App).Container.Resolve<Tiles.Core.Records.IRecords>();
            for (var won = 1; won <= 14; won++)
                records.AddRecord(won, true);
        });
        h.Click(h.WaitForButton("HomeButton"));
        h.WaitFor<HomeScreen>(maxFrames: 600);
        TileTvScreen? screen = null;
        h.Until(() => !CloseOther(h) && (screen = h.Find<TileTvScreen>()) is not null, "Tile TV's screen", 60 * 40);
        h.Until(() => screen!.TotalAmountOfAdsToWatch > 0, "Tile TV's screen to load", 600);
        h.StepSeconds(1.5);
        return screen!;
    }

    private static TileTvScreen Watched(TileTvScreen screen, AppHarness h, int videos)
    {
        h.Do(() => ((TileGameApp)h.App).Container.Resolve<TileTvFacade>().Cheats.IsSkipAdsToggleActive = true);
        for (var video = 1; video <= videos; video++)
        {
            h.Click(h.WaitForButton("WatchButton"));
            h.Until(() => screen.AdsWatched == video && !screen.IsInputBlocked, "a video to count", 60 * 30);
            h.StepSeconds(0.5);
        }
        h.StepSeconds(1);
        return screen;
    }

    private static void Reward(AppHarness h)
    {
        Offered(h);
        h.Do(() => ((TileGameApp)h.App).Container.Resolve<TileTvFacade>().Cheats.IsSkipAdsToggleActive = true);
        h.Click(h.WaitForButton("WatchButton"));
        h.WaitFor<LiveOpsGameEndFlowRewardsScreen>(maxFrames: 600);
        h.StepSeconds(0.3);
    }

    private static void Badge(AppHarness h)
    {
        var screen = Offered(h);
        h.Click(CloseButton(h, screen.GameObject)!);
        h.Until(() => !CloseOther(h) && h.Find<TileTvScreen>() is null, "the map to settle", 60 * 20);
        h.WaitFor<LiveOpsEventSagaMapTileTvBadge>(maxFrames: 600);
        h.StepSeconds(2);
    }

    /// <summary>Closes a daily-challenge message or another kind's introduction once it can; false when none is up.</summary>
    private static bool CloseOther(AppHarness h)
    {
        var other = h.Find<BaseLiveOpsIntroScreen>(s => s is not TileTvScreen)?.GameObject
            ?? h.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
            ?? h.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject;
        if (other is null)
            return false;
        if (CloseButton(h, other) is { } close)
        {
            h.Click(close);
            h.StepSeconds(1);
        }
        return true;
    }

    private static Engine.Scenes.GameObject? CloseButton(AppHarness h, Engine.Scenes.GameObject screen) =>
        h.InRun(() => AppHarness.Descendants(screen).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
            && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));
}
