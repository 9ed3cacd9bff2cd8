using Engine.Logging;
using Quorvex.Haptics.Shapes;
using Quorvex.Platform.Plugins;

namespace Quorvex.Haptics.Native;

/// <summary>
/// The haptics plugin and the application context. Below API level 26 neither is made, and every question about
/// support answers false. Calls are not guarded: a failing plugin call reaches the caller.
/// </summary>
public sealed class AndroidNativeWrapper : IAndroidNativeWrapper
{
    public const int MinimumApiLevel = 26;

    private readonly IHapticsPlatform platform;
    private readonly IHapticHelper? plugin;
    private readonly object? context;

    public AndroidNativeWrapper(IHapticsPlatform platform)
    {
        this.platform = platform;
        if (platform.ApiLevel < MinimumApiLevel)
            return;
        plugin = platform.CreateHelper();
        context = platform.GetApplicationContext();
    }

    public bool IsHapticSupported => WithContext(c => plugin!.HasVibrator(c));

    public bool IsAmplitudeSupported => WithContext(c => plugin!.HasAmplitudeControl(c));

    public string Manufacturer => plugin?.GetManufacturer() ?? string.Empty;

    public int ApiLevel => platform.ApiLevel;

    public int RegisterShape(AndroidShapeContainer shapeContainer) =>
        plugin?.RegisterShape([.. shapeContainer.Timings], [.. shapeContainer.Amplitudes]) ?? 0;

    public void Trigger(HapticType hapticType) => plugin?.Trigger((int)hapticType);

    public void TriggerShape(int shapeID) => plugin?.TriggerShape(shapeID);

    public void StopVibrating() => plugin?.StopVibrating();

    private bool WithContext(Func<object, bool> ask)
    {
        if (context is null || plugin is null)
        {
            Log.Error(HapticFeedbackFactory.LogPrefix + "Context is null");
            return false;
        }
        return ask(context);
    }
}
