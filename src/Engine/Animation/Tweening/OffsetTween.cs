using System.Numerics;

namespace Engine.Animation.Tweening;

/// <summary>
/// Moves a vector about the value it held when the tween began, at a linear pace: the subclass says how far off that
/// value it stands at each point of the tween.
/// </summary>
public abstract class OffsetTween : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly float duration;

    private protected OffsetTween(Func<Vector3> getter, Action<Vector3> setter, float duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.duration = Math.Max(0f, duration);
        Ease = Ease.Linear;
    }

    public override float Duration => duration;

    /// <summary>The value the vector held when the tween began.</summary>
    protected Vector3 Origin { get; private set; }

    protected override void Begin() => Origin = getter();

    /// <summary>Sets the vector to <paramref name="offset"/> off its value at the start.</summary>
    protected void SetOffset(Vector3 offset) => setter(Origin + offset);
}
