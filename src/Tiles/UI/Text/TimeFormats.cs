using Engine.Localization;

namespace Tiles.UI.Text;

/// <summary>The countdown patterns of one run, made from the unit words of the current language.</summary>
internal sealed class TimeFormats
{
    private readonly LocalizationManager localization;
    private readonly string[] units = new string[4];

    public TimeFormats(LocalizationManager localization)
    {
        this.localization = localization;
        Rebuild();
        localization.LanguageChanged += _ => Rebuild();
    }

    public IReadOnlyList<string> SortedTimeUnitFormats => units;

    public string MinutesSecondsFormat { get; private set; } = string.Empty;

    public string SecondsOnlyFormat { get; private set; } = string.Empty;

    public string OneDigitSecondOnlyFormat { get; private set; } = string.Empty;

    public string OneDigitMinuteSecondsOnlyFormat { get; private set; } = string.Empty;

    public void Rebuild()
    {
        var s = Word("timer/seconds");
        var m = Word("timer/minutes");
        var h = Word("timer/hours");
        var d = Word("timer/days");
        units[0] = "ss'" + s;
        units[1] = "mm'" + m;
        units[2] = "hh'" + h;
        units[3] = "dd'" + d;
        MinutesSecondsFormat = "mm'" + m + " 'ss'" + s + "'";
        SecondsOnlyFormat = "ss'" + s + "'";
        OneDigitSecondOnlyFormat = "s'" + s + "'";
        OneDigitMinuteSecondsOnlyFormat = "m'" + m + " 'ss'" + s + "'";
    }

    // The word sits inside a quoted literal of the pattern, where a backslash escapes the next character and an
    // apostrophe ends the quote: both are written escaped, so a translation shows as it is and never breaks the pattern.
    private string Word(string term) => localization.GetTranslation(term)
        .Replace("\\", "\\\\", StringComparison.Ordinal)
        .Replace("'", "\\'", StringComparison.Ordinal);
}
