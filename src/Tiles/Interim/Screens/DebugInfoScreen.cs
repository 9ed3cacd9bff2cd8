using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Quorvex.UI.Screens;
using Tiles.UI.Kit;

namespace Tiles.Interim.Screens;

/// <summary>The debug information screen, until the debug tools land: a popup that only closes.</summary>
public sealed class DebugInfoScreen : UIScreen<EmptyIntent>;

public sealed class DebugInfoScreenTemplate : ITemplate
{
    public const string Key = "DebugInfoScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DebugInfoScreen>(root);
        ScreenParts.CentredPopup(rect, "Debug", new Vector2(800, 600), screen.Close);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
