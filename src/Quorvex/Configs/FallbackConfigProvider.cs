namespace Quorvex.Configs;

/// <summary>
/// The primary's record when it has one, else the secondary's, following both. For a service that reads a remote record
/// and falls back to the built-in one; no service binds it yet.
/// </summary>
public sealed class FallbackConfigProvider<T> : IConfigProvider<T>, IDisposable
    where T : class
{
    private readonly IConfigProvider<T> primary;
    private readonly IConfigProvider<T> secondary;

    public FallbackConfigProvider(IConfigProvider<T> primary, IConfigProvider<T> secondary)
    {
        this.primary = primary;
        this.secondary = secondary;
        primary.ConfigUpdated += Recompute;
        secondary.ConfigUpdated += Recompute;
        Config = primary.Config ?? secondary.Config;
    }

    public event Action? ConfigUpdated;

    public T? Config { get; private set; }

    private void Recompute()
    {
        Config = primary.Config ?? secondary.Config;
        ConfigUpdated?.Invoke();
    }

    public void Dispose()
    {
        primary.ConfigUpdated -= Recompute;
        secondary.ConfigUpdated -= Recompute;
    }
}
