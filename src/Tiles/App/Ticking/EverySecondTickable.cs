namespace Tiles.App.Ticking;

/// <summary>Raises <see cref="Tick"/> once per second of scaled game time.</summary>
public sealed class EverySecondTickable(ConfigurableTickableManager configurableTickableManager) : IConfigurableTickable, IInitializable, IDisposable
{
    public event Action? Tick;

    public int TickEveryNthMilliSecond => 1000;

    public void Initialize() => configurableTickableManager.Register(this);

    public void Dispose() => configurableTickableManager.Unregister(this);

    public void ConfigurableTick() => Tick?.Invoke();
}
