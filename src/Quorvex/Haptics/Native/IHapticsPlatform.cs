namespace Quorvex.Haptics.Native;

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

/// <summary>The calls of the haptics plugin's helper, as it names them.</summary>
public interface IHapticHelper
{
    bool HasVibrator(object context);

    bool HasAmplitudeControl(object context);

    string GetManufacturer();

    void Trigger(int hapticType);

    int RegisterShape(long[] timings, int[] amplitudes);

    void TriggerShape(int shapeId);

    void StopVibrating();
}

/// <summary>No haptics at all: an API level below any that vibrates, so nothing is ever created.</summary>
public sealed class NullHapticsPlatform : IHapticsPlatform
{
    public int ApiLevel => 0;

    public IHapticHelper CreateHelper() => throw new InvalidOperationException("There is no haptics plugin on this device.");

    public object? GetApplicationContext() => null;
}
