namespace Quorvex.Configs;

/// <summary>
/// A record computed in code, cached once it is not empty.
/// For a service whose record is computed in code rather than sent; no service binds it yet.
/// </summary>
public sealed class CustomConfigProvider<T>(Func<T?> fetchConfig) : IConfigProvider<T>
    where T : class
{
    private T? config;

    public event Action? ConfigUpdated;

    public T? Config => config ??= fetchConfig();

    public void TriggerUpdated() => ConfigUpdated?.Invoke();
}
