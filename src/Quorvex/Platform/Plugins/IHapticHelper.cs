namespace Quorvex.Platform.Plugins;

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
