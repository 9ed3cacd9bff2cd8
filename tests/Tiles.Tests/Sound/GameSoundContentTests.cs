/*
 * Builds the sound and music containers on a real AudioSystem and checks that the ids the game
 * uses lead to loaded clips in the right mixer groups.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Tests.Support;
using Tiles.Sound;

namespace Tiles.Tests.Sound;

public sealed class GameSoundContentTests
{
    private static readonly ResourceStore Store = new();

    [Fact]
    public void EveryEffectIdAndEveryStemIsInTheContainersWithItsClipsAndGroups()
    {
        using var run = new TestRun();
        var audio = AudioSystem.Install(run.Run);
        var sounds = GameSoundContent.CreateSoundContainer(Store, audio);
        // The comparison includes the order, so adding, removing or moving an id means changing
        // this list too.
        Assert.Equal(TileSoundEffectIds.AllIds, ["tile_tapped", "tile_matched", "revive", "undo", "magic_match", "shuffle", "coins", "shop_open", "shop_close"]);
        foreach (var id in TileSoundEffectIds.AllIds)
        {
            var effect = Assert.Single(sounds.Get(id)!);
            Assert.NotNull(effect.AudioClip);
            // An effect sits in a group directly below Effects, not in Effects itself.
            Assert.Same(audio.Effects, effect.MixerGroup!.Parent);
        }
        Assert.All([SoundFiles.LevelWon, SoundFiles.LevelLost], id => Assert.NotNull(Assert.Single(sounds.Get(id)!).AudioClip));
        // An unknown id gives null and not an empty list, so callers have to check for it.
        Assert.Null(sounds.Get("missing"));
        Assert.True(GameSoundContent.EffectGroupVolumes[GameSoundContent.TapsGroup] < GameSoundContent.EffectGroupVolumes[GameSoundContent.MatchesGroup]);

        var music = GameSoundContent.CreateMusicContainer(Store, audio);
        Assert.All(SoundFiles.StemTypes, stem => Assert.Equal(SoundFiles.ClipsPerStem, music.Get(stem)!.Count));
        // Below 0 dB means the music group is turned down from full level.
        Assert.True(audio.Music.VolumeDb < 0);
    }
}
