/*
 * Builds the debug popup: PopupScreen supplies the DebugInfoScreen and its rect, and the 800 by
 * 600 popup takes that screen's Close as its close action.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Tiles.UI.Kit;

namespace Tiles.Interim.Screens;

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
