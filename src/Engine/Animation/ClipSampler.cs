using Engine.Logging;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Writes clips onto one object tree. Each clip's tracks are bound to their targets once, on first use; a track whose
/// child or component is missing is reported once and skipped.
/// </summary>
internal sealed class ClipSampler(GameObject root)
{
    private readonly Dictionary<AnimationClip, TrackBinding?[]> bindings = [];

    public void Sample(AnimationClip clip, float stateSeconds, float weight)
    {
        if (weight <= 0f || clip.Tracks.Count == 0)
            return;
        var time = LocalTime(clip, stateSeconds);
        var bound = BindingsOf(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            var binding = bound[i];
            if (binding is not null && binding.IsAlive)
                binding.Apply(time, weight);
        }
    }

    /// <summary>Seconds into one pass: wrapped for looping clips, held at the end otherwise.</summary>
    public static float LocalTime(AnimationClip clip, float stateSeconds)
    {
        var length = clip.Length;
        if (length <= 0f)
            return 0f;
        if (!clip.Loop)
            return Math.Clamp(stateSeconds, 0f, length);
        var wrapped = stateSeconds % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }

    public void Clear() => bindings.Clear();

    private TrackBinding?[] BindingsOf(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var bound))
            return bound;
        bound = new TrackBinding?[clip.Tracks.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            bound[i] = track.Bind(root);
            if (bound[i] is null)
                Log.Warning($"Clip '{clip.Name}' on '{root.Name}': nothing to animate at '{track.Path}' for {track.PropertyName}");
        }
        bindings[clip] = bound;
        return bound;
    }
}
