using Quorvex.Haptics.Native;

namespace StandIns.Device;

/// <summary>
/// The haptics plugin on the desktop: a device that says it has a vibrator and answers every call, plays nothing,
/// and records each call in order with its arguments for tests. Never throws.
/// </summary>
public sealed class StandInHaptics : IHapticsPlatform, IHapticHelper
{
    private readonly List<string> calls = [];
    private readonly List<(long[] Timings, int[] Amplitudes)> shapes = [];

    /// <summary>The calls in order, as the plugin names them, with their arguments ("trigger 1", "triggerShape 2").</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>Registered shapes; a shape's id is its index here plus one.</summary>
    public IReadOnlyList<(long[] Timings, int[] Amplitudes)> Shapes => shapes;

    public int ApiLevel { get; set; } = 33;

    public bool HasVibratorAnswer { get; set; } = true;

    public bool HasAmplitudeControlAnswer { get; set; } = true;

    public string ManufacturerAnswer { get; set; } = "Google";

    /// <summary>When false there is no activity to ask, as early in a start.</summary>
    public bool HasContext { get; set; } = true;

    public IHapticHelper CreateHelper() => this;

    public object? GetApplicationContext() => HasContext ? this : null;

    public bool HasVibrator(object context)
    {
        calls.Add("hasVibrator");
        return HasVibratorAnswer;
    }

    public bool HasAmplitudeControl(object context)
    {
        calls.Add("hasAmplitudeControl");
        return HasAmplitudeControlAnswer;
    }

    public string GetManufacturer()
    {
        calls.Add("GetManufacturer");
        return ManufacturerAnswer;
    }

    public void Trigger(int hapticType) => calls.Add($"trigger {hapticType}");

    public int RegisterShape(long[] timings, int[] amplitudes)
    {
        shapes.Add((timings, amplitudes));
        calls.Add($"registerShape [{string.Join(", ", timings)}] [{string.Join(", ", amplitudes)}]");
        return shapes.Count;
    }

    public void TriggerShape(int shapeId) => calls.Add($"triggerShape {shapeId}");

    public void StopVibrating() => calls.Add("stopVibrating");
}
