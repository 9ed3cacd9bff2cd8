using Engine.Audio;

namespace Tiles.Assets;

/// <summary>The music's clips by stem type, and how fast stems fade in and out.</summary>
public sealed class MusicContainer
{
    private readonly Dictionary<string, IReadOnlyList<AudioClip>> clips = new(StringComparer.Ordinal);

    public float FadeInDurationInSeconds { get; init; } = 5f;

    public float FadeOutDurationInSeconds { get; init; } = 2f;

    public MusicContainer Add(string stemType, params AudioClip[] stemClips)
    {
        clips[stemType] = stemClips;
        return this;
    }

    public IReadOnlyList<AudioClip>? Get(string stemType) => clips.GetValueOrDefault(stemType);
}
