using Engine.Hosting;
using Engine.Localization;
using Engine.Templates;
using Engine.UI;
using Quorvex.Ads.Fake;
using Quorvex.Ads.QuorvexAds;
using Quorvex.Platform.Device;
using StandIns.Ads;
using Tiles.UI.Kit;

namespace Workshop.Gallery;

/// <summary>The sample ads over the meadow, as a player meets them: full screen, banner, house video, test placeholder.</summary>
public sealed class AdsGalleryApp(AdsGalleryApp.Page page) : IApp
{
    public enum Page
    {
        Interstitial,
        Rewarded,
        Banner,
        House,
        Fake,
    }

    public void Start(EngineHost host)
    {
        SpeakTheDevicesLanguage();
        var game = Canvas.CreateScreenCanvas("Game");
        game.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        Kit.Background(game.RectTransform);
        var fill = new AdFill();
        switch (page)
        {
            case Page.Interstitial:
                SampleAdView.Open("google", false, fill);
                break;
            case Page.Rewarded:
                SampleAdView.Open("mediation", true, fill);
                break;
            case Page.Banner:
                SampleBanner.Create("banner", top: false, () => { }).Show();
                break;
            case Page.House:
                var canvas = Template.Instantiate<VideoCanvas>(HouseTemplate());
                canvas.Play(Path.Combine(AppContext.BaseDirectory, "content", "backend", "files", "ads", "house_meadow.gif"), 0);
                break;
            case Page.Fake:
                FakeAdScreen.RegisterTemplate();
                Template.Instantiate<FakeAdScreen>(FakeAdScreen.TemplateName).SetupForRewardedVideo("game_lost_to_revived", () => { }, _ => { });
                break;
        }
    }

    public void Stop()
    {
    }

    /// <summary>The app's texts in the device's language, or in its root language, when the texts have it.</summary>
    private static void SpeakTheDevicesLanguage()
    {
        var texts = Translations.Manager;
        var device = LanguageCode.Get();
        var root = device.Split('-')[0];
        var codes = texts.GetLanguageCodes();
        var code = codes.FirstOrDefault(c => string.Equals(c, device, StringComparison.OrdinalIgnoreCase))
            ?? codes.FirstOrDefault(c => string.Equals(c, root, StringComparison.OrdinalIgnoreCase));
        if (code is not null)
            texts.SetLanguage(code);
    }

    /// <summary>The house view's template, as the house-ad player registers it on its first show.</summary>
    private static string HouseTemplate()
    {
        VideoPlayer.RegisterTemplate();
        return VideoPlayer.TemplateName;
    }
}
