namespace Tiles.Sound;

/// <summary>
/// The game's sound files under content/Audio: the effects by their ids, the interface sounds, and looping clips for
/// each music stem. All stems share one key, tempo and length, so they stay together however they are faded.
/// </summary>
public static class SoundFiles
{
    public const string EffectsFolder = "Audio/Effects";

    public const string MusicFolder = "Audio/Music";

    /// <summary>The effects that the game plays by id, in their usual order.</summary>
    public static IReadOnlyList<string> EffectIds { get; } = ["tile_tapped", "tile_matched", "revive", "undo", "magic_match", "shuffle", "coins", "shop_open", "shop_close"];

    public const string ButtonClick = "button_click";

    public const string TileToHand = "tile_to_hand";

    public const string LevelWon = "level_won";

    public const string LevelLost = "level_lost";

    public static IReadOnlyList<string> InterfaceSounds { get; } = [ButtonClick, TileToHand, LevelWon, LevelLost];

    /// <summary>The stem types, in the order in which rising intensity fades them in.</summary>
    public static IReadOnlyList<string> StemTypes { get; } = ["chords", "drums", "bass", "melodies", "guitar"];

    /// <summary>Clips of each stem: variations over the same chords, so that any choice of them plays together.</summary>
    public const int ClipsPerStem = 2;

    /// <summary>Beats per minute of every stem.</summary>
    public const int Tempo = 84;

    /// <summary>Bars of four beats in one loop of a stem.</summary>
    public const int LoopBars = 16;

    public static float LoopSeconds => LoopBars * 4 * 60f / Tempo;

    public static string EffectPath(string id) => $"{EffectsFolder}/{id}.wav";

    public static string StemPath(string stemType, int clip) => $"{MusicFolder}/{stemType}_{clip + 1}.wav";

    public static IEnumerable<string> StemPaths(string stemType) => Enumerable.Range(0, ClipsPerStem).Select(clip => StemPath(stemType, clip));

    public static IEnumerable<string> AllPaths() =>
        EffectIds.Concat(InterfaceSounds).Select(EffectPath).Concat(StemTypes.SelectMany(StemPaths));
}
