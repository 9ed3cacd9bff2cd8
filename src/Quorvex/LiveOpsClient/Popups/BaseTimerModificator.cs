namespace Quorvex.LiveOpsClient.Popups;

/// <summary>Suffixes a template supplies as a component of its own.</summary>
public abstract class BaseTimerModificator : Engine.Scenes.Behaviour, ITimerModificator
{
    public abstract string GetDaysSuffix();

    public abstract string GetHoursSuffix();

    public abstract string GetMinutesSuffix();

    public abstract string GetSecondsSuffix();
}
