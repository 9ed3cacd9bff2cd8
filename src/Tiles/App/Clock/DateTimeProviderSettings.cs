using Quorvex.Platform.Time;
using Tiles.App.StoredValues;

namespace Tiles.App.Clock;

/// <summary>The debug clock's stored settings; every key exists after the first run.</summary>
public sealed class DateTimeProviderSettings
{
    public const string KeyEnabled = "SystemDateTimeOverrideEnabled";
    public const string KeyDateTimeOverride = "SystemDateTimeOverride";
    public const string KeyTimeMultiplier = "SystemDateTimeMultiplier";
    public const string KeyTimeZoneModifier = "SystemDateTimeZoneModifier";
    public const string KeyTimeZoneIndex = "SystemDateTimeZoneIndex";

    private readonly PlayerPrefsValueBool isOverrideEnabled = new(KeyEnabled, false, true);
    private readonly PlayerPrefsValueDateTime dateTimeOverride = new(KeyDateTimeOverride, Time.LocalNow.Date, true);
    private readonly PlayerPrefsValueInt timeMultiplier = new(KeyTimeMultiplier, 1, true);
    private readonly PlayerPrefsValueInt timeZoneModifier = new(KeyTimeZoneModifier, 0, true);
    private readonly PlayerPrefsValueInt timeZoneIndex = new(KeyTimeZoneIndex, 0, true);

    public bool IsOverrideEnabled { get => isOverrideEnabled.Value; set => isOverrideEnabled.Value = value; }

    public DateTime DateTimeOverride { get => dateTimeOverride.Value; set => dateTimeOverride.Value = value; }

    public int TimeMultiplier { get => timeMultiplier.Value; set => timeMultiplier.Value = value; }

    /// <summary>Hours added to the override clock.</summary>
    public int TimeZoneModifier { get => timeZoneModifier.Value; set => timeZoneModifier.Value = value; }

    /// <summary>Kept for the debug menu only; the clock does not use it.</summary>
    public int TimeZoneIndex { get => timeZoneIndex.Value; set => timeZoneIndex.Value = value; }

    public void SetYear(int val) => DateTimeOverride = DateTimeOverride.AddYears(val - DateTimeOverride.Year);

    public void SetMonth(int val) => DateTimeOverride = DateTimeOverride.AddMonths(val - DateTimeOverride.Month);

    /// <summary>
    /// Day val of the month, counted from its first, the time of day kept. A day its month does not have (31 in
    /// February) is refused, as a year or month off the calendar is.
    /// </summary>
    public void SetDay(int val)
    {
        var date = DateTimeOverride;
        if (val < 1 || val > DateTime.DaysInMonth(date.Year, date.Month))
            throw new ArgumentOutOfRangeException(nameof(val), val, $"{date.ToString("MMMM yyyy", CultureInfo.InvariantCulture)} has no day {val}");
        DateTimeOverride = DateTime.SpecifyKind(date.FirstDayOfMonth().AddDays(val - 1) + date.TimeOfDay, date.Kind);
    }

    public void SetHour(int val) => DateTimeOverride = DateTimeOverride.AddHours(val - DateTimeOverride.Hour);

    public void SetMinute(int val) => DateTimeOverride = DateTimeOverride.AddMinutes(val - DateTimeOverride.Minute);

    public void SetSecond(int val) => DateTimeOverride = DateTimeOverride.AddSeconds(val - DateTimeOverride.Second);

    public void SetTimeMultiplier(int multiplier) => TimeMultiplier = multiplier;

    public void SetTimeZoneModifier(int mod) => TimeZoneModifier = mod;
}
