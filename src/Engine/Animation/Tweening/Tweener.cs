namespace Engine.Animation.Tweening;

/// <summary>Tweens one value from where it is when the tween starts (or from a given value) to an end value.</summary>
public sealed class Tweener<T> : Tween
{
    private static readonly Func<T, T, float, T> Lerp = ValueLerp.For<T>();
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly float duration;
    private bool hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration)
    {
        this.getter = getter;
        this.setter = setter;
        EndValue = endValue;
        this.duration = Math.Max(0f, duration);
    }

    public T EndValue { get; private set; }

    public T StartValue { get; private set; } = default!;

    public override float Duration => duration;

    /// <summary>Starts from <paramref name="value"/> instead of the value at the start; written at once.</summary>
    public Tweener<T> From(T value)
    {
        StartValue = value;
        hasFrom = true;
        setter(value);
        return this;
    }

    /// <summary>Changes the destination while running (a follower chasing a moving target).</summary>
    public Tweener<T> ChangeEnd(T value)
    {
        EndValue = value;
        return this;
    }

    protected override void Begin()
    {
        if (!hasFrom)
            StartValue = getter();
    }

    protected override void Apply(float progress, int loop, float rawProgress) => setter(Lerp(StartValue, EndValue, progress));
}
