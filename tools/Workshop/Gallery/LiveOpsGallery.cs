using Engine.Tasks;
using Harness;
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Creatives;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The creatives the local live-ops server sends, each shown over the game as its popup opens.</summary>
public static class LiveOpsGallery
{
    private const int OfferId = 3101;
    private const int GenericId = 3102;
    private const int WelcomeBackId = 3103;
    private const int SequentialId = 3104;

    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("liveops-offer", () => new TileGameApp(), 1, h => Show(h, Served(h, OfferId))),
        new("liveops-generic", () => new TileGameApp(), 1, h => Show(h, Served(h, GenericId))),
        new("liveops-welcome-back", () => new TileGameApp(), 1, h => Show(h, Served(h, WelcomeBackId, "welcome_back"))),
        new("liveops-sequential-offers", () => new TileGameApp(), 1, h => Show(h, Served(h, SequentialId, "payment_success"))),
        new("liveops-piggy-bank", () => new TileGameApp(), 1, h => Show(h, PiggyPopup(h))),
    ];

    private static LiveOps Client(AppHarness h) => ((TileGameApp)h.App).Application.LiveOpsManager!.LiveOps;

    /// <summary>The creative of that id, from the start's creatives or from the trigger that serves it.</summary>
    private static Creative Served(AppHarness h, int id, string? trigger = null)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        // Pictures of other screens meet no creatives; these ask the server for the start's again.
        h.Backend.ServesCampaignCreatives = true;
        h.InRun(() => Client(h).Trigger(new Quorvex.LiveOpsClient.Triggers.AppOpenTrigger()));
        h.Until(() => Client(h).Creatives.Count >= 2, "the start's creatives", 60 * 20);
        if (trigger is not null)
            h.InRun(() => Client(h).Trigger(trigger, null));
        h.Until(() => Client(h).Creatives.Any(c => c?.Id == id), $"creative {id}", 60 * 20);
        return h.InRun(() => Client(h).Creatives.First(c => c?.Id == id)!);
    }

    private static Creative PiggyPopup(AppHarness h)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var pair = new Creative[1][];
        var load = h.InRun(async () => pair[0] = await Client(h).LoadPiggyBankCreativesAsync());
        h.Until(() => load.IsCompleted, "the piggy bank", 60 * 20);
        return pair[0][1];
    }

    /// <summary>
    /// The creative as the game's queue opens it, in its host screen with the dimmed backdrop and coin bar and with
    /// what the game fills in on opening (a welcome-back gift's items): first in the list, and alone.
    /// </summary>
    private static void Show(AppHarness h, Creative creative)
    {
        var game = (TileGameApp)h.App;
        h.Do(() =>
        {
            var creatives = Client(h).Creatives;
            creatives.Remove(creative);
            creatives.Insert(0, creative);
            var queue = game.Container.Resolve<LiveOpsCreativesQueue>();
            queue.BeforeCreativeOpen = c => c == creative;
            queue.TryShowCreative().Forget("Showing a creative failed");
        });
        h.Until(() => h.Find<LiveOpsCreativeScreen>() is { PopupComponent: not null }, "the popup", 60 * 5);
        h.StepSeconds(1);
    }
}
