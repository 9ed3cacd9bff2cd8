namespace Tiles.UI.Kit.Transitions;

/// <summary>
/// A cover sorts above everything on its canvas and fills its parent. Its backdrop, under the photos or clouds, fades
/// in with them and, while the cover shows, takes every touch: they leave gaps as they move, and a tap through one
/// would reach a screen that is being left. A full-screen ad stays above the cover, since the ad holds the game's
/// time still and a cover over it could never leave.
/// </summary>
internal static class CoverRoot
{
    public const int SortingOrder = Quorvex.Ads.Views.AdViewKit.OverlayOrder - 10;

    public static Transform Prepare(GameObject root, SKColor backdrop)
    {
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        root.AddComponent<GraphicRaycaster>();
        (root.Transform as RectTransform)?.Stretch();
        var fill = Kit.Fill(root.Transform, TransitionAnimations.BackdropName).GameObject.AddComponent<Image>();
        fill.Color = backdrop.WithAlpha(0);
        fill.RaycastTarget = true;
        fill.GameObject.SetActive(false);
        return root.Transform;
    }
}
