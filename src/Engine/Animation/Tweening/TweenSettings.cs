using Engine.Scenes;

namespace Engine.Animation.Tweening;

/// <summary>Fluent settings of a tween, returning the tween itself so calls chain.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Eases by a curve from progress 0 to 1.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Number of passes; -1 repeats until killed.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs in real time, unaffected by the time scale.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>Runs after late updates (follows what moved during the frame).</summary>
    public static T SetLate<T>(this T tween, bool late = true) where T : Tween
    {
        tween.Late = late;
        return tween;
    }

    /// <summary>What <see cref="Tweens.Kill(object, bool)"/> finds the tween by.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Ends the tween when the object is destroyed or despawned.</summary>
    public static T SetLink<T>(this T tween, GameObject owner) where T : Tween
    {
        tween.LinkedObject = owner;
        tween.LinkedLifetime = owner.Lifetime;
        return tween;
    }

    /// <summary>Ends the tween when the lifetime ends.</summary>
    public static T SetLink<T>(this T tween, CancellationToken lifetime) where T : Tween
    {
        tween.LinkedLifetime = lifetime;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback += callback;
        return tween;
    }

    /// <summary>After each pass of a looping tween.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCompleteCallback += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback += callback;
        return tween;
    }

    /// <summary>When the tween ends for any reason (completed, killed, its object gone).</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback += callback;
        return tween;
    }
}
