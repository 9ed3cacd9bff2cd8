using Engine.Injection;
using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>A player of one of the game's effects, by its id.</summary>
public sealed class TileSoundEffectPlayer : SoundEffectPlayerFromProvider
{
    public string SoundEffectId { get; set; } = string.Empty;

    [Inject]
    public void Inject(ISoundEffectsRepository repository) => SoundEffectsProvider = new TileSoundEffectProvider(SoundEffectId, repository);
}
