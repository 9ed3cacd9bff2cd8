/*
 * Opens links from the settings of a running game with the platform launcher replaced, so no
 * browser starts. The first test records the addresses and compares them with the support config;
 * the second makes the launcher throw and follows the notice shown to the player. Both must finish
 * the guided opening before Back can bring up the settings.
 */
using Engine.Localization;
using Harness;
using Tiles.Ads;
using Tiles.Screens.Game;
using Tiles.Screens.Settings;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Screens;

/// <summary>
/// The settings' legal links open the support settings' pages, the help centre takes the banner away first, and a
/// link the device cannot open says so to the player, in their language.
/// </summary>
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
        // Set before the first click, so each address the game opens lands in the list, in click
        // order.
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

        // The banner is asked for explicitly and confirmed as wanted, so that the later false
        // comes from opening the help centre and not from a banner that was never there.
        harness.Do(() => manager.ShowBanner(TileGameAdManager.GameScreenName));
        Assert.True(manager.BannerWanted);
        harness.Click(Journey.Named(harness, "HelpCenter"));
        harness.WaitForText("Help Centre");
        Assert.False(manager.BannerWanted);
    }

    [Theory]
    [InlineData("en", "This link couldn't be opened on this device.")]
    [InlineData("de", "Dieser Link lässt sich auf diesem Gerät nicht öffnen.")]
    [InlineData("es", "No se ha podido abrir este enlace en este dispositivo.")]
    [InlineData("pt-BR", "Não foi possível abrir este link neste dispositivo.")]
    public void A_link_with_no_browser_to_open_it_says_so_on_screen_and_then_goes(string language, string message)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        // The language changes before the settings open and the notice is made, so the message has
        // to come from the chosen translation.
        harness.Do(() => Translations.Manager.SetLanguage(language));
        // Throwing here plays the part of a device with no browser. The failure is logged with the
        // full address, hence the expected error on the next line.
        Engine.Links.ExternalLinks.SetLauncher(harness.Runtime, _ => throw new IOException("no browser is set up"));
        harness.ExpectError("Could not open \"https://tilegame.example/terms\"");
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        harness.WaitFor<SettingsScreen>();
        harness.StepSeconds(1);
        // Rules out that the message was on screen already, before the link was clicked.
        Assert.Null(harness.FindText(message));

        harness.Click(Journey.Named(harness, "Terms"));
        harness.WaitForText(message, maxFrames: 30);
        // The address appears without its scheme, and a single frame is allowed because it belongs
        // to the notice just found.
        harness.WaitForText("tilegame.example/terms", maxFrames: 1);
        // It leaves by itself, the settings still open under it.
        harness.StepSeconds(Tiles.UI.Links.UnopenedLinkNotice.ShownSeconds + (2 * Tiles.UI.Links.UnopenedLinkNotice.SlideSeconds) + 0.2);
        // The time stepped above is the notice's full life: sliding in, staying, sliding out and a
        // 0.2 second margin. One frame is therefore enough for it to be gone.
        harness.WaitUntilGone(message, maxFrames: 1);
        Assert.NotNull(harness.Find<SettingsScreen>());
    }
}
