using Engine.Hosting;
using Engine.Localization;
using Harness;
using Tiles.UI.Text;

namespace Tiles.Tests.UI.Text;

public sealed class TimeFormatHelperTests
{
    private sealed class Empty : IApp
    {
        public void Start(EngineHost host) { }

        public void Stop() { }
    }

    [Theory]
    [InlineData(59.9, 2, "59s")]
    [InlineData(60, 2, "01m 00s")]
    [InlineData(7200, 3, "02h 00m 00s")]
    [InlineData(30, 3, "30s")]
    [InlineData(90000, 2, "01d 01h")]
    [InlineData(604800, 2, "07d")]
    [InlineData(-5, 2, "05s")]
    public void TheLargestUnitsOfASpanAreShown(double seconds, int units, string expected)
    {
        using var harness = AppHarness.Boot(() => new Empty());
        using var _ = harness.Runtime.Enter();
        Translations.Manager.SetLanguage("en");
        Assert.Equal(expected, TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(seconds), units));
    }

    [Theory]
    [InlineData(9, "9s")]
    [InlineData(10, "10s")]
    [InlineData(545, "9m 05s")]
    [InlineData(4500, "15m 00s")]
    public void TheFlexibleFormIsCompactAndNeverShowsHours(int seconds, string expected)
    {
        using var harness = AppHarness.Boot(() => new Empty());
        using var _ = harness.Runtime.Enter();
        Translations.Manager.SetLanguage("en");
        Assert.Equal(expected, TimeFormatHelper.FromSecondsToFlexibleTimeFormat(seconds));
    }

    [Fact]
    public void ALanguageChangeRebuildsTheWordsAndAnApostropheInAWordIsKept()
    {
        using var harness = AppHarness.Boot(() => new Empty());
        using var _ = harness.Runtime.Enter();
        var manager = Translations.Manager;
        manager.SetLanguage("en");
        Assert.Equal("01m 05s", TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(65), 2));
        manager.AddSource(LanguageSourceReader.ReadJson("test", """
            { "languages": [ { "code": "xx", "name": "Testish" } ],
              "terms": { "timer/seconds": { "xx": "s'" }, "timer/minutes": { "xx": "mi'n" }, "timer/hours": { "xx": "h" }, "timer/days": { "xx": "d" } } }
            """));
        manager.SetLanguage("xx");
        Assert.Equal("01mi'n 05s'", TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(65), 2));
        Assert.Equal("5s'", TimeFormatHelper.FromSecondsToFlexibleTimeFormat(5));
    }
}
