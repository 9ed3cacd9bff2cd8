using Engine.Logging;

namespace Quorvex.Sound;

/// <summary>A player whose effects come from a provider, asked on first need and kept once it gave a list.</summary>
public class SoundEffectPlayerFromProvider : BaseSoundEffectPlayer
{
    private ISoundEffectsProvider soundEffectsProvider = new SoundEffectsProvider([]);
    private IReadOnlyList<SoundEffect>? kept;

    public ISoundEffectsProvider SoundEffectsProvider
    {
        get => soundEffectsProvider;
        set
        {
            if (value is null)
            {
                Log.Error("soundEffectsProvider can not be null.");
                return;
            }
            Stop();
            ResetIndex();
            kept = null;
            soundEffectsProvider = value;
        }
    }

    protected override IReadOnlyList<SoundEffect?> SoundEffects => (kept ??= soundEffectsProvider.GetSoundEffects()) ?? [];
}
