namespace Tiles.Debug.Editor;

/// <summary>
/// The roots of the editor's menus for the game's tools.
/// Read by the editor's menus of the game's tools; the running game has none.
/// </summary>
public static class EditorConstants
{
    public const string EditorToolsMenuRoot = "Tools/Zelvara Editor Tools/";

    public const string EditorToolsWindowRoot = "Window/Zelvara/";
}
