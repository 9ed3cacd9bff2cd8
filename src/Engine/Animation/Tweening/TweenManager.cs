using Engine.Logging;
using Engine.Loop;

namespace Engine.Animation.Tweening;

/// <summary>The run's running tweens. A frame with nothing to tween allocates nothing.</summary>
public sealed class TweenManager
{
    private readonly List<Tween> tweens = [];

    /// <summary>Cosmetic randomness for shakes, apart from the game's own streams, and the same from run to run.</summary>
    public Random Random { get; set; } = new(104729);

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Steps the root tweens of one pass (normal or late). A tween made earlier in the frame moves by the whole frame,
    /// so what a press starts shows in the frame of the press.
    /// </summary>
    internal void RunFrame(FrameTime time, bool late)
    {
        var finished = false;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || tween.Parent is not null)
            {
                finished = true;
                continue;
            }
            if (tween.Late != late || tween.IsPaused)
                continue;
            if (tween.LinkBroken)
            {
                tween.Kill();
                finished = true;
                continue;
            }
            var delta = tween.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime;
            try
            {
                tween.Advance(delta);
            }
            catch (Exception exception)
            {
                // A tween whose setter throws would throw every frame: it ends here, once.
                Log.Exception(exception, $"A tween of {tween.Target ?? "nothing"} threw and was killed");
                tween.Kill();
            }
            finished |= !tween.IsActive;
        }
        if (finished)
            tweens.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }

    /// <summary>Kills every root tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && tween.Parent is null && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public void KillAll(bool complete = false)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Parent is null)
                tweens[i].Kill(complete);
        }
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsActive && tween.Parent is null && ReferenceEquals(tween.Target, target))
                return true;
        }
        return false;
    }
}
