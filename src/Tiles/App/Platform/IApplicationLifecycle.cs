namespace Tiles.App.Platform;

/// <summary>The application's start, for the services that wait for it.</summary>
public interface IApplicationLifecycle
{
    event Action? ApplicationStarted;
}
