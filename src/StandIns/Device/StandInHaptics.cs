using System.Globalization;
using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>
/// The haptics plugin on the desktop: a device that says it has a vibrator and answers every call, plays nothing,
/// and records each call in order with its arguments for tests. Never throws.
/// </summary>
public sealed class StandInHaptics : IHapticsPlatform, IHapticHelper
{
    /// <summary>Calls kept at least: a long session taps thousands of times, and tests read only the newest.</summary>
    public const int MaxKeptCalls = 1_000;

    private readonly List<string> calls = [];

    // The few texts of triggers, made once each rather than at every tap.
    private readonly Dictionary<(string Call, int Id), string> texts = [];
    private readonly List<(long[] Timings, int[] Amplitudes)> shapes = [];

    /// <summary>The calls in order, as the plugin names them, with their arguments ("trigger 1", "triggerShape 2"); past
    /// twice <see cref="MaxKeptCalls"/>, the oldest half is let go.</summary>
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
        Add("hasVibrator");
        return HasVibratorAnswer;
    }

    public bool HasAmplitudeControl(object context)
    {
        Add("hasAmplitudeControl");
        return HasAmplitudeControlAnswer;
    }

    public string GetManufacturer()
    {
        Add("GetManufacturer");
        return ManufacturerAnswer;
    }

    public void Trigger(int hapticType) => Add(Text("trigger", hapticType));

    public int RegisterShape(long[] timings, int[] amplitudes)
    {
        shapes.Add((timings, amplitudes));
        Add($"registerShape [{string.Join(", ", timings)}] [{string.Join(", ", amplitudes)}]");
        return shapes.Count;
    }

    public void TriggerShape(int shapeId) => Add(Text("triggerShape", shapeId));

    public void StopVibrating() => Add("stopVibrating");

    private void Add(string call)
    {
        if (calls.Count >= 2 * MaxKeptCalls)
            calls.RemoveRange(0, MaxKeptCalls);
        calls.Add(call);
    }

    private string Text(string call, int id)
    {
        if (!texts.TryGetValue((call, id), out var text))
            texts[(call, id)] = text = string.Create(CultureInfo.InvariantCulture, $"{call} {id}");
        return text;
    }
}
