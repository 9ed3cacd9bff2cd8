/*
 * Builds the vine frame in code and returns its VinesAnimator. For each corner it makes an anchor
 * with two textured vine strips and a flower, adds the flower's wobble to a shared intro clip, and
 * registers anchor and vines with the animator. Activation is deferred until the whole tree
 * stands, because the animator's Awake reads those lists, looks up the clip player and hides the
 * frame. The caller then starts the show with DoReveal.
 */
using Engine.Particles;
using Tiles.UI.Kit;

namespace Tiles.UI.Vines;

/// <summary>
/// The hard-level frame: a flower at each corner of the camera's view, two vines growing from each along the
/// edges, and leaves drifting down. Sized from the camera's visible height, so it frames any board camera.
/// </summary>
public static class VinesFrame
{
    /// <summary>
    /// X and Y are viewport fractions; First and Second are the vines' angles in degrees, where 0
    /// points right. The first vine follows the side edge, the second the top or bottom edge tilted
    /// 8 degrees inward, as in 188 = 180 + 8.
    /// </summary>
    private static readonly (float X, float Y, float First, float Second)[] Corners =
    [
        (0.04f, 0.93f, -90f, -8f),
        (0.96f, 0.93f, -90f, 188f),
        (0.04f, 0.07f, 90f, 8f),
        (0.96f, 0.07f, 90f, 172f),
    ];

    public static VinesAnimator Build(Transform parent, Camera camera, float revealDelay = 0.15f)
    {
        // Held back so the animator wakes with its vines and anchors in place.
        using (Runtime.Current.Objects.DeferActivation())
            return BuildWhole(parent, camera, revealDelay);
    }

    private static VinesAnimator BuildWhole(Transform parent, Camera camera, float revealDelay)
    {
        var run = Runtime.Current;
        var art = KitArt.ForCurrentRun;
        var root = new GameObject("Vines");
        root.Transform.SetParent(parent, false);
        var height = camera.VisibleWorldRect.Height;
        var material = new Material(VinesShader.Get(run), "Vines");
        // The vines are handed this one material, so separate growth per wave comes from the
        // animator's property blocks.
        material.SetFloat(VinesAnimator.AppearProperty, 0f);
        var animator = root.AddComponent<VinesAnimator>();
        animator.viewportCamera = camera;
        animator.revealDelay = revealDelay;
        var intro = new AnimationClip(VinesAnimator.AnchorIntroClip, 0.9f);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (x, y, first, second) = Corners[i];
            var anchorObject = new GameObject($"Anchor{i}");
            anchorObject.Transform.SetParent(root.Transform, false);
            var anchor = anchorObject.AddComponent<VineAnchor>();
            (anchor.x, anchor.y, anchor.z) = (x, y, 0f);
            animator.anchors.Add(anchor);
            // Sizes scale with the view: at a height of 10 this vine is 4.2 long and 0.65 thick,
            // the next 3 by 0.55.
            AddVine(animator, anchorObject.Transform, art.Vine(i), material, first, height * 0.42f, height * 0.065f, i);
            AddVine(animator, anchorObject.Transform, art.Vine(i + 1), material, second, height * 0.3f, height * 0.055f, i + 4);
            var flower = new GameObject("Flower");
            flower.Transform.SetParent(anchorObject.Transform, false);
            var sprite = flower.AddComponent<SpriteRenderer>();
            sprite.Sprite = art.Flower(i);
            sprite.SortingOrder = 2;
            // Brings the flower to 8.5% of the view height whatever its art size: at height 10, a
            // sprite 1.7 high gets scale 0.5.
            var scale = height * 0.085f / (art.Flower(i).Size.Y);
            flower.Transform.LocalScale = new Vector3(scale);
            var wobble = i % 2 == 0 ? -10f : 10f;
            // The path must match the object names given above. Even corners swing to -10, back to
            // 4 and rest at 0; odd ones mirror that.
            intro.Angle($"Anchor{i}/Flower", Key.At(0f, 0f), Key.At(0.3f, wobble, Ease.OutQuad), Key.At(0.6f, -wobble * 0.4f, Ease.InOutSine), Key.At(0.9f, 0f, Ease.InOutSine));
        }
        root.AddComponent<ClipPlayer>().AddClip(intro);
        animator.particlesContainer = Leaves(root.Transform, camera, art);
        return animator;
    }

    private static void AddVine(VinesAnimator animator, Transform anchor, Sprite art, Material material, float angle, float length, float thickness, int seed)
    {
        var vine = new GameObject("Vine");
        vine.Transform.SetParent(anchor, false);
        vine.Transform.LocalAngle = angle;
        var renderer = vine.AddComponent<MeshRenderer>();
        renderer.Texture = art.Source;
        renderer.Material = material;
        renderer.SortingOrder = 1;
        var mesh = renderer.Mesh;
        // The strip starts at x = 0 with the texture's left edge, so it sways about the anchor and
        // the shader's left-to-right reveal grows it outward from the flower.
        mesh.AddVertex(new Vector3(0, -thickness / 2f, 0), SKColors.White, new Vector2(0, 0));
        mesh.AddVertex(new Vector3(0, thickness / 2f, 0), SKColors.White, new Vector2(0, 1));
        mesh.AddVertex(new Vector3(length, thickness / 2f, 0), SKColors.White, new Vector2(1, 1));
        mesh.AddVertex(new Vector3(length, -thickness / 2f, 0), SKColors.White, new Vector2(1, 0));
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(2, 3, 0);
        var waft = vine.AddComponent<VineWaft>();
        // Remainders by 3 and by 4 give the seeds 0 to 7 eight different pairs, so no two vines
        // share both power and speed. Seed 5 gives 2.4 and 1.05.
        waft.sinePower = 1.6f + (seed % 3 * 0.4f);
        waft.sineSpeed = 0.9f + (seed % 4 * 0.15f);
        animator.allVines.Add(renderer);
    }

    private static GameObject Leaves(Transform parent, Camera camera, KitArt art)
    {
        var holder = new GameObject("VineParticles");
        holder.Transform.SetParent(parent, false);
        var view = camera.VisibleWorldRect;
        holder.Transform.LocalPosition = new Vector3(view.Center.X, view.YMax, 0);
        var leaves = holder.AddComponent<ParticleSystem>();
        leaves.Look = ParticleLook.Image;
        leaves.Image = art.FallingLeaf.Source.GetImage(1f, out _);
        leaves.Shape.Kind = ParticleShapeKind.Cone;
        leaves.Shape.Radius = view.Width / 2f;
        leaves.Shape.Angle = 20f;
        // In a view 10 high, speeds of 0.4 to 0.8 over 6 to 9 seconds carry a leaf 2.4 to 7.2
        // units, so it fades out before crossing the full height.
        leaves.StartSpeed = new ValueRange(-view.Height * 0.08f, -view.Height * 0.04f);
        leaves.StartLifetime = new ValueRange(6f, 9f);
        leaves.StartSize = new ValueRange(view.Height * 0.012f, view.Height * 0.022f);
        leaves.StartRotation = new ValueRange(0f, 360f);
        leaves.AngularVelocity = new ValueRange(-60f, 60f);
        leaves.RateOverTime = 1.6f;
        // Prewarmed, so leaves are already in the air when the holder is switched on.
        leaves.Prewarm = true;
        leaves.SortingOrder = 3;
        leaves.ColorOverLifetime = new ColorGradient((0f, SKColors.White.WithAlpha(0)), (0.1f, SKColors.White), (0.85f, SKColors.White), (1f, SKColors.White.WithAlpha(0)));
        return holder;
    }
}
