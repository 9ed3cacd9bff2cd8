/*
 * Reports zero total and available memory, with the low-memory flag false.
 */
namespace Quorvex.Platform.Plugins;

public sealed class NullMemoryPlugin : INativeMemoryPlugin
{
    public NativeMemoryFields GetMemoryInfo() => default;
}
