using Engine.UI.Widgets;

namespace Tiles.UI.Progress;

/// <summary>
/// An event's progress bar: a 0..1 progress mapped onto the part of the slider that stands for it, set at once or
/// slid there. A new move stops the one running; the stopped one's awaiters resume then.
/// </summary>
public sealed class ProgressBarAnimator : Behaviour
{
    private Vector2 valuesRemap = new(0.065f, 1f);
    private Tweener<float>? valueTween;

    public Slider? Slider { get; set; }

    /// <summary>The slider values that stand for progress 0 and progress 1, each within 0..1.</summary>
    public Vector2 ValuesRemap
    {
        get => valuesRemap;
        set => valuesRemap = new Vector2(Math.Clamp(value.X, 0, 1), Math.Clamp(value.Y, 0, 1));
    }

    public float SlideDuration { get; set; } = 0.55f;

    public Ease SlideEase { get; set; } = Ease.OutBack;

    public UIEvent OnAnimationStarted { get; } = new();

    public UIEvent OnAnimationFinished { get; } = new();

    public float Remap(float value) => valuesRemap.X + (Math.Clamp(value, 0, 1) * (valuesRemap.Y - valuesRemap.X));

    public void SetTo(float rawValue01)
    {
        valueTween?.Kill();
        Slider?.SetValueWithoutNotify(Remap(rawValue01));
    }

    public Task AnimateWithRemapTo(float rawValue01) => CreateSliderTweenTo(Remap(rawValue01));

    public Task AnimateWithRemapTo(float rawValue01, CancellationToken cancellationToken)
    {
        var task = CreateSliderTweenTo(Remap(rawValue01));
        var tween = valueTween;
        cancellationToken.Register(() =>
        {
            if (tween is { IsActive: true })
                tween.Kill(complete: true);
        });
        return task;
    }

    public Task AnimateTo(float rawValue01) => CreateSliderTweenTo(rawValue01);

    protected override void OnDestroy() => valueTween?.Kill();

    private Task CreateSliderTweenTo(float target)
    {
        valueTween?.Kill();
        if (Slider is not { } slider)
            return Task.CompletedTask;
        valueTween = Tweens.To(() => slider.Value, v => slider.SetValueWithoutNotify(v), target, SlideDuration)
            .SetEase(SlideEase)
            .SetTarget(slider)
            .SetLink(GameObject)
            .OnStart(OnAnimationStarted.Invoke)
            .OnComplete(OnAnimationFinished.Invoke);
        return valueTween.AsTask();
    }
}
