using Quorvex.UI.DebugElements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Elements;

/// <summary>
/// A tab of the debug menu: a small grey button, orange while its tab is shown (the shown tab's button is the one
/// that cannot be pressed).
/// </summary>
public sealed class TabButtonTemplate : ITemplate
{
    public const string Key = "DebugTabButton";
    public static readonly Vector2 Size = new(220, 80);
    public const float CaptionSize = 38;

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = Size;
        var button = Kit.Button(rect, string.Empty, ButtonStyle.Grey, Size, CaptionSize);
        button.DisabledStyle = ButtonStyle.Orange;
        button.RectTransform.Stretch();
        // The kit's wide label margins suit tall buttons; a tab's caption needs the face's whole width.
        button.Label!.RectTransform.Stretch(12, 12, 6, 12);
        var view = root.AddComponent<ButtonElementView>();
        view.Button = button.Button;
        view.Caption = button.Label;
    }
}
