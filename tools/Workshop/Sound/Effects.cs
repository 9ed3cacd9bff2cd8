using static Workshop.Sound.Voices;

namespace Workshop.Sound;

/// <summary>The effects and interface sounds: short, soft and pitched, all in the music's key of F major.</summary>
internal static class Effects
{
    public const int Rate = 44100;

    public static IReadOnlyDictionary<string, Func<Mix>> All { get; } = new Dictionary<string, Func<Mix>>
    {
        ["tile_tapped"] = TileTapped,
        ["tile_matched"] = TileMatched,
        ["revive"] = Revive,
        ["undo"] = Undo,
        ["magic_match"] = MagicMatch,
        ["shuffle"] = Shuffle,
        ["button_click"] = ButtonClick,
        ["tile_to_hand"] = TileToHand,
        ["level_won"] = LevelWon,
        ["level_lost"] = LevelLost,
        ["coins"] = Coins,
        ["shop_open"] = ShopOpen,
        ["shop_close"] = ShopClose,
    };

    /// <summary>A light wooden tick, high and short, so a fast run of taps stays pleasant.</summary>
    private static Mix TileTapped()
    {
        var mix = Shot();
        mix.Add(Marimba(Rate, Hz(84), 0.18f, 0.8f), 0, 0.8f);
        mix.Add(Noise(Rate, 0.03f, 160f, 2000f, 9000f, 11), 0, 0.12f);
        return Finish(mix, 0.45f, 0.15f);
    }

    /// <summary>Three bells rising through the home chord, with a sparkle above.</summary>
    private static Mix TileMatched()
    {
        var mix = Shot();
        int[] notes = [77, 81, 84];
        for (var i = 0; i < notes.Length; i++)
            mix.Add(Bell(Rate, Hz(notes[i]), 0.9f), i * 0.055f, 0.7f);
        mix.Add(Bell(Rate, Hz(89), 0.6f), 0.17f, 0.3f);
        mix.Add(Marimba(Rate, Hz(65), 0.3f), 0, 0.35f);
        return Finish(mix, 0.6f, 0.3f);
    }

    /// <summary>A warm swell that opens into a chime: a second chance.</summary>
    private static Mix Revive()
    {
        var mix = Shot();
        mix.Add(Pad(Rate, [53, 60, 65, 69], 0.7f, 0.45f, 0.6f), 0, 1.2f);
        mix.Add(Whoosh(Rate, 0.6f, 21, rising: true), 0, 0.25f);
        int[] notes = [72, 77, 81, 84];
        for (var i = 0; i < notes.Length; i++)
            mix.Add(Bell(Rate, Hz(notes[i]), 1.1f), 0.5f + (i * 0.07f), 0.55f);
        return Finish(mix, 0.6f, 0.35f);
    }

    /// <summary>Two soft notes stepping back down, over a breath that falls away.</summary>
    private static Mix Undo()
    {
        var mix = Shot();
        mix.Add(Whoosh(Rate, 0.28f, 31, rising: false), 0, 0.3f);
        mix.Add(Marimba(Rate, Hz(81), 0.3f), 0.02f, 0.7f);
        mix.Add(Marimba(Rate, Hz(76), 0.35f), 0.12f, 0.7f);
        return Finish(mix, 0.5f, 0.2f);
    }

    /// <summary>A glittering run of bells up the scale.</summary>
    private static Mix MagicMatch()
    {
        var mix = Shot();
        int[] run = [72, 74, 77, 79, 81, 84, 86, 89, 91, 93];
        for (var i = 0; i < run.Length; i++)
            mix.Add(Bell(Rate, Hz(run[i]), 0.8f), i * 0.045f, 0.45f);
        mix.Add(Noise(Rate, 0.9f, 4f, 6000f, 14000f, 41), 0.05f, 0.05f);
        mix.Add(Pad(Rate, [65, 69, 72], 0.5f, 0.1f, 0.5f), 0, 0.6f);
        return Finish(mix, 0.6f, 0.4f);
    }

    /// <summary>Tiles tumbling over each other: a breath and a rattle of small wooden ticks.</summary>
    private static Mix Shuffle()
    {
        var mix = Shot();
        mix.Add(Whoosh(Rate, 0.5f, 51, rising: true), 0, 0.35f);
        int[] ticks = [79, 84, 81, 77, 86, 79, 84, 81];
        for (var i = 0; i < ticks.Length; i++)
            mix.Add(Marimba(Rate, Hz(ticks[i]), 0.12f, 0.6f), 0.04f + (i * 0.055f) + (i % 2 * 0.01f), 0.35f);
        return Finish(mix, 0.5f, 0.2f);
    }

