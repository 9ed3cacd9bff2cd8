/*
 * Builds a popup screen in code: the template adds the screen component to the given root, lays a
 * backdrop and a centred 800 by 600 popup on it, and wires the popup's close button to the screen.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Quorvex.UI.Screens;
using Tiles.Screens;
using Tiles.UI.Kit;

namespace Tiles.Interim;

/// <summary>The debug information screen, until the debug tools land: a popup that only closes.</summary>
public sealed class DebugInfoScreen : UIScreen<EmptyIntent>;

public sealed class DebugInfoScreenTemplate : ITemplate
{
    public const string Key = "DebugInfoScreen";

    public void Build(GameObject root)
    {
        // Added first because the close button's listener below needs the screen instance.
        var screen = root.AddComponent<DebugInfoScreen>();
        var rect = ScreenParts.Root(root);
        screen.Transparent = true;
        ScreenParts.Backdrop(rect);
        var popup = Kit.Popup(rect, "Debug", new Vector2(800, 600));
        popup.RectTransform.Place(Alignment.Center, new Vector2(800, 600));
        popup.Close.OnClick.AddListener(screen.Close);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
