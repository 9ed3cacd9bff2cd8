using Engine.Scenes;
using Engine.UI;
using Engine.UI.Widgets;
using Quorvex.Platform.Plugins;
using Quorvex.Sdk;
using Quorvex.Support;
using StandIns.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.SupportDesk;

public sealed class HelpCentreTests
{
    [Fact]
    public void ATicketSentFromTheHelpCentreCarriesTheListedCustomFields()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        Quorvex.Platform.Logging.Logger.LogLevel = Quorvex.Platform.Logging.LegacyLogLevel.Verbose;
        var support = (StandInSupport)PlatformPlugins.Current.Support;
        ZendeskManager.ZendeskDataProvider = new FieldsProvider(new Dictionary<string, string>
        {
            ["User"] = "external-7",
            ["Subject"] = "never sent",
            ["is_payer"] = "true",
            ["Not in the file"] = "dropped",
        });

        ZendeskManager.OpenHelpCenter();
        run.Step();
        Assert.NotNull(GameObject.Find("Help centre"));
        Assert.Contains("FAQ", run.Analytics.Events.Select(e => e.Event.ArgumentValue));
        Click("ContactUs");
        run.Step();
        Assert.Contains("support", run.Analytics.Events.Select(e => e.Event.ArgumentValue));
        Find<InputField>("Subject").Text = "Coins";
        Find<InputField>("Message").Text = "My coins are gone";
        Click("SendTicket");
        run.Step();

        var ticket = Assert.Single(support.Tickets);
        Assert.Equal("My coins are gone", ticket.Description);
        Assert.Equal("external-7", ticket.CustomFields[360000000101]);
        Assert.Equal("true", ticket.CustomFields[360000000111]);
        Assert.DoesNotContain(360000000001, ticket.CustomFields.Keys);
        Assert.DoesNotContain("dropped", ticket.CustomFields.Values);
        Assert.Contains("support_send", run.Analytics.Events.Select(e => e.Event.ArgumentValue));
        // Listed names the provider does not give are warned about, never sent.
        Assert.Contains(run.Entries, e => e.Message.Contains("Can't find field 'Device'", StringComparison.Ordinal));

        Click("SupportDone");
        run.Step();
        Assert.Null(GameObject.Find("Help centre"));
        Assert.Null(ZendeskManager.Instance);
    }

    [Fact]
    public void TheDeviceFieldsNameTheInstallAndOpeningAgainReplacesTheFirstUi()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        var support = (StandInSupport)PlatformPlugins.Current.Support;
        var fields = new BaseZendeskDataProvider().GetFields();
        Assert.Equal(SDK.GameServer.ExternalId, fields["User"]);
        Assert.Matches(@"^\d+x\d+ [\d.]+ dpi$", fields["Screen"]);
        Assert.Contains(" (", fields["Version"], StringComparison.Ordinal);

        ZendeskManager.OpenHelpCenter();
        run.Step();
        ZendeskManager.OpenHelpCenter();
        run.Step();
        Assert.Equal(2, support.Opened.Count);
        Assert.True(support.Opened[0].Destroyed);
        Assert.Single(Engine.Loop.Runtime.Current.Scenes.FindObjectsOfType<Canvas>(), c => c.GameObject.Name == "Help centre");
    }

    [Fact]
    public void AMissingTemplateFailsTheOpeningWithItsMessage()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        ((StandInSupport)PlatformPlugins.Current.Support).TemplateMissing = true;
        ZendeskManager.OpenHelpCenter();
        run.Step();
        Assert.Contains(run.Entries, e => (e.Message + e.Exception?.Message).Contains("Failed to load zendesk prefab", StringComparison.Ordinal));
        Assert.NotEmpty(run.TakeErrors());
        Assert.Null(GameObject.Find("Help centre"));
    }

    [Fact]
    public void TheSupportMailEscapesSpacesAsPercentTwenty()
    {
        var link = EmailHelper.MailLink("support@tilegame.example", "Tile Game support", "Line one\nVersion: 1.0");
        Assert.Equal("mailto:support@tilegame.example?subject=Tile%20Game%20support&body=Line%20one%0aVersion%3a%201.0", link);
        Assert.Equal("mailto:a@b.example?body=x%20y", EmailHelper.MailLink("a@b.example", null, "x y"));
    }

    [Fact]
    public void TheSupportMailBodyNamesEachDeviceLine()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        var body = SupportConfig.EmailBody();
        Assert.StartsWith("\n\n\n____________________\nVersion: ", body, StringComparison.Ordinal);
        foreach (var line in (string[])["\nIDFA: ", "\nIDFV: ", "\nUser: ", "\nTimeZone: ", "\nDevice: ", "\nOS: "])
            Assert.Contains(line, body, StringComparison.Ordinal);
        Assert.Matches(@"\nScreen: \d+x\d+ [\d.]+ dpi\n$", body);
    }

    private static T Find<T>(string name) where T : Component =>
        GameObject.Find("Help centre")!.GetComponentsInChildren<T>().Single(c => c.GameObject.Name == name);

    private static void Click(string name) => Find<Button>(name).OnClick.Invoke();

    private sealed class FieldsProvider(Dictionary<string, string> fields) : BaseZendeskDataProvider
    {
        public override IDictionary<string, string> GetFields() => fields;
    }
}
