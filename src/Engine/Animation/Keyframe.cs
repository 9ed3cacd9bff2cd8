namespace Engine.Animation;

/// <summary>A value at a time in a clip. <see cref="Ease"/> shapes the segment that arrives at this key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear) : ITimedKey;

/// <summary>Short constructors for keyframes, so clip templates read as tables.</summary>
public static class Key
{
    public static Keyframe<T> At<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
