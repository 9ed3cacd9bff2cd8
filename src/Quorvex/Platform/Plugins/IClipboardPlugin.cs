/*
 * Defines copying text to the clipboard, with a null form that discards it.
 */
namespace Quorvex.Platform.Plugins;

/// <summary>The system clipboard.</summary>
public interface IClipboardPlugin
{
    void SetText(string text);
}

public sealed class NullClipboardPlugin : IClipboardPlugin
{
    public void SetText(string text) { }
}
