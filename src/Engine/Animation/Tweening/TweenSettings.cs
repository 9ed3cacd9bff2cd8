using Engine.Scenes;

namespace Engine.Animation.Tweening;

/// <summary>Fluent settings of a tween, returning the tween itself so calls chain.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween => Set(tween, t =>
    {
        t.Ease = ease;
        t.EaseCurve = null;
    });

    /// <summary>Eases by a curve from progress 0 to 1.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween => Set(tween, t => t.EaseCurve = curve);

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween => Set(tween, t => t.Delay = Math.Max(0f, seconds));

    /// <summary>Number of passes; -1 repeats until killed.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween => Set(tween, t =>
    {
        t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.LoopType = type;
    });

    /// <summary>Runs in real time, unaffected by the time scale.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween => Set(tween, t => t.Unscaled = unscaled);

    /// <summary>Runs after late updates (follows what moved during the frame).</summary>
    public static T SetLate<T>(this T tween, bool late = true) where T : Tween => Set(tween, t => t.Late = late);

    /// <summary>What <see cref="Tweens.Kill(object, bool)"/> finds the tween by.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween => Set(tween, t => t.Target = target);

    /// <summary>Ends the tween when the object is destroyed or despawned.</summary>
    public static T SetLink<T>(this T tween, GameObject owner) where T : Tween => Set(tween, t =>
    {
        t.LinkedObject = owner;
        t.LinkedLifetime = owner.Lifetime;
    });

    /// <summary>Ends the tween when the lifetime ends.</summary>
    public static T SetLink<T>(this T tween, CancellationToken lifetime) where T : Tween => Set(tween, t => t.LinkedLifetime = lifetime);

    public static T OnStart<T>(this T tween, Action callback) where T : Tween => Set(tween, t => t.StartCallback += callback);

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween => Set(tween, t => t.UpdateCallback += callback);

    /// <summary>After each pass of a looping tween.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween => Set(tween, t => t.StepCompleteCallback += callback);

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween => Set(tween, t => t.CompleteCallback += callback);

    /// <summary>When the tween ends for any reason (completed, killed, its object gone).</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween => Set(tween, t => t.KillCallback += callback);

    private static T Set<T>(T tween, Action<Tween> set) where T : Tween
    {
        set(tween);
        return tween;
    }
}
