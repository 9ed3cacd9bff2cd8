namespace Quorvex.Sound;

/// <summary>Where a player's effects come from; null when there are none (yet).</summary>
public interface ISoundEffectsProvider
{
    IReadOnlyList<SoundEffect>? GetSoundEffects();
}

/// <summary>Gives the list it was made with.</summary>
public sealed class SoundEffectsProvider(IReadOnlyList<SoundEffect> soundEffects) : ISoundEffectsProvider
{
    public IReadOnlyList<SoundEffect>? GetSoundEffects() => soundEffects;
}
