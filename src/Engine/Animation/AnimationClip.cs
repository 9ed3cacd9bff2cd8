/*
 * Gathers property tracks and timed events into one clip through chained calls that return the
 * same instance. The per-property helpers go through the generic track methods to a single append,
 * while events go into their own time-ordered list. The clip keeps no reference to an animated
 * object: tracks meet a root only when they are bound, and paths are relative to that root. An
 * Animator plays the clips of its states and raises their events, whereas sampling a clip directly
 * only poses.
 */
using System.Numerics;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Animation;

/// <summary>
/// A timed animation of any properties of an object and its children, with named events. Built in code by
/// templates, the way an editor would author it: <c>new AnimationClip("Open", 0.3f).Alpha("", ...).Event(0.1f, "PlaySfx")</c>.
/// </summary>
public sealed class AnimationClip(string name, float length = 0f, bool loop = false)
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<ClipEvent> events = [];
    /// <summary>
    /// Zero or negative means no fixed length, so the length is then worked out from the content.
    /// </summary>
    private float explicitLength = length;

    public string Name { get; } = name;

    public bool Loop { get; set; } = loop;

    /// <summary>Seconds; the given length, or the last key or event when none was given.</summary>
    public float Length
    {
        // Computed anew on each read, so tracks or events added later still extend a clip without
        // a fixed length.
        get => explicitLength > 0f ? explicitLength : ComputedLength();
        set => explicitLength = value;
    }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Track<TComponent, TValue>(string path, AnimatedProperty<TComponent, TValue> property, params Keyframe<TValue>[] keys)
        where TComponent : class => Add(new KeyframeTrack<TComponent, TValue>(path, property, keys));

    public AnimationClip Curve<TComponent>(string path, AnimatedProperty<TComponent, float> property, AnimationCurve curve)
        where TComponent : class => Add(new CurveTrack<TComponent>(path, property, curve));

    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) => Track(path, AnimatedProperties.LocalPosition, keys);

    /// <summary>A UI element's anchored position.</summary>
    public AnimationClip Anchored(string path, params Keyframe<Vector2>[] keys) => Track(path, AnimatedProperties.AnchoredPosition, keys);

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) => Track(path, AnimatedProperties.LocalScale, keys);

    /// <summary>Uniform scale.</summary>
    public AnimationClip Scale(string path, params Keyframe<float>[] keys) =>
        Track(path, AnimatedProperties.LocalScale, Array.ConvertAll(keys, static k => new Keyframe<Vector3>(k.Time, new Vector3(k.Value), k.Ease)));

    public AnimationClip Angle(string path, params Keyframe<float>[] keys) => Track(path, AnimatedProperties.LocalAngle, keys);

    public AnimationClip Rotation(string path, params Keyframe<Quaternion>[] keys) => Track(path, AnimatedProperties.LocalRotation, keys);

    public AnimationClip Active(string path, params Keyframe<bool>[] keys) => Track(path, AnimatedProperties.Active, keys);

    public AnimationClip Color(string path, params Keyframe<SKColor>[] keys) => Track(path, AnimatedProperties.Color, keys);

    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) => Track(path, AnimatedProperties.Alpha, keys);

    public AnimationClip Fill(string path, params Keyframe<float>[] keys) => Track(path, AnimatedProperties.Fill, keys);

    /// <summary>
    /// Keeps the list sorted while inserting, so calls may come in any order of time.
    /// </summary>
    public AnimationClip Event(float time, string eventName, string? text = null, float number = 0f, int integer = 0)
    {
        var clipEvent = new ClipEvent(time, eventName, text, number, integer);
        var index = events.Count;
        // The strict comparison puts an event after those of equal time: with events at 0.1 and
        // 0.3, a new one at 0.1 lands at index 1.
        while (index > 0 && events[index - 1].Time > time)
            index--;
        events.Insert(index, clipEvent);
        return this;
    }

    /// <summary>Poses <paramref name="root"/> at <paramref name="time"/> once, without an animator.</summary>
    public void SampleOnto(GameObject root, float time)
    {
        // Binds afresh on every call and skips tracks whose object or component is missing. Tracks
        // apply at full weight in the order they were added, and no events are raised.
        foreach (var track in tracks)
            track.Bind(root)?.Apply(time, 1f);
    }

    private float ComputedLength()
    {
        // Starting from zero gives an empty clip length 0. With a last key at 0.3 and an event at
        // 0.5, the result is 0.5.
        var end = 0f;
        foreach (var track in tracks)
            end = MathF.Max(end, track.EndTime);
        foreach (var clipEvent in events)
            end = MathF.Max(end, clipEvent.Time);
        return end;
    }
}
