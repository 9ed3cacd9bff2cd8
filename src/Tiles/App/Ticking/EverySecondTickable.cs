namespace Tiles.App.Ticking;

/// <summary>Raises <see cref="Tick"/> once per second of scaled game time.</summary>
public sealed class EverySecondTickable(ConfigurableTickableManager configurableTickableManager) : IConfigurableTickable, IInitializable, IDisposable
{
    private readonly RepeatedFailureLog failures = new();

    public event Action? Tick;

    public int TickEveryNthMilliSecond => 1000;

    public void Initialize() => configurableTickableManager.Register(this);

    public void Dispose() => configurableTickableManager.Unregister(this);

    /// <summary>
    /// Each handler runs on its own: one that throws is logged (the same failure once) and the handlers after it still
    /// hear the second.
    /// </summary>
    public void ConfigurableTick()
    {
        if (Tick is not { } tick)
            return;
        foreach (var handler in tick.GetInvocationList().Cast<Action>())
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                failures.Report(handler, exception, "A once-a-second handler failed: " + handler.Method.DeclaringType?.Name);
            }
        }
    }
}
