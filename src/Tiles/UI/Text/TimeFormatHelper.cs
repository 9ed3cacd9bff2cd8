/*
 * Turns a time span into a .NET custom format string and applies it with the invariant culture. A
 * countdown finds the largest unit the span reaches, then joins that unit and the smaller ones
 * into a pattern; the flexible form picks a ready-made pattern instead. Both take their unit words
 * from a TimeFormats object kept as a service of the current run.
 */
using Engine.Localization;

namespace Tiles.UI.Text;

/// <summary>
/// Countdown texts: up to a number of units from the largest one ("2h 05m"), or a compact minutes-and-seconds form.
/// The unit words are translations, rebuilt on every language change; the formats live with the run.
/// </summary>
public static class TimeFormatHelper
{
    public const double MinSecondsTime = 1.0;
    public const double MaxSecondsTime = 60.0;
    public const double MaxMinutesTime = 60.0;
    public const double MaxHoursTime = 24.0;
    public const double MaxDaysTime = 7.0;
    public const int SecondsIndex = 0;
    public const int MinutesIndex = 1;
    public const int HoursIndex = 2;
    public const int DaysIndex = 3;
    /// <summary>
    /// One past the last entry of the unit list: it marks spans of seven days or more and must
    /// become DaysIndex before CreateTimeFormat.
    /// </summary>
    public const int OnlyDaysIndex = 4;
    /// <summary>
    /// A unit format leaves its quoted word open, so the separator adds a space inside the quote
    /// and then closes it.
    /// </summary>
    public const string LineSeparator = " '";
    public const string LineEndPart = "'";

    public static IReadOnlyList<string> SortedTimeUnitFormats => Formats.SortedTimeUnitFormats;

    public static string GetFormattedTime(TimeSpan timeSpan, int timeUnits) =>
        timeSpan.ToString(GetTimeFormatForTimeSpan(timeSpan, timeUnits), CultureInfo.InvariantCulture);

    public static string FromSecondsToFlexibleTimeFormat(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.ToString(GetFlexibleTimeFormat(span), CultureInfo.InvariantCulture);
    }

    public static string GetTimeFormatForTimeSpan(TimeSpan timeSpan, int timeUnits)
    {
        var index = FindIndexOfMaxTimeUnit(timeSpan);
        // From seven days up timeUnits is ignored: 9 days 4 hours shows the days alone.
        return index == OnlyDaysIndex ? CreateTimeFormat(1, DaysIndex) : CreateTimeFormat(timeUnits, index);
    }

    public static string GetFlexibleTimeFormat(TimeSpan timeSpan)
    {
        var formats = Formats;
        if (timeSpan.TotalSeconds < 10)
            return formats.OneDigitSecondOnlyFormat;
        if (timeSpan.TotalSeconds < MaxSecondsTime)
            return formats.SecondsOnlyFormat;
        return timeSpan.TotalMinutes < 10 ? formats.OneDigitMinuteSecondsOnlyFormat : formats.MinutesSecondsFormat;
    }

    public static int FindIndexOfMaxTimeUnit(TimeSpan timeSpan)
    {
        if (timeSpan.TotalSeconds < MaxSecondsTime)
            return SecondsIndex;
        if (timeSpan.TotalMinutes < MaxMinutesTime)
            return MinutesIndex;
        if (timeSpan.TotalHours < MaxHoursTime)
            return HoursIndex;
        return timeSpan.TotalDays < MaxDaysTime ? DaysIndex : OnlyDaysIndex;
    }

    /// <summary>
    /// Walks down from the largest unit until timeUnits or the units run out. With the words h and
    /// m, two units from hours give hh'h 'mm'm', so 2:05:10 shows as 02h 05m. Pass at least one
    /// unit; with none, only the closing quote comes back.
    /// </summary>
    public static string CreateTimeFormat(int timeUnits, int maxTimeUnitIndex)
    {
        var units = Formats.SortedTimeUnitFormats;
        var format = string.Empty;
        while (maxTimeUnitIndex >= 0 && timeUnits > 0)
        {
            if (format.Length > 0)
                format += LineSeparator;
            format += units[maxTimeUnitIndex];
            maxTimeUnitIndex--;
            timeUnits--;
        }
        return format + LineEndPart;
    }

    /// <summary>Rebuilds the formats from the current translations of the unit words.</summary>
    public static void Localize() => Formats.Rebuild();

    private static TimeFormats Formats
    {
        get
        {
            var run = Runtime.Current;
            if (!run.TryGetService<TimeFormats>(out var formats))
            {
                formats = new TimeFormats(run.Service<LocalizationManager>());
                run.SetService(formats);
            }
            return formats;
        }
    }
}
