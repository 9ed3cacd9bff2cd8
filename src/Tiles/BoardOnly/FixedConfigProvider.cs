using Tiles.App.Config;

namespace Tiles.BoardOnly;

/// <summary>A record as constructed, for the board-only app that reads no remote config.</summary>
public sealed class FixedConfigProvider<T> : IConfigProvider<T> where T : class, new()
{
    public event Action? ConfigUpdated { add { } remove { } }

    public T Config { get; } = new();

    public void UpdateConfig() { }
}
