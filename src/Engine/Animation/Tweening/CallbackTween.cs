using Engine.Logging;

namespace Engine.Animation.Tweening;

/// <summary>A call at a point of a sequence, raised each time the sequence passes it going forwards.</summary>
internal sealed class CallbackTween(Action callback) : Tween
{
    private bool called;

    public override float Duration => 0f;

    internal override void Rewind()
    {
        base.Rewind();
        called = false;
    }

    protected override void Apply(float progress, int loop, float rawProgress)
    {
        // Only reaching the call's point fires it, not being set back before it.
        if (called || rawProgress < 1f)
            return;
        called = true;
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A sequence callback threw");
        }
    }
}

/// <summary>A tween that only takes time: an awaitable delay on the tween clock, or a gap in a sequence.</summary>
internal sealed class IntervalTween(float seconds) : Tween
{
    public override float Duration { get; } = Math.Max(0f, seconds);

    protected override void Apply(float progress, int loop, float rawProgress) { }
}
