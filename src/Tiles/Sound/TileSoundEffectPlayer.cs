using Quorvex.Sound;

namespace Tiles.Sound;

/// <summary>A player of one of the game's effects, by its id.</summary>
public sealed class TileSoundEffectPlayer : SoundEffectPlayerFromProvider
{
    public string SoundEffectId { get; set; } = string.Empty;

    [Inject]
    public void Inject(ISoundEffectsRepository repository) => SoundEffectsProvider = new TileSoundEffectProvider(SoundEffectId, repository);

    /// <summary>A player of one of the game's effects, under the screen.</summary>
    public static TileSoundEffectPlayer AddTo(GameObject root, string effectId)
    {
        var child = new GameObject("Sound " + effectId);
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        var player = child.AddComponent<TileSoundEffectPlayer>();
        player.SoundEffectId = effectId;
        return player;
    }
}
