using System.Numerics;
using Engine.Loop;

namespace Engine.Animation.Tweening;

/// <summary>Makes tweens in the current run. Keeps no state of its own: the run's <see cref="TweenManager"/> runs them.</summary>
public static class Tweens
{
    private static TweenManager Manager => Runtime.Current.Service<TweenManager>();

    /// <summary>Tweens whatever <paramref name="getter"/> reads to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration) =>
        Register(new Tweener<T>(getter, setter, end, duration));

    /// <summary>Runs a number from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="onValue"/>.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        var holder = new float[] { from };
        return To(() => holder[0], v =>
        {
            holder[0] = v;
            onValue(v);
        }, to, duration).From(from);
    }

    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>An awaitable wait on the tween clock; also a gap to append to a sequence.</summary>
    public static Tween Delay(float seconds) => Register(new IntervalTween(seconds)).SetEase(Ease.Linear);

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> on the tween clock.</summary>
    public static Tween DelayedCall(float seconds, Action callback) => Delay(seconds).OnComplete(callback);

    public static ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Register(new ShakeTween(getter, setter, duration, strength, vibrato, randomness, fadeOut, Manager.Random));

    public static PunchTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Register(new PunchTween(getter, setter, punch, duration, vibrato, elasticity));

    public static PathTween Path(Func<Vector3> getter, Action<Vector3> setter, Vector3[] points, float duration, PathKind kind = PathKind.CatmullRom) =>
        Register(new PathTween(getter, setter, points, duration, kind));

    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    public static void KillAll(bool complete = false) => Manager.KillAll(complete);

    public static bool IsTweening(object target) => Manager.IsTweening(target);

    private static T Register<T>(T tween) where T : Tween
    {
        Manager.Add(tween);
        return tween;
    }
}
