namespace Quorvex.Platform.Plugins;

/// <summary>
/// The device side of haptics: the system's API level (read at each use), the haptics plugin's helper object and
/// the current activity's application context.
/// </summary>
public interface IHapticsPlatform
{
    int ApiLevel { get; }

    IHapticHelper CreateHelper();

    /// <summary>The application context of the current activity; may fail as the platform call would.</summary>
    object? GetApplicationContext();
}
