namespace Quorvex.Platform.Plugins;

/// <summary>The memory plugin's answer, field by field.</summary>
public readonly record struct NativeMemoryFields(long TotalMem, long AvailMem, bool LowMemory);
