using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The clipboard of a run without a window: it keeps what was copied last, for a test to read.</summary>
public sealed class StandInClipboard : IClipboardPlugin
{
    public string? Text { get; private set; }

    public void SetText(string text) => Text = text;
}
