/*
 * Reads the device's memory figures together, as one NativeMemoryFields value.
 */
namespace Quorvex.Platform.Plugins;

public interface INativeMemoryPlugin
{
    NativeMemoryFields GetMemoryInfo();
}
