/*
 * Supplies fixed one-letter unit suffixes, the same in every language, through the timer suffix
 * interface.
 */
namespace Quorvex.LiveOpsClient.Popups;

/// <summary>"d", "h", "m" and "s".</summary>
public sealed class DefaultTimerModificator : ITimerModificator
{
    public string GetDaysSuffix() => "d";

    public string GetHoursSuffix() => "h";

    public string GetMinutesSuffix() => "m";

    public string GetSecondsSuffix() => "s";
}
