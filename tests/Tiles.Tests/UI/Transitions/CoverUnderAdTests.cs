/*
 * Raises the cover straight through its presenter, opens a rewarded ad ten frames later and clicks
 * the point of the ad's own close button, so the ad closes only if the cover does not take that
 * tap.
 */
using Engine.Injection;
using Harness;
using Harness.Playthrough;
using Quorvex.UI.Transitions;
using StandIns.Ads;
using Tiles.App.Startup;

namespace Tiles.Tests.UI.Transitions;

/// <summary>A full-screen ad stays on top of the scene-change cover, so its close button is always in reach.</summary>
public sealed class CoverUnderAdTests
{
    [Fact]
    public void A_rewarded_ad_opened_under_a_rising_cover_closes_by_its_own_button()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);

        harness.Do(() =>
        {
            ProjectContext.Of(harness.Runtime).Resolve<ITransitionsPresenter>().Show();
        });
        harness.Step(10);
        var ad = harness.InRun(() => SampleAdView.Open("mediation", true, new AdFill()));
        harness.Until(() => ad.CanClose, "the ad's close button", 60 * 60);
        // The match is case-sensitive and gives null when no clickable button has "close" in its
        // label, which the assertion reports before the click.
        var close = harness.InRun(() => ButtonFinder.Clickable(harness.Runtime).FirstOrDefault(b => b.Label.Contains("close", StringComparison.Ordinal)));
        Assert.NotNull(close);
        harness.Click(close.Point);
        harness.Until(() => ad.GameObject.IsDestroyed, "the ad to close", 60);
    }
}
