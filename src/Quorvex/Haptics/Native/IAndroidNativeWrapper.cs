using Quorvex.Haptics.Shapes;

namespace Quorvex.Haptics.Native;

/// <summary>What the library asks of the device's haptics plugin.</summary>
public interface IAndroidNativeWrapper
{
    bool IsHapticSupported { get; }

    bool IsAmplitudeSupported { get; }

    string Manufacturer { get; }

    int ApiLevel { get; }

    int RegisterShape(AndroidShapeContainer shapeContainer);

    void Trigger(HapticType hapticType);

    void TriggerShape(int shapeID);

    void StopVibrating();
}
