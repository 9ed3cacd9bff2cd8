namespace Engine.Animation.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks: appended one after another, joined to run together with the
/// previous one, or inserted at a time. The tweens inside take their start values when the timeline reaches them.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastStart;
    private float end;
    private int currentLoop;

    internal Sequence() => Ease = Ease.Linear;

    public override float Duration
    {
        get
        {
            var duration = end;
            foreach (var entry in entries)
            {
                var full = entry.Tween.Loops < 0 ? entry.Tween.Delay + entry.Tween.Duration : entry.Tween.FullDuration;
                duration = MathF.Max(duration, entry.Start + full);
            }
            return duration;
        }
    }

    public int Count => entries.Count;

    /// <summary>Runs <paramref name="tween"/> after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Runs <paramref name="tween"/> together with the tween appended or inserted last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween == this || tween.Parent is not null)
            throw new InvalidOperationException("A tween can belong to one sequence only.");
        tween.Parent = this;
        entries.Add(new Entry(MathF.Max(0f, time), tween));
        lastStart = MathF.Max(0f, time);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        end = Duration + MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Pushes everything already in the sequence later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        var by = MathF.Max(0f, seconds);
        for (var i = 0; i < entries.Count; i++)
            entries[i] = entries[i] with { Start = entries[i].Start + by };
        end += by;
        lastStart += by;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new CallbackTween(callback));

    public Sequence JoinCallback(Action callback) => Join(new CallbackTween(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new CallbackTween(callback));

    protected override void Apply(float progress, int loop, float rawProgress)
    {
        if (loop != currentLoop)
        {
            // Finish the pass that ended within this step before the next one begins.
            if (loop > currentLoop)
                GotoChildren(LoopType == LoopType.Yoyo && (currentLoop & 1) == 1 ? 0f : Duration);
            currentLoop = loop;
            if (LoopType == LoopType.Restart)
            {
                foreach (var entry in entries)
                    entry.Tween.Rewind();
            }
        }
        GotoChildren(progress * Duration);
    }

    private void GotoChildren(float time)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (!entry.Tween.IsKilled)
                entry.Tween.Goto(time - entry.Start);
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        currentLoop = 0;
        foreach (var entry in entries)
            entry.Tween.Rewind();
    }

    protected override void OnFinished()
    {
        foreach (var entry in entries)
        {
            if (!entry.Tween.IsKilled)
                entry.Tween.Finish();
        }
    }

    private readonly record struct Entry(float Start, Tween Tween);
}
