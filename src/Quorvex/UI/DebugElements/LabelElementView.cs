using Quorvex.Platform.Plugins;

namespace Quorvex.UI.DebugElements;

/// <summary>A text row; a tap on it copies the model's copy text to the clipboard.</summary>
public sealed class LabelElementView : BaseElementView<Label>
{
    public Engine.UI.Graphics.Label? Text { get; set; }

    public Engine.UI.Widgets.Button? Button { get; set; }

    protected override void HookControls() => Button?.OnClick.AddListener(OnTap);

    protected override void Init()
    {
        if (Text is not null)
            Text.Text = Model!.Text;
    }

    private void OnTap()
    {
        if (Model is null || string.IsNullOrEmpty(Model.TextToCopy))
            return;
        PlatformPlugins.Current.Clipboard.SetText(Model.TextToCopy);
        Model.OnCopied?.Invoke();
    }
}
