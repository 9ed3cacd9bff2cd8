namespace Engine.Animation;

/// <summary>What a layer is playing: which state, how far (1 per pass), and how many seconds a pass takes at the state's speed.</summary>
public readonly record struct AnimatorStateInfo(string Name, int ShortNameHash, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public static AnimatorStateInfo None => new(string.Empty, 0, 0f, 0f, 0f, false);

    public bool IsName(string name) => ShortNameHash == Animator.StringToHash(name);
}