    /// <summary>A round, soft pop.</summary>
    private static Mix ButtonClick()
    {
        var mix = Shot();
        mix.Add(Pop(Rate, 900f, 420f, 0.07f), 0, 0.8f);
        mix.Add(Noise(Rate, 0.02f, 200f, 1500f, 6000f, 61), 0, 0.15f);
        return Finish(mix, 0.45f, 0.05f);
    }

    /// <summary>A tile settling into its slot: a low, muffled knock.</summary>
    private static Mix TileToHand()
    {
        var mix = Shot();
        mix.Add(Marimba(Rate, Hz(67), 0.2f, 0.4f), 0, 0.7f);
        mix.Add(Pop(Rate, 300f, 160f, 0.06f), 0, 0.4f);
        return Finish(mix, 0.4f, 0.1f);
    }

    /// <summary>A bright little fanfare that lands on the home chord.</summary>
    private static Mix LevelWon()
    {
        var mix = Shot();
        (int Note, float At)[] tune = [(72, 0f), (77, 0.12f), (81, 0.24f), (84, 0.36f), (81, 0.6f), (84, 0.72f), (89, 0.9f)];
        foreach (var (note, at) in tune)
            mix.Add(Bell(Rate, Hz(note), 1.2f), at, 0.55f);
        foreach (var (note, at) in tune)
            mix.Add(Marimba(Rate, Hz(note - 12), 0.3f), at, 0.3f);
        mix.Add(Pad(Rate, [53, 60, 65, 69, 72], 1.0f, 0.15f, 1.0f), 0.85f, 0.9f);
        mix.Add(Kick(Rate), 0.9f, 0.25f);
        return Finish(mix, 0.65f, 0.4f);
    }

    /// <summary>A gentle sigh down to a soft, unresolved chord: disappointing, never harsh.</summary>
    private static Mix LevelLost()
    {
        var mix = Shot();
        (int Note, float At)[] tune = [(76, 0f), (74, 0.22f), (72, 0.44f), (69, 0.7f)];
        foreach (var (note, at) in tune)
            mix.Add(Marimba(Rate, Hz(note), 0.6f), at, 0.6f);
        mix.Add(Pad(Rate, [50, 57, 62, 65], 1.0f, 0.3f, 1.0f), 0.6f, 0.8f);
        return Finish(mix, 0.5f, 0.35f);
    }

    /// <summary>A small handful of coins chinking together: high bells a fifth apart over a soft metal shimmer.</summary>
    private static Mix Coins()
    {
        var mix = Shot();
        (int Note, float At)[] chinks = [(96, 0f), (101, 0.05f), (98, 0.11f), (103, 0.16f)];
        foreach (var (note, at) in chinks)
        {
            mix.Add(Bell(Rate, Hz(note), 0.35f), at, 0.45f);
            mix.Add(Noise(Rate, 0.025f, 180f, 5000f, 12000f, 71 + note), at, 0.08f);
        }
        mix.Add(Marimba(Rate, Hz(84), 0.15f, 0.6f), 0, 0.25f);
        return Finish(mix, 0.45f, 0.2f);
    }

    /// <summary>A shop bell over the door and a bright rising chord: the shelves are open.</summary>
    private static Mix ShopOpen()
    {
        var mix = Shot();
        mix.Add(Whoosh(Rate, 0.3f, 57, rising: true), 0, 0.18f);
        int[] chord = [77, 81, 84, 89];
        for (var i = 0; i < chord.Length; i++)
            mix.Add(Bell(Rate, Hz(chord[i]), 0.7f), 0.04f + (i * 0.05f), 0.5f);
        mix.Add(Marimba(Rate, Hz(65), 0.3f), 0, 0.35f);
        return Finish(mix, 0.5f, 0.3f);
    }

    /// <summary>The same bell, two notes falling home, softly.</summary>
    private static Mix ShopClose()
    {
        var mix = Shot();
        mix.Add(Whoosh(Rate, 0.25f, 59, rising: false), 0, 0.15f);
        mix.Add(Bell(Rate, Hz(84), 0.5f), 0.02f, 0.45f);
        mix.Add(Bell(Rate, Hz(77), 0.6f), 0.1f, 0.45f);
        mix.Add(Marimba(Rate, Hz(72), 0.25f), 0.1f, 0.3f);
        return Finish(mix, 0.45f, 0.2f);
    }

    private static Mix Shot() => new(Rate, 0.01f, loop: false);

    private static Mix Finish(Mix mix, float peak, float room)
    {
        mix.Room(room, 0.8f);
        mix.Master(peak);
        return mix;
    }
}
