using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Loop;
using Engine.Particles;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Quorvex.UI.Transitions;

/// <summary>
/// The photo cover: photos fly in from outside the screen to random resting places until they cover it, then fly
/// away. The animator drives <see cref="Factor"/> from 0 to 1 and back; each photo has a head start by how far
/// from the centre it lands.
/// </summary>
public sealed class PolaroidTransitionView : Behaviour, ITransitionsView
{
    private readonly List<PhotoGroup> polaroids = [];
    private Animator? animator;
    private Vector2? laidOutSize;

    /// <summary>The animated factor, the only property the clips move.</summary>
    public static readonly AnimatedProperty<PolaroidTransitionView, float> FactorProperty =
        AnimatedProperty<PolaroidTransitionView, float>.Of("factor", v => v.Factor, (v, value) => v.Factor = value);

    public RectTransform? Container { get; set; }

    public Transform? MandatoryPointsContainer { get; set; }

    public float Factor { get; set; }

    public float Falloff { get; set; } = 0.2f;

    public bool RotateClockwise { get; set; } = true;

    public float InitialRandomPosRange { get; set; } = 0.5f;

    public float BaseScreenPadding { get; set; } = 80f;

    public float SizeBasedPadding01 { get; set; } = 0.8f;

    public float MandatoryPointDampen { get; set; } = 0.03f;

    public AnimationCurve ScaleCurve { get; set; } = AnimationCurve.Linear(0, 1, 1, 1);

    public AnimationCurve RotationCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);

    public float RotationOffset { get; set; } = 90f;

    public Vector2 PolaroidSizeMinMax { get; set; } = new(512, 800);

    public Vector2 PolaroidRotationMinMax { get; set; } = new(0, 30);

    public List<Sprite> PolaroidSprites { get; } = [];

    public ColorGradient PolaroidDepthTintGradient { get; set; } = ColorGradient.Between(SKColors.White, SKColors.White);

    public ColorGradient FadeInGradient { get; set; } = ColorGradient.Between(SKColors.White, SKColors.White);

    /// <summary>Cosmetic randomness of the layout.</summary>
    public Random Random { get; set; } = SharedRandom.CurrentIncidental;

    /// <summary>False in a preview outside the running app: tints stay white and the order is kept.</summary>
    public bool IsRunning { get; set; } = true;

    public IReadOnlyList<PhotoGroup> Polaroids => polaroids;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        polaroids.Clear();
        if (Container is null)
            return;
        for (var i = 0; i < Container.ChildCount; i++)
        {
            if (Container.GetChild(i) is RectTransform child)
                polaroids.Add(new PhotoGroup(child, child.GetComponent<Image>()));
        }
    }

    public void Show()
    {
        if (animator is null)
            return;
        Layout();
        animator.SetTrigger(TransitionAnimator.Show);
    }

    public void StopOnIdle(bool stopOnIdle) => animator?.SetBool(TransitionAnimator.StopOnIdle, stopOnIdle);

    public Task WaitForMidPoint() => TransitionAnimator.WaitForMidPoint(animator);

    public Task WaitForEndPoint() => TransitionAnimator.WaitForEndPoint(animator);

    /// <summary>Picks every photo's landing place, size, swing and picture anew.</summary>
    public void Layout()
    {
        if (Container is null)
            return;
        var size = Container.Size;
        laidOutSize = size;
        float w = size.X, h = size.Y, r = InitialRandomPosRange;
        var mandatory = MandatoryPointsContainer?.ChildCount ?? 0;
        for (var i = 0; i < polaroids.Count; i++)
        {
            var photo = polaroids[i];
            var x = Range(-w * r, w * r);
            var y = Range(-h * r, h * r);
            var offset = new Vector2(x, y);
            photo.EndPosition = i < mandatory
                ? Local(MandatoryPointsContainer!.GetChild(i)) + (offset * MandatoryPointDampen)
                : offset;
            photo.EndRotation = Range(PolaroidRotationMinMax.X, PolaroidRotationMinMax.Y);
            photo.PhotoIntervalModifier = MathF.Min(MathF.Abs(photo.EndPosition.X) / 800f, 1f);
            var swing = RotationOffset * (1f - photo.PhotoIntervalModifier);
            if (photo.EndPosition.X < 0)
                swing = -swing;
            photo.StartRotation = photo.EndRotation + swing;
            photo.StartRotationFlipped = photo.EndRotation - swing;
            var side = Range(PolaroidSizeMinMax.X, PolaroidSizeMinMax.Y);
            photo.RectTransform.SizeDelta = new Vector2(side, side);
            var padding = BaseScreenPadding + (side * SizeBasedPadding01);
            var direction = photo.EndPosition.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(photo.EndPosition);
            photo.StartPosition = direction * new Vector2((w / 2) + padding, (h / 2) + padding);
        }
        if (IsRunning)
        {
            // Nearest to the centre first; made first siblings in turn, so the nearest ends on top.
            var ordered = polaroids.OrderBy(p => p.EndPosition.Length()).ToList();
            polaroids.Clear();
            polaroids.AddRange(ordered);
            for (var i = 0; i < polaroids.Count; i++)
            {
                polaroids[i].RectTransform.SetAsFirstSibling();
                polaroids[i].Tint = PolaroidDepthTintGradient.Evaluate(i / (float)polaroids.Count);
            }
        }
        else
        {
            foreach (var photo in polaroids)
                photo.Tint = SKColors.White;
        }
        foreach (var photo in polaroids)
        {
            if (PolaroidSprites.Count > 0 && photo.Image is not null)
                photo.Image.Sprite = PolaroidSprites[Random.Next(PolaroidSprites.Count)];
        }
    }

    protected override void Update()
    {
        // A view made just now gets its true size from the next layout pass; so does a resized window.
        if (laidOutSize is { } laidOut && Container is not null && Container.Size != laidOut)
            Layout();
        Apply();
    }

    /// <summary>Places every photo for the current factor.</summary>
    public void Apply()
    {
        var b = ((Falloff + 1f) * Math.Clamp(Factor, 0f, 1f)) - Falloff;
        foreach (var photo in polaroids)
        {
            var t = Math.Clamp(b + photo.PhotoIntervalModifier, 0f, 1f);
            var position = photo.StartPosition + ((photo.EndPosition - photo.StartPosition) * t);
            var r0 = RotateClockwise ? photo.StartRotation : photo.StartRotationFlipped;
            var rotation = r0 + (RotationCurve.Evaluate(t) * (photo.EndRotation - r0));
            // The curve is applied twice, as the look was tuned.
            var scale = ScaleCurve.Evaluate(ScaleCurve.Evaluate(t));
            photo.Set(scale, position, new Vector3(0, 0, rotation));
            if (photo.Image is not null)
                photo.Image.Color = ColorGradient.Multiply(photo.Tint, FadeInGradient.Evaluate(t));
        }
    }

    private float Range(float min, float max) => min + ((float)Random.NextDouble() * (max - min));

    private static Vector2 Local(Transform point) =>
        point is RectTransform rect ? rect.AnchoredPosition : new Vector2(point.LocalPosition.X, point.LocalPosition.Y);
}
