using Engine.UI;
using Harness;
using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Popups;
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

    private static void Show(AppHarness h, Creative creative)
    {
        var box = new LiveOpsPopupComponent?[1];
        var shown = h.InRun(() => ShowUnder(creative, Canvas.CreateScreenCanvas("Creative", sortingOrder: 500), box));
        h.Until(() => shown.IsCompleted, "the popup", 60 * 5);
        if (box[0] is null)
            throw new HarnessException($"creative {creative.Id} showed no popup");
        h.StepSeconds(1);
    }

    private static async Task ShowUnder(Creative creative, Canvas canvas, LiveOpsPopupComponent?[] box)
    {
        box[0] = await creative.ShowPopupAsync();
        box[0]?.Transform.SetParent(canvas.Transform, false);
        // Its host plays the shared popup machine's opening, as a screen stack would.
        box[0]?.GetComponent<Engine.Animation.Animator>()?.SetTrigger("Open");
    }
}
