/*
 * Build puts this component on the given object and gives it one child object per effect, with a
 * player that knows its effect id. The Play methods then forward to those players, and a player
 * that was never set is skipped silently. Both sound installers call Build from the function they
 * hand to InstantiateTemplate, then fetch the component from the result.
 */
namespace Tiles.Sound;

/// <summary>The six players of the game's effects, played by the game's sounds.</summary>
public sealed class SoundEffectPlayersContainer : Behaviour
{
    public TileSoundEffectPlayer? SoundTileTap { get; set; }

    public TileSoundEffectPlayer? SoundTilesMatch { get; set; }

    public TileSoundEffectPlayer? SoundRevive { get; set; }

    public TileSoundEffectPlayer? SoundUndo { get; set; }

    public TileSoundEffectPlayer? SoundMagicMatch { get; set; }

    public TileSoundEffectPlayer? SoundShuffle { get; set; }

    public void PlayTileTap() => SoundTileTap?.Play();

    public void PlayTilesMatch() => SoundTilesMatch?.Play();

    public void PlayRevive() => SoundRevive?.Play();

    public void PlayUndo() => SoundUndo?.Play();

    public void PlayMagicMatch() => SoundMagicMatch?.Play();

    public void PlayShuffle() => SoundShuffle?.Play();

    /// <summary>Builds the six players as children of a sound object, one per effect id.</summary>
    public static SoundEffectPlayersContainer Build(GameObject root)
    {
        var container = root.AddComponent<SoundEffectPlayersContainer>();
        container.SoundTileTap = Player(root, TileSoundEffectIds.TileTapped);
        container.SoundTilesMatch = Player(root, TileSoundEffectIds.TileMatched);
        container.SoundRevive = Player(root, TileSoundEffectIds.Revive);
        container.SoundUndo = Player(root, TileSoundEffectIds.Undo);
        container.SoundMagicMatch = Player(root, TileSoundEffectIds.MagicMatch);
        container.SoundShuffle = Player(root, TileSoundEffectIds.Shuffle);
        return container;
    }

    /// <summary>
    /// The id has to be set before the player is injected, because TileSoundEffectPlayer.Inject
    /// copies the current SoundEffectId into its provider. Set later, it would leave the provider
    /// asking the repository for the old id.
    /// </summary>
    private static TileSoundEffectPlayer Player(GameObject root, string id)
    {
        var child = new GameObject("Sound " + id);
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        var player = child.AddComponent<TileSoundEffectPlayer>();
        player.SoundEffectId = id;
        player.PlayOrder = Quorvex.Sound.BaseSoundEffectPlayer.Order.Random;
        return player;
    }
}
