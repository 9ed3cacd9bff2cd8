/*
 * Builds the photo cover under a given root: a backdrop, a layer of sixteen photo images and a
 * layer of bare marker points. The view gets both layers, its curves and the sprites, while the
 * animator's clips drive its factor through covering, holding and uncovering.
 */
using Engine.Particles;
using Quorvex.UI.Transitions;

namespace Tiles.UI.Kit.Transitions;

/// <summary>The photo cover: sixteen instant photos that fly in to cover the screen and fly off again.</summary>
public sealed class PhotoCoverTemplate : ITemplate
{
    public const string Key = "PolaroidTransitionView";
    private const int Photos = 16;

    public void Build(GameObject root)
    {
        // A warm table the photos land on.
        var cover = CoverRoot.Prepare(root, new SKColor(0x6B, 0x4A, 0x2E));
        // The clips find this layer by the name "Photos", so the two must change together.
        var photos = Kit.Fill(cover, "Photos");
        var points = Kit.Fill(cover, "Points");
        foreach (var point in new[] { new Vector2(-170, 240), new Vector2(190, -60), new Vector2(-60, -360) })
            Kit.Node(points, "Point").AnchoredPosition = point;
        var art = KitArt.ForCurrentRun;
        // Photo is asked for indices 0 to 15 whatever PhotoCount is; the sprite list below follows
        // PhotoCount instead.
        for (var i = 0; i < Photos; i++)
        {
            var photo = Kit.Image(photos, $"Photo {i + 1}", art.Photo(i));
            photo.RaycastTarget = true;
            photo.PreserveAspect = true;
            photo.RectTransform.SizeDelta = new Vector2(640, 640);
        }
        var view = root.AddComponent<PolaroidTransitionView>();
        view.Container = photos;
        view.MandatoryPointsContainer = points;
        view.ScaleCurve = AnimationCurve.EaseInOut(0, 1.3f, 1, 1);
        view.RotationCurve = AnimationCurve.FromEase(Ease.OutCubic);
        view.PolaroidDepthTintGradient = ColorGradient.Between(SKColors.White, new SKColor(0xD8, 0xC8, 0xB4));
        // Alpha reaches full at a quarter of the gradient and stays there.
        view.FadeInGradient = new ColorGradient((0f, SKColors.White.WithAlpha(0)), (0.25f, SKColors.White), (1f, SKColors.White));
        for (var i = 0; i < art.PhotoCount; i++)
            view.PolaroidSprites.Add(art.Photo(i));
        root.AddComponent<Animator>().Controller = TransitionAnimations.Photos;
    }
}
