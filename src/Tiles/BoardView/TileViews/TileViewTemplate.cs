/*
 * Assembles a tile as a chain of objects, root to container to body to visual, and hands the view
 * the parts it works with. Collider, animator and effects sit on the body, while the renderer sits
 * one level lower on the visual.
 */
using Engine.Input;
using Tiles.BoardView.Art;
using Tiles.BoardView.Body;

namespace Tiles.BoardView.TileViews;

/// <summary>
/// The tile view template: root (the view), a container for overlays, the body (animator, material and collider)
/// and the body's visual, which the state machine poses.
/// </summary>
public static class TileViewTemplate
{
    public const string Key = "TileViewTemplate";

    public static void Build(GameObject root, BoardArt art, AnimatorController controller)
    {
        root.Name = "Tile";
        var view = root.AddComponent<TileViewClassic>();
        var container = new GameObject("Container");
        // Without worldPositionStays the child keeps its local pose and so lies at its parent's
        // origin, wherever the root stands.
        container.Transform.SetParent(root.Transform, worldPositionStays: false);
        var body = new GameObject("Body");
        body.Transform.SetParent(container.Transform, worldPositionStays: false);
        var animator = body.AddComponent<Animator>();
        animator.Controller = controller;
        var bodyAnimator = body.AddComponent<TileViewBodyAnimator>();
        var fx = body.AddComponent<TileViewBodyFXController>();
        var collider = body.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(104, 104);
        // The name is the animator's path constant and the parent is the object with the Animator;
        // changing either alone would leave clips that use the path without a target.
        var visual = new GameObject(TileBodyAnimatorController.VisualPath);
        visual.Transform.SetParent(body.Transform, worldPositionStays: false);
        var renderer = visual.AddComponent<TileBodyRenderer>();
        renderer.Body = art.TileBody;
        view.BodyAnimator = bodyAnimator;
        view.BodyFXController = fx;
        view.Collider = collider;
        view.BodyTransform = body.Transform;
        view.TileContainerTransform = container.Transform;
        fx.Initialize();
    }
}
