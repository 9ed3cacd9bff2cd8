namespace Engine.Animation;

/// <summary>A named call at a time in a clip, with optional arguments, raised once each time playback passes it.</summary>
public sealed record ClipEvent(float Time, string Name, string? Text = null, float Number = 0f, int Integer = 0)
{
    public int NameHash { get; } = Animator.StringToHash(Name);
}
