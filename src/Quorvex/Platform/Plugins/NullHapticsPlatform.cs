namespace Quorvex.Platform.Plugins;

/// <summary>No haptics at all: an API level below any that vibrates, so nothing is ever created.</summary>
public sealed class NullHapticsPlatform : IHapticsPlatform
{
    public int ApiLevel => 0;

    public IHapticHelper CreateHelper() => throw new InvalidOperationException("There is no haptics plugin on this device.");

    public object? GetApplicationContext() => null;
}
