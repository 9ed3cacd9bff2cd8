using Engine.Input;

namespace Tiles.UI;

/// <summary>
/// Small questions about the pointer and the UI.
/// For a screen asking whether the pointer is over the UI; no screen asks yet.
/// </summary>
public static class InputUtils
{
    /// <summary>Whether a screen point lies over a UI element, so a tap there is the UI's and not the world's.</summary>
    public static bool IsUiPosition(Vector2 position)
    {
        // A list per question: several runs may ask at once from their own threads.
        var results = new List<DrawEntry>();
        InputSystem.Current.RaycastAll(position, results);
        return results.Any(r => r.Renderer.Transform is RectTransform);
    }
}
