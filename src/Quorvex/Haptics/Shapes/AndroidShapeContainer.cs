namespace Quorvex.Haptics.Shapes;

/// <summary>A vibration shape as the plugin takes it: durations in milliseconds and, where supported, amplitudes 0 to 255.</summary>
public sealed class AndroidShapeContainer
{
    public List<long> Timings { get; } = [];

    public List<int> Amplitudes { get; } = [];
}
