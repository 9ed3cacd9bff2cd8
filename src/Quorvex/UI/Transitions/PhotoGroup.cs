using System.Numerics;
using Engine.UI;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Quorvex.UI.Transitions;

/// <summary>One photo of the photo cover: where it flies from and to, and its head start along the animation.</summary>
public sealed class PhotoGroup(RectTransform rectTransform, Image? image)
{
    public RectTransform RectTransform { get; } = rectTransform;

    public Image? Image { get; } = image;

    public float PhotoIntervalModifier { get; set; }

    public Vector2 StartPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    public float StartRotation { get; set; }

    public float StartRotationFlipped { get; set; }

    public float EndRotation { get; set; }

    public SKColor Tint { get; set; } = SKColors.White;

    public void Set(float scale, Vector2 position, Vector3 euler)
    {
        RectTransform.LocalScale = new Vector3(scale, scale, scale);
        RectTransform.AnchoredPosition = position;
        RectTransform.LocalAngle = euler.Z;
    }
}
