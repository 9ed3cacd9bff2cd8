using System.Numerics;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>Clips everything below it to its rect, for drawing and for pointers alike.</summary>
public sealed class RectMask : Behaviour
{
    /// <summary>Rounds the clip's corners, in canvas units.</summary>
    public float CornerRadius { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    internal static void ClipToMasks(Transform transform, SKCanvas canvas)
    {
        for (var node = transform.Parent; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<RectMask>() is not { Enabled: true } mask || node is not RectTransform rect)
                continue;
            var saved = canvas.TotalMatrix;
            canvas.Concat(Graphic.ToSkMatrix(rect.LocalToWorld));
            var r = rect.Rect;
            var sk = new SKRect(r.XMin, r.YMin, r.XMax, r.YMax);
            if (mask.CornerRadius > 0)
                canvas.ClipRoundRect(new SKRoundRect(sk, mask.CornerRadius), antialias: true);
            else
                canvas.ClipRect(sk, antialias: true);
            canvas.SetMatrix(saved);
        }
    }

    internal static bool IsInsideMasks(Transform transform, Vector2 worldPoint)
    {
        for (var node = transform.Parent; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<RectMask>() is { Enabled: true } && node is RectTransform rect && !rect.ContainsWorldPoint(worldPoint))
                return false;
        }
        return true;
    }
}
