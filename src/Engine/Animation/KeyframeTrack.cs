/*
 * Two kinds of track that animate one property of a component, one from eased keyframes and one
 * from a curve. Bind follows the path from the root, finds the component and returns a binding
 * that holds it, or null when either is missing. ClipSampler keeps these bindings and calls Apply
 * on the live ones at each sample, which evaluates the track and writes the property.
 */
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>A track of keyframes, eased segment by segment; holds the first and last values outside its keys.</summary>
public sealed class KeyframeTrack<TComponent, TValue> : AnimationTrack
    where TComponent : class
{
    /// <summary>
    /// Looked up once for each combination of component and value type, not on each sample.
    /// </summary>
    private static readonly Func<TValue, TValue, float, TValue> Lerp = ValueLerp.For<TValue>();
    private readonly Keyframe<TValue>[] keys;

    public KeyframeTrack(string path, AnimatedProperty<TComponent, TValue> property, params Keyframe<TValue>[] keys) : base(path)
    {
        // EndTime and KeySegment read the first and last key without checking for an empty array.
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Property = property;
        // Sorting a copy leaves the caller's array in its own order and keeps later changes to it
        // out of the track.
        this.keys = [.. keys];
        // KeySegment scans forward and relies on ascending times. The sort is not stable, so keys
        // with equal times may end up in either order.
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public AnimatedProperty<TComponent, TValue> Property { get; }

    public IReadOnlyList<Keyframe<TValue>> Keys => keys;

    public override string PropertyName => Property.Name;

    public override float EndTime => keys[^1].Time;

    public TValue Evaluate(float time)
    {
        // At or outside the ends both keys are the same boundary key, so its value is held.
        if (!KeySegment.TryFind(keys, time, out var a, out var b))
            return a.Value;
        var span = b.Time - a.Time;
        var t = span <= 0f ? 1f : (time - a.Time) / span;
        // The ease comes from the key being approached. Between 0 at 0 s and 1 at 0.22 s with
        // OutCubic, time 0.11 gives t = 0.5 and a blend of 0.875.
        return Lerp(a.Value, b.Value, Easing.Evaluate(b.Ease, t));
    }

    internal override TrackBinding? Bind(GameObject root)
    {
        var owner = Resolve(root, Path);
        var target = owner is null ? null : Property.Find(owner);
        return target is null ? null : new Binding(this, target);
    }

    private sealed class Binding(KeyframeTrack<TComponent, TValue> track, TComponent target) : TrackBinding
    {
        /// <summary>
        /// A target that is not an EngineObject has no destroyed flag to check and counts as alive.
        /// </summary>
        public override bool IsAlive => target is not EngineObject engineObject || !engineObject.IsDestroyed;

        public override void Apply(float time, float weight)
        {
            var value = track.Evaluate(time);
            var property = track.Property;
            // Near full weight the value is written without reading the property. Below that it
            // blends from what the target holds now, so the order in which clips are sampled
            // affects the result.
            property.Set(target, weight >= 0.9999f ? value : Lerp(property.Get(target), value, weight));
        }
    }
}

/// <summary>A float track shaped by an <see cref="AnimationCurve"/> (tangents as an editor would set them).</summary>
public sealed class CurveTrack<TComponent> : AnimationTrack
    where TComponent : class
{
    public CurveTrack(string path, AnimatedProperty<TComponent, float> property, AnimationCurve curve) : base(path)
    {
        Property = property;
        Curve = curve;
    }

    public AnimatedProperty<TComponent, float> Property { get; }

    public AnimationCurve Curve { get; }

    public override string PropertyName => Property.Name;

    public override float EndTime => Curve.EndTime;

    internal override TrackBinding? Bind(GameObject root)
    {
        var owner = Resolve(root, Path);
        var target = owner is null ? null : Property.Find(owner);
        return target is null ? null : new Binding(this, target);
    }

    private sealed class Binding(CurveTrack<TComponent> track, TComponent target) : TrackBinding
    {
        public override bool IsAlive => target is not EngineObject engineObject || !engineObject.IsDestroyed;

        public override void Apply(float time, float weight)
        {
            // The curve gives the value directly, with no Ease applied; the weight is handled as
            // in the keyframe binding.
            var value = track.Curve.Evaluate(time);
            var property = track.Property;
            property.Set(target, weight >= 0.9999f ? value : ValueLerp.Lerp(property.Get(target), value, weight));
        }
    }
}
