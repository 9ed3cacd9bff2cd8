/*
 * Converts on reading only: the inherited read supplies the value, which is brought to UTC and
 * then shifted into the local zone, while writing stays with the base class.
 */
namespace Tiles.App.StoredValues;

/// <summary>A stored date-time kept as UTC text and read back in local time.</summary>
public sealed class PlayerPrefsValueDateTimeLocal(string key, DateTime defaultValue, bool forceSave)
    : PlayerPrefsValueDateTime(key, defaultValue, forceSave)
{
    protected override DateTime GetPlayerPrefsValue(DateTime defaultValue)
    {
        var value = base.GetPlayerPrefsValue(defaultValue);
        // A value with no kind is relabelled as UTC without shifting its clock time.
        var utc = value.Kind switch
        {
            DateTimeKind.Utc => value,
            DateTimeKind.Local => value.ToUniversalTime(),
            _ => DateTime.SpecifyKind(value, DateTimeKind.Utc),
        };
        return ToLocalClamped(utc);
    }

    private static DateTime ToLocalClamped(DateTime utc)
    {
        var zone = LocalZone;
        var offset = zone.GetUtcOffset(utc);
        // Adding ticks by hand and clamping keeps the ends of the range from throwing:
        // DateTime.MinValue at an offset of -5 h stays DateTime.MinValue.
        var ticks = Math.Clamp(utc.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, zone == TimeZoneInfo.Local ? DateTimeKind.Local : DateTimeKind.Unspecified);
    }
}
