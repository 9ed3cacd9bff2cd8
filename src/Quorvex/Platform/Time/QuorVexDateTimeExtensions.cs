namespace Quorvex.Platform.Time;

public static class QuorVexDateTimeExtensions
{
    public static DateTime FirstDayOfMonth(this DateTime date) => new(date.Year, date.Month, 1);
}
