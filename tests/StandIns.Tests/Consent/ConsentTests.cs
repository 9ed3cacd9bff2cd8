using Quorvex.Consent;
using Quorvex.Platform.Plugins;
using Quorvex.Popups;
using Quorvex.Sdk;
using StandIns.Consent;
using StandIns.Tests.Support;

namespace StandIns.Tests.Consent;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, 11)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new int[0], 0)]
    public void TheFormsConsentStringIsAValidVersionTwoStringThatCountsItsPurposes(int[] purposes, int count)
    {
        var text = TcfStringWriter.Write(new DateTime(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc), purposes);
        Assert.Matches("^[A-Za-z0-9_-]+$", text);
        Assert.Equal(count, TcfConsentString.PurposesConsentsCount(text));
        // With no purposes the count is 0 and the parser is not asked about purpose 1, so both
        // sides are false.
        Assert.Equal(purposes.Contains(1), count > 0 && TcfConsentString.HasPurposeConsent(text, 1));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a consent string")]
    [InlineData("AAAA")]
    public void AnAbsentOrMalformedStringCountsAsNoConsent(string? text)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // The parse failure is looked for among the log entries below, so logging is opened to
        // Verbose before the string is read.
        Quorvex.Platform.Logging.Logger.LogLevel = Quorvex.Platform.Logging.LegacyLogLevel.Verbose;
        GoogleCMP.TCString = text;
        Assert.False(GoogleCMP.TCStringHasConsent);
        run.TakeErrors();
        Assert.Contains(run.Entries, e => e.Message.Contains("Exception during TCString parsing", StringComparison.Ordinal));
    }

    [Fact]
    public async Task EachShowingOfTheFormStoresItsOwnAnswer()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        var consent = (StandInConsent)PlatformPlugins.Current.Consent;
        var popup = new GoogleCMPPopup();
        Assert.True(GoogleCMP.ConsentRequired());

        consent.Answer = true;
        await popup.Show("App_Start");
        Assert.True(SDK.DataRegulations.GDPRConsentStatus);
        Assert.Contains("GDPR_Consent", run.Analytics.Names);

        // A second form in the same run must not answer with the first form's consent.
        consent.Answer = false;
        await popup.Show("Game_Screen");
        Assert.False(SDK.DataRegulations.GDPRConsentStatus);
        Assert.True(SDK.DataRegulations.HasGDPRConsentStatus);
        // Answers has one entry per showing, so index 1 is the refusal, which must have replaced
        // the first string.
        Assert.Equal(consent.Answers[1], GoogleCMP.TCString);
        // The form was viewed twice but accepted once, so the consent event must not be sent again
        // for the refusal.
        Assert.Single(run.Analytics.Names, n => n == "GDPR_Consent");
        Assert.Equal(2, run.Analytics.Names.Count(n => n == "GDPR_View"));
    }

    [Fact]
    public async Task TheFormIsDrawnAndWaitsForTheUsersChoice()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        GoogleCMP.ConsentRequired();
        var shown = GoogleCMP.ShowPopup();
        // One step lets the dialog be created, so that it can be found by name.
        run.Step();
        var dialog = Engine.Scenes.GameObject.Find("Native dialog")!;
        Assert.False(shown.IsCompleted);
        dialog.GetComponentsInChildren<Engine.UI.Widgets.Button>().Single(b => b.GameObject.Name == "Choice Do not consent").OnClick.Invoke();
        run.Step();
        await shown;
        // A refusal is stored as a real string that grants no purposes, which differs from having
        // no answer, where the string is null.
        Assert.Equal(0, GoogleCMP.TCStringPurposesConsentsCount);
        Assert.NotNull(GoogleCMP.TCString);
    }
}
