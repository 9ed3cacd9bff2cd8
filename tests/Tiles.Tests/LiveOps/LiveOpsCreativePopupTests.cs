/*
 * Boots the whole game with served creatives switched on, puts a creative's popup on screen and
 * compares what the player would read with what the server sent. Both tests reach the live-ops
 * client through the running app, step frames until a load has finished, then hand the creative to
 * Show. Show starts ShowUnder inside the run and waits for its task, so the popup is on a canvas
 * and opened before a test reads the screen. Left turns the timer's text into seconds.
 */
using Engine.UI;
using Engine.UI.Graphics;
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Popups;
using Tiles.Startup;

namespace Tiles.Tests.LiveOps;

/// <summary>The creatives the live-ops server sends at start, shown as the player would see them.</summary>
public sealed class LiveOpsCreativePopupTests
{
    [Fact]
    public void A_served_offer_shows_the_servers_text_picture_and_running_timer_and_its_close_tells_the_server()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LiveOpsCreatives = true });
        var liveOps = () => ((TileGameApp)harness.App).Application.LiveOpsManager!.LiveOps;
        // The server serves a new install's campaigns from its second open on.
        harness.Do(() => liveOps().Trigger(new Quorvex.LiveOpsClient.Triggers.AppOpenTrigger()));
        harness.Until(() => liveOps().Creatives.Count == 2, "the start's creatives", 60 * 20);
        // The list is read by position, the offer first and the generic creative second, so the
        // wait for two entries has to end before this line.
        var (offer, generic) = harness.InRun(() => (liveOps().Creatives[0]!, liveOps().Creatives[1]!));

        var offerPopup = Show(harness, offer);
        var texts = harness.VisibleTexts();
        Assert.Contains("Spring Sale", texts);
        Assert.Contains("A chest of coins with 50% more inside!", texts);
        Assert.Contains("1d 5h", texts);
        Assert.Contains("50%", texts);
        Assert.Contains("7,500", texts);
        Assert.True(harness.InRun(() => offerPopup.GameObject.GetComponentInChildren<PictureComponent>()!.GetComponent<Image>()!.Sprite is not null), "the server's picture");

        harness.Do(() =>
        {
            offerPopup.GameObject.GetComponentInChildren<CreativeCloseComponent>()!.OnClose();
        });
        harness.Until(() => liveOps().Creatives.Count == 1, "the closed offer to leave", 60);
        harness.Until(() => harness.Backend.Requests.Any(r => r.Path == "/api/v1/campaigns" && r.Body.Contains("creative_action", StringComparison.Ordinal)),
            "the close to reach the server", 60 * 5);
        // A request can carry several triggers, so they are flattened first. Single then fails
        // both when the close was not reported and when it was reported twice.
        var action = harness.Backend.Requests.Where(r => r.Path == "/api/v1/campaigns").SelectMany(r => (JArray)JObject.Parse(r.Body)["triggers"]!)
            .Single(t => (string?)t["key"] == "creative_action");
        Assert.Equal(3101, (int)action["arguments"]!["id"]!);
        Assert.Equal("close", (string?)action["arguments"]!["layout_internal_name"]);

        Show(harness, generic);
        // Served with 45 minutes to go, a moment ago.
        var left = Left(harness.VisibleTexts());
        // That is 2640 to 2700 seconds: up to a minute of the 45 may have gone in the steps since
        // the creative was served.
        Assert.InRange(left, 44 * 60, 45 * 60);
        harness.StepSeconds(2);
        Assert.Equal(left - 2, Left(harness.VisibleTexts()));
    }

    /// <summary>
    /// Reads a text such as 44m 58s as 44 * 60 + 58 = 2698 seconds. Texts in another form, such as
    /// 1d 5h, do not match, and Single throws unless exactly one visible text does.
    /// </summary>
    private static int Left(IEnumerable<string> texts)
    {
        var match = texts.Select(t => System.Text.RegularExpressions.Regex.Match(t, @"^(\d+)m (\d+)s$")).Single(m => m.Success);
        return (int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) * 60)
            + int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_piggy_banks_popup_shows_the_saved_amount()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LiveOpsCreatives = true });
        var liveOps = () => ((TileGameApp)harness.App).Application.LiveOpsManager!.LiveOps;
        var pair = new Creative[1][];
        var load = harness.InRun(async () => pair[0] = await liveOps().LoadPiggyBankCreativesAsync());
        harness.Until(() => load.IsCompleted, "the piggy bank", 60 * 20);
        // The wait also ends when the load fails; pair[0] is then still null and this line throws.
        Assert.Equal(ManifestCreativeType.Piggy, pair[0][1].CreativeType);

        Show(harness, pair[0][1]);
        Assert.Contains("12.50", harness.VisibleTexts());
    }

    private static LiveOpsPopupComponent Show(AppHarness harness, Creative creative)
    {
        // An async method cannot have out or ref parameters, so ShowUnder hands the popup back
        // through this one-slot array.
        var box = new LiveOpsPopupComponent?[1];
        var shown = harness.InRun(() => ShowUnder(creative, Canvas.CreateScreenCanvas("Creative Test", sortingOrder: 500), box));
        harness.Until(() => shown.IsCompleted, "the popup", 60);
        harness.StepSeconds(0.5);
        // The slot is still null if ShowPopupAsync gave null or threw, since the wait above ends
        // for a failed task too.
        return box[0] ?? throw new InvalidOperationException("the popup did not show");
    }

    private static async Task ShowUnder(Creative creative, Canvas canvas, LiveOpsPopupComponent?[] box)
    {
        box[0] = await creative.ShowPopupAsync();
        box[0]?.Transform.SetParent(canvas.Transform, false);
        // Its host plays the shared popup machine's opening, as a screen stack would.
        box[0]?.GetComponent<Engine.Animation.Animator>()?.SetTrigger("Open");
    }
}
