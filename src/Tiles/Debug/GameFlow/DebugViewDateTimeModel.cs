/*
 * Builds the debug tab that edits the clock override. Each row starts from a value in the settings
 * and writes its edit straight back through a setter. Number fields share Field, which parses the
 * text, calls the setter and logs a date or number out of range. The text row reports the time
 * from the date-time provider.
 */
using Quorvex.UI.DebugElements;
using Tiles.App.Clock;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;

namespace Tiles.Debug.GameFlow;

/// <summary>The clock override: a stored date and time, a speed and a time-zone offset, read at the next start.</summary>
public sealed class DebugViewDateTimeModel(DateTimeProviderSettings settings, IDateTimeProvider dateTimeProvider) : IDebugViewModel
{
    public DebugViewTabOrder TabOrder => DebugViewTabOrder.DateTime;

    public bool IsOnlyDebugMode => true;

    public string TabName => "DateTime";

    public bool ShouldShow => true;

    public List<IElementModel> GetView()
    {
        // Read once, so the six date fields all show parts of the same moment.
        var date = settings.DateTimeOverride;
        return
        [
            Rows.Toggle("Override Current Time", settings.IsOverrideEnabled, on => settings.IsOverrideEnabled = on),
            Field("Year", date.Year, settings.SetYear),
            Field("Month", date.Month, settings.SetMonth),
            Field("Day", date.Day, settings.SetDay),
            Field("Hour", date.Hour, settings.SetHour),
            Field("Minute", date.Minute, settings.SetMinute),
            Field("Second", date.Second, settings.SetSecond),
            Field("Time Multiplier", settings.TimeMultiplier, settings.SetTimeMultiplier),
            Field("Time Zone Modifier", settings.TimeZoneModifier, settings.SetTimeZoneModifier),
            Rows.Text(OverrideText()),
            Rows.Label("When you have set up DateTime, restart the app to override."),
            Rows.Label("Changing Time Multiplier and Time Zone Modifier will override the set up time."),
        ];
    }

    /// <summary>
    /// Worked out when the view is built, so the text doesn't tick. The invariant culture keeps the
    /// slashes and colons the same in every locale.
    /// </summary>
    private string OverrideText() => settings.IsOverrideEnabled
        ? "Overridden Current Time: " + dateTimeProvider.CurrentDateTime.ToString("dd/MM/yyyy - HH:mm:ss", CultureInfo.InvariantCulture)
        : "Overridden Current Time: Not Enabled";

    /// <summary>A date part that would leave the calendar is reported and changes nothing.</summary>
    private static InputField Field(string caption, int value, Action<int> apply) => Rows.Number(caption, value, text =>
    {
        // Text that can't be parsed is dropped without a log entry, and the setting keeps its
        // value.
        if (!DebugInputProcessingHelper.TryParse(text, out var number))
            return;
        // Typing 13 under Month calls SetMonth(13); if that throws ArgumentOutOfRangeException,
        // the log names Month and 13 and the exception goes no further. Other exception types
        // still reach the caller.
        try
        {
            apply(number);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"The clock override can't take {caption} {number}: {exception.Message}");
        }
    });
}
