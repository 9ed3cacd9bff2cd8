using System.Numerics;
using Engine.Animation;
using Engine.Particles;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.UI.Transitions;
using SkiaSharp;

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
        var photos = Kit.Fill(cover, "Photos");
        var points = Kit.Fill(cover, "Points");
        foreach (var point in new[] { new Vector2(-170, 240), new Vector2(190, -60), new Vector2(-60, -360) })
            Kit.Node(points, "Point").AnchoredPosition = point;
        var art = KitArt.ForCurrentRun;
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
        view.FadeInGradient = new ColorGradient((0f, SKColors.White.WithAlpha(0)), (0.25f, SKColors.White), (1f, SKColors.White));
        for (var i = 0; i < art.PhotoCount; i++)
            view.PolaroidSprites.Add(art.Photo(i));
        root.AddComponent<Animator>().Controller = TransitionAnimations.Photos;
    }
}

/// <summary>The cloud cover: two curtains of clouds that close from the top and the bottom.</summary>
public sealed class CloudCoverTemplate : ITemplate
{
    public const string Key = "CloudTransitionView";

    public void Build(GameObject root)
    {
        var content = Kit.Fill(CoverRoot.Prepare(root, new SKColor(0xEE, 0xF6, 0xFC)), "Clouds");
        var top = Curtain(content, "Top", 1f);
        var bottom = Curtain(content, "Bottom", 0f);
        var view = root.AddComponent<CloudTransitionView>();
        view.TopContainer = top;
        view.BottomContainer = bottom;
        view.Falloff = 0.35f;
        view.InfluenceCurve = AnimationCurve.EaseInOut(0, 0.6f, 1, 1.15f);
        view.MinPos = 0.1f;
        view.MaxPos = 0.55f;
        root.AddComponent<Animator>().Controller = TransitionAnimations.Clouds;
    }

    /// <summary>Half the screen of overlapping clouds, anchored to its outer edge.</summary>
    private static RectTransform Curtain(Transform parent, string name, float edge)
    {
        var curtain = Kit.Node(parent, name);
        curtain.AnchorMin = new Vector2(0, edge == 1f ? 0.5f : 0f);
        curtain.AnchorMax = new Vector2(1, edge == 1f ? 1f : 0.5f);
        curtain.SizeDelta = new Vector2(0, 300);
        curtain.AnchoredPosition = Vector2.Zero;
        var cloud = KitArt.ForCurrentRun.Cloud;
        // A fixed scatter, so the curtain looks hand-placed rather than gridded.
        var scatter = new Random(edge == 1f ? 7 : 11);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var image = Kit.Image(curtain, $"Cloud {row}.{column}", cloud);
                image.RaycastTarget = true;
                var rect = image.RectTransform;
                var jitterX = ((float)scatter.NextDouble() - 0.5f) * 0.12f;
                var jitterY = ((float)scatter.NextDouble() - 0.5f) * 0.1f;
                var y = edge == 1f ? 1f - (row * 0.3f) - jitterY : (row * 0.3f) + jitterY;
                rect.AnchorMin = rect.AnchorMax = new Vector2(((column + (row % 2 * 0.5f)) / 4.5f) + jitterX, y);
                var size = 520f + ((float)scatter.NextDouble() * 180f);
                rect.SizeDelta = new Vector2(size, size * 0.75f);
                rect.AnchoredPosition = Vector2.Zero;
            }
        }
        return curtain;
    }
}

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
