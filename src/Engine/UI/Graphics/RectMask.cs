using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>Clips everything below it to its rect, for drawing and for pointers alike.</summary>
public sealed class RectMask : Behaviour, IClipper
{
    /// <summary>Rounds the clip's corners, in canvas units.</summary>
    public float CornerRadius { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    public bool IsClipping => IsActiveAndEnabled;

    /// <summary>Clips a canvas that maps world units (y up) to pixels.</summary>
    public void ApplyClip(DrawContext context)
    {
        var canvas = context.Canvas;
        var saved = canvas.TotalMatrix;
        context.UseTransform(Transform);
        var r = RectTransform.Rect;
        var rect = new SKRect(r.XMin, r.YMin, r.XMax, r.YMax);
        if (CornerRadius > 0)
            canvas.ClipRoundRect(new SKRoundRect(rect, CornerRadius), antialias: true);
        else
            canvas.ClipRect(rect, antialias: true);
        canvas.SetMatrix(saved);
    }

    public bool ContainsWorldPoint(Vector2 worldPoint) => RectTransform.ContainsWorldPoint(worldPoint);

    public bool TryGetClipLook(out int look)
    {
        look = HashCode.Combine(IsClipping, CornerRadius, RectTransform.Rect, Transform.LocalToWorld);
        return true;
    }
}
