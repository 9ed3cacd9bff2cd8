namespace Engine.Animation;

/// <summary>A key that stands at a time on a track or curve.</summary>
public interface ITimedKey
{
    float Time { get; }
}
