namespace Quorvex.LiveOpsClient.Popups;

/// <summary>The suffixes of a countdown's units.</summary>
public interface ITimerModificator
{
    string GetDaysSuffix();

    string GetHoursSuffix();

    string GetMinutesSuffix();

    string GetSecondsSuffix();
}

/// <summary>"d", "h", "m" and "s".</summary>
public sealed class DefaultTimerModificator : ITimerModificator
{
    public string GetDaysSuffix() => "d";

    public string GetHoursSuffix() => "h";

    public string GetMinutesSuffix() => "m";

    public string GetSecondsSuffix() => "s";
}

/// <summary>Suffixes a template supplies as a component of its own.</summary>
public abstract class BaseTimerModificator : Engine.Scenes.Behaviour, ITimerModificator
{
    public abstract string GetDaysSuffix();

    public abstract string GetHoursSuffix();

    public abstract string GetMinutesSuffix();

    public abstract string GetSecondsSuffix();
}
