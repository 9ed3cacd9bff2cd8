namespace Tiles.App.Config;

/// <summary>A remote record served as a service: always a record, re-read on request, announced after each read.</summary>
public interface IConfigProvider<out T>
{
    event Action? ConfigUpdated;

    T Config { get; }

    void UpdateConfig();
}
