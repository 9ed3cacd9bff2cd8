using Harness;
using Tiles.Ads;
using Tiles.App.Startup;
using Tiles.Screens.Game;
using Tiles.Screens.Settings;
using Tiles.Tests.App;

namespace Tiles.Tests.Screens;

/// <summary>The settings' legal links open the support settings' pages, and the help centre takes the banner away first.</summary>
public sealed class SettingsLinksTests
{
    [Fact]
    public void The_legal_links_open_the_configured_pages_and_the_help_centre_hides_the_banner()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        var opened = new List<string>();
        Engine.Links.ExternalLinks.SetLauncher(harness.Runtime, uri => opened.Add(uri.AbsoluteUri));
        var manager = harness.Resolve<TileGameAdManager>();
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        harness.WaitFor<SettingsScreen>();
        harness.StepSeconds(1);

        harness.Click(Journey.Named(harness, "Terms"));
        harness.Click(Journey.Named(harness, "Privacy"));
        harness.Until(() => opened.Count == 2, "both pages to open", 120);
        var support = harness.InRun(() => Quorvex.Support.SupportConfig.Instance);
        Assert.Equal([support.TermsAndConditionsUrl, support.PrivacyPolicyUrl], opened);
        Assert.All(opened, address => Assert.StartsWith("https://", address, StringComparison.Ordinal));

        harness.Do(() => manager.ShowBanner(TileGameAdManager.GameScreenName));
        Assert.True(manager.BannerWanted);
        harness.Click(Journey.Named(harness, "HelpCenter"));
        harness.WaitForText("Help Centre");
        Assert.False(manager.BannerWanted);
    }
}
