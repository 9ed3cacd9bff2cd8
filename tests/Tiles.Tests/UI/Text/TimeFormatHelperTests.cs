/*
 * Checks how durations turn into text, both with a chosen number of units and in a compact form.
 * The unit words come from the current translations, so each test boots an empty app and sets a
 * language before it formats. A made-up language, loaded from JSON, supplies words with characters
 * that are special in a time pattern.
 */
using Engine.Localization;
using Harness;
using Tiles.UI.Text;

namespace Tiles.Tests.UI.Text;

public sealed class TimeFormatHelperTests
{
    /// <summary>
    /// The unit count is an upper limit: 30 seconds with three units is still "30s". 90000 seconds
    /// is 86400 + 3600, hence one day and one hour. 59.9 is cut to 59 and not rounded up to a
    /// minute, and a negative span loses its sign.
    /// </summary>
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
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        Translations.Manager.SetLanguage("en");
        Assert.Equal(expected, TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(seconds), units));
    }

    /// <summary>
    /// The leading unit has no padding but the seconds after minutes do: 545 is 9 × 60 + 5, "9m
    /// 05s". 4500 seconds is 1 hour 15 minutes, and the hour is left out, not turned into 75
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(9, "9s")]
    [InlineData(10, "10s")]
    [InlineData(545, "9m 05s")]
    [InlineData(4500, "15m 00s")]
    public void TheFlexibleFormIsCompactAndNeverShowsHours(int seconds, string expected)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        Translations.Manager.SetLanguage("en");
        Assert.Equal(expected, TimeFormatHelper.FromSecondsToFlexibleTimeFormat(seconds));
    }

    [Fact]
    public void ALanguageChangeRebuildsTheWordsAndAnApostropheInAWordIsKept()
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var manager = Translations.Manager;
        manager.SetLanguage("en");
        // Formatting in English first matters: words kept from this call would show up again after
        // the language change.
        Assert.Equal("01m 05s", TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(65), 2));
        manager.AddSource(LanguageSourceReader.ReadJson("test", """
            { "languages": [ { "code": "xx", "name": "Testish" } ],
              "terms": { "timer/seconds": { "xx": "s'" }, "timer/minutes": { "xx": "mi'n" }, "timer/hours": { "xx": "h" }, "timer/days": { "xx": "d" } } }
            """));
        manager.SetLanguage("xx");
        Assert.Equal("01mi'n 05s'", TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(65), 2));
        Assert.Equal("5s'", TimeFormatHelper.FromSecondsToFlexibleTimeFormat(5));
    }

    [Theory]
    // unit words that carry the pattern's own escape and quote characters
    [InlineData("s\\", "01m\\ 05s\\", "5s\\")]
    [InlineData("s\\'", "01m\\ 05s\\'", "5s\\'")]
    [InlineData("\\s", "01m\\ 05\\s", "5\\s")]
    [InlineData("s\"", "01m\\ 05s\"", "5s\"")]
    public void A_unit_word_with_a_backslash_or_a_quote_is_shown_as_written(string seconds, string twoUnits, string flexible)
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var manager = Translations.Manager;
        // Built as JSON objects so that writing them out escapes the backslashes and quotes;
        // pasted in raw, they would break the JSON or change the word.
        var terms = new Newtonsoft.Json.Linq.JObject
        {
            ["timer/seconds"] = new Newtonsoft.Json.Linq.JObject { ["xx"] = seconds },
            ["timer/minutes"] = new Newtonsoft.Json.Linq.JObject { ["xx"] = "m\\" },
            ["timer/hours"] = new Newtonsoft.Json.Linq.JObject { ["xx"] = "h" },
            ["timer/days"] = new Newtonsoft.Json.Linq.JObject { ["xx"] = "d" },
        };
        manager.AddSource(LanguageSourceReader.ReadJson("test", "{ \"languages\": [ { \"code\": \"xx\", \"name\": \"Testish\" } ], \"terms\": " + terms + " }"));
        manager.SetLanguage("xx");
        Assert.Equal(twoUnits, TimeFormatHelper.GetFormattedTime(TimeSpan.FromSeconds(65), 2));
        Assert.Equal(flexible, TimeFormatHelper.FromSecondsToFlexibleTimeFormat(5));
    }
}
