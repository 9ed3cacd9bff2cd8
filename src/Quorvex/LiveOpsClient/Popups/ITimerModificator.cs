namespace Quorvex.LiveOpsClient.Popups;

/// <summary>The suffixes of a countdown's units.</summary>
public interface ITimerModificator
{
    string GetDaysSuffix();

    string GetHoursSuffix();

    string GetMinutesSuffix();

    string GetSecondsSuffix();
}
