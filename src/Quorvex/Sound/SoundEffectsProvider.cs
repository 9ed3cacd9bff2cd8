namespace Quorvex.Sound;

/// <summary>Gives the list it was made with.</summary>
public sealed class SoundEffectsProvider(IReadOnlyList<SoundEffect> soundEffects) : ISoundEffectsProvider
{
    public IReadOnlyList<SoundEffect>? GetSoundEffects() => soundEffects;
}
