using Quorvex.UI.DebugElements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Elements;

/// <summary>A tab of the debug menu: a small orange button, greyed while its tab is shown.</summary>
public sealed class TabButtonTemplate : ITemplate
{
    public const string Key = "DebugTabButton";
    public static readonly Vector2 Size = new(220, 80);

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = Size;
        var button = Kit.Button(rect, string.Empty, ButtonStyle.Orange, Size, 36);
        button.RectTransform.Stretch();
        var view = root.AddComponent<ButtonElementView>();
        view.Button = button.Button;
        view.Caption = button.Label;
    }
}
