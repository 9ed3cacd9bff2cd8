namespace Quorvex.Platform.Time;

/// <summary>Date arithmetic of the debug clock override, which counts a day of the month from the first.</summary>
public static class QuorVexDateTimeExtensions
{
    public static DateTime FirstDayOfMonth(this DateTime date) => new(date.Year, date.Month, 1);
}
