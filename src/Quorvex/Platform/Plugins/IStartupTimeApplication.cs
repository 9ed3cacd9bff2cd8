namespace Quorvex.Platform.Plugins;

public interface IStartupTimeApplication
{
    /// <summary>Milliseconds since the application object was created; <paramref name="caller"/> names who asks.</summary>
    long TimeSinceOnCreate(string caller);
}
