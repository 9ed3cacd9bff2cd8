using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>A named popup with its own counting rule, due check and show task.</summary>
public abstract class Popup
{
    public virtual string Name => string.Empty;

    /// <summary>By default the counter advances while the section lists the popup in its order and its triggers.</summary>
    public virtual bool IncrementAppStartCount() =>
        GetConfig() is { Order: { } order, PopupTriggers: { } triggers } && order.Contains(Name) && triggers.ContainsKey(Name);

    public virtual void LogAppStartIncremented(int appStartCount)
    {
    }

    public virtual bool ResetAppStartCount() => false;

    public virtual bool ShouldShow(TriggerCondition condition) => CanShowPopup(Name, condition);

    public virtual Task Show(string source) => Task.CompletedTask;
}
