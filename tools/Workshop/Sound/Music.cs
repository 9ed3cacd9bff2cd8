using Tiles.Sound;
using static Workshop.Sound.Voices;

namespace Workshop.Sound;

/// <summary>
/// The five music stems: one gentle tune in F major at <see cref="SoundFiles.Tempo"/> beats a minute, sixteen bars that
/// loop without a seam. Stems fade in in order as the board empties, so the chords must stand alone and each
/// further stem adds a layer without crowding the others.
/// </summary>
internal static class Music
{
    public const int Rate = 22050;

    private static readonly float Beat = 60f / SoundFiles.Tempo;

    /// <summary>One chord per bar: root (in the bass octave) and the notes of a close voicing.</summary>
    private static readonly (int Root, int[] Voicing)[] Bars =
    [
        (41, [57, 60, 65]), (38, [57, 62, 65]), (46, [58, 62, 65]), (36, [55, 60, 64]),
        (41, [57, 60, 65]), (45, [57, 60, 64]), (46, [58, 62, 65]), (36, [55, 60, 65]),
        (38, [57, 62, 65]), (46, [58, 62, 65]), (41, [57, 60, 65]), (36, [55, 60, 64]),
        (38, [57, 62, 65]), (46, [58, 62, 65]), (43, [58, 62, 67]), (36, [55, 60, 64]),
    ];

    /// <summary>The tune: (bar, beat in the bar, note, beats long).</summary>
    private static readonly (int Bar, float At, int Note, float Length)[] Tune =
    [
        (0, 0, 69, 1), (0, 1, 72, 1), (0, 2, 77, 1.5f), (0, 3.5f, 76, 0.5f),
        (1, 0, 74, 2), (1, 2, 72, 1), (1, 3, 69, 1),
        (2, 0, 70, 1), (2, 1, 74, 1), (2, 2, 77, 1), (2, 3, 74, 1),
        (3, 0, 72, 1.5f), (3, 1.5f, 76, 0.5f), (3, 2, 79, 2),
        (4, 0, 81, 1.5f), (4, 1.5f, 79, 0.5f), (4, 2, 77, 1), (4, 3, 72, 1),
        (5, 0, 76, 2), (5, 2, 72, 1), (5, 3, 76, 1),
        (6, 0, 74, 1), (6, 1, 77, 1), (6, 2, 74, 1), (6, 3, 70, 1),
        (7, 0, 72, 3),
        (8, 0, 77, 1), (8, 1, 76, 0.5f), (8, 1.5f, 74, 1.5f), (8, 3, 69, 1),
        (9, 0, 70, 1), (9, 1, 74, 1), (9, 2, 77, 2),
        (10, 0, 81, 1), (10, 1, 79, 1), (10, 2, 77, 1), (10, 3, 72, 1),
        (11, 0, 76, 1), (11, 1, 79, 1), (11, 2, 76, 1), (11, 3, 72, 1),
        (12, 0, 74, 1.5f), (12, 1.5f, 77, 0.5f), (12, 2, 81, 2),
        (13, 0, 79, 1), (13, 1, 77, 1), (13, 2, 74, 2),
        (14, 0, 70, 1), (14, 1, 74, 1), (14, 2, 79, 1), (14, 3, 77, 1),
        (15, 0, 76, 2), (15, 2, 72, 2),
    ];

    /// <summary>
    /// Two clips per stem over the same chords, which a stem picks between at random each time round: any mix of
    /// them agrees, and an hour of play hears more than one loop.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Mix>[]> Stems { get; } = new Dictionary<string, Func<Mix>[]>
    {
        ["chords"] = [Chords, RaisedChords],
        ["drums"] = [Drums, LightDrums],
        ["bass"] = [Bass, StepBass],
        ["melodies"] = [Melodies, CounterMelody],
        ["guitar"] = [Guitar, OpenGuitar],
    };

    private static float BarStart(int bar) => bar * 4 * Beat;

    /// <summary>Soft pads, one swell per bar, overlapping into the next.</summary>
    private static Mix Chords()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
            mix.Add(Pad(Rate, Bars[bar].Voicing, 4 * Beat, 0.9f, 1.6f), BarStart(bar), 1f);
        return Finish(mix, 0.32f, 0.5f);
    }

    /// <summary>Brushed, unhurried: a soft kick on one and three, a rim on two and four, a shaker on the off-beats.</summary>
    private static Mix Drums()
    {
        var mix = Loop();
        var kick = Kick(Rate);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var start = BarStart(bar);
            mix.Add(kick, start, 0.9f);
            mix.Add(kick, start + (2 * Beat), 0.7f);
            if (bar % 4 == 3)
                mix.Add(kick, start + (3.5f * Beat), 0.45f);
            mix.Add(Noise(Rate, 0.12f, 40f, 900f, 3500f, (bar * 8) + 1), start + Beat, 0.5f);
            mix.Add(Noise(Rate, 0.12f, 40f, 900f, 3500f, (bar * 8) + 2), start + (3 * Beat), 0.5f);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var accent = eighth % 2 == 1 ? 0.35f : 0.18f;
                mix.Add(Noise(Rate, 0.07f, 60f, 5000f, 11000f, (bar * 8) + eighth + 100), start + (eighth * Beat / 2), accent);
            }
        }
        return Finish(mix, 0.3f, 0.25f);
    }

    /// <summary>A round plucked bass on the roots, with a step to the fifth.</summary>
    private static Mix Bass()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var root = Bars[bar].Root;
            var start = BarStart(bar);
            mix.Add(Soften(Pluck(Rate, Hz(root), 1.6f * Beat, bar, 0.999f), 0.12f), start, 1f);
            mix.Add(Soften(Pluck(Rate, Hz(root + 7), 0.5f * Beat, bar + 40, 0.998f), 0.12f), start + (1.5f * Beat), 0.6f);
            mix.Add(Soften(Pluck(Rate, Hz(root), 1.4f * Beat, bar + 80, 0.999f), 0.12f), start + (2 * Beat), 0.85f);
            mix.Add(Soften(Pluck(Rate, Hz(root + 12), 0.5f * Beat, bar + 120, 0.998f), 0.12f), start + (3.5f * Beat), 0.5f);
        }
        return Finish(mix, 0.34f, 0.15f);
    }

    /// <summary>The tune on bells, doubled softly by a wooden bar an octave down.</summary>
    private static Mix Melodies()
    {
        var mix = Loop();
        foreach (var (bar, at, note, length) in Tune)
        {
            var start = BarStart(bar) + (at * Beat);
            mix.Add(Bell(Rate, Hz(note), MathF.Max(0.8f, length * Beat * 1.5f)), start, 0.6f);
            mix.Add(Marimba(Rate, Hz(note - 12), length * Beat, 0.5f), start, 0.35f);
        }
        return Finish(mix, 0.3f, 0.45f);
    }

    /// <summary>Picked arpeggios of each chord in eighths, up and back.</summary>
    private static Mix Guitar()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var (root, voicing) = Bars[bar];
            int[] pattern = [root + 12, voicing[0], voicing[1], voicing[2], voicing[1] + 12, voicing[2], voicing[1], voicing[0]];
            for (var eighth = 0; eighth < pattern.Length; eighth++)
            {
                var gain = eighth == 0 ? 0.7f : 0.45f;
                mix.Add(Soften(Pluck(Rate, Hz(pattern[eighth]), 1.2f * Beat, (bar * 16) + eighth + 500, 0.994f), 0.3f), BarStart(bar) + (eighth * Beat / 2), gain);
            }
        }
        return Finish(mix, 0.26f, 0.35f);
    }

    /// <summary>The same swells, the lowest note lifted an octave, breathing twice a bar.</summary>
    private static Mix RaisedChords()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var voicing = Bars[bar].Voicing;
            int[] raised = [voicing[1], voicing[2], voicing[0] + 12];
            mix.Add(Pad(Rate, raised, 2 * Beat, 0.7f, 1.4f), BarStart(bar), 1f);
            mix.Add(Pad(Rate, voicing, 2 * Beat, 0.7f, 1.4f), BarStart(bar) + (2 * Beat), 0.8f);
        }
        return Finish(mix, 0.3f, 0.5f);
    }

    /// <summary>Lighter: one kick a bar and a push before three, a rim on four, a soft shaker in sixteenths.</summary>
    private static Mix LightDrums()
    {
        var mix = Loop();
        var kick = Kick(Rate);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var start = BarStart(bar);
            mix.Add(kick, start, 0.85f);
            mix.Add(kick, start + (2.5f * Beat), 0.55f);
            mix.Add(Noise(Rate, 0.12f, 40f, 900f, 3500f, (bar * 8) + 3000), start + (3 * Beat), 0.45f);
            for (var sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                var accent = sixteenth % 4 == 2 ? 0.3f : 0.12f;
                mix.Add(Noise(Rate, 0.05f, 80f, 5000f, 11000f, (bar * 16) + sixteenth + 4000), start + (sixteenth * Beat / 4), accent);
            }
        }
        return Finish(mix, 0.28f, 0.25f);
    }

    /// <summary>Root, octave, fifth and root again, one step to a beat.</summary>
    private static Mix StepBass()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var root = Bars[bar].Root;
            int[] steps = [root, root + 12, root + 7, root];
            for (var beat = 0; beat < steps.Length; beat++)
                mix.Add(Soften(Pluck(Rate, Hz(steps[beat]), Beat, (bar * 4) + beat + 5000, 0.999f), 0.12f), BarStart(bar) + (beat * Beat), beat == 0 ? 1f : 0.7f);
        }
        return Finish(mix, 0.32f, 0.15f);
    }

    /// <summary>A slow line of bells on the chords' upper notes, two to a bar, with a turn every fourth bar.</summary>
    private static Mix CounterMelody()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var voicing = Bars[bar].Voicing;
            var start = BarStart(bar);
            mix.Add(Bell(Rate, Hz(voicing[2] + 12), 3 * Beat), start, 0.6f);
            mix.Add(Marimba(Rate, Hz(voicing[2]), 2 * Beat, 0.5f), start, 0.3f);
            if (bar % 4 == 3)
            {
                mix.Add(Bell(Rate, Hz(voicing[1] + 12), 1.5f * Beat), start + (2 * Beat), 0.5f);
                mix.Add(Bell(Rate, Hz(voicing[0] + 12), 1.5f * Beat), start + (3 * Beat), 0.5f);
            }
            else
            {
                mix.Add(Bell(Rate, Hz(voicing[1] + 12), 3 * Beat), start + (2 * Beat), 0.5f);
            }
        }
        return Finish(mix, 0.28f, 0.5f);
    }

    /// <summary>Open picking: a bass note on the beat and chord notes ringing between.</summary>
    private static Mix OpenGuitar()
    {
        var mix = Loop();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var (root, voicing) = Bars[bar];
            (float At, int Note, float Gain)[] picks =
            [
                (0, root + 12, 0.7f), (0.5f, voicing[2], 0.4f), (1, voicing[1], 0.45f), (1.5f, voicing[2] + 12, 0.35f),
                (2, root + 19, 0.6f), (2.5f, voicing[2], 0.4f), (3, voicing[1], 0.45f), (3.5f, voicing[0], 0.35f),
            ];
            foreach (var (at, note, gain) in picks)
                mix.Add(Soften(Pluck(Rate, Hz(note), 1.5f * Beat, (bar * 16) + (int)(at * 2) + 6000, 0.995f), 0.3f), BarStart(bar) + (at * Beat), gain);
        }
        return Finish(mix, 0.25f, 0.35f);
    }

    /// <summary>Takes the click off a pluck's attack and, the lower the share, more of its buzz.</summary>
    private static float[] Soften(float[] voice, float share)
    {
        var low = 0f;
        for (var i = 0; i < voice.Length; i++)
        {
            low += (voice[i] - low) * share;
            voice[i] = low * MathF.Min(1f, i / (Rate * 0.006f));
        }
        return voice;
    }

    private static Mix Loop() => new(Rate, SoundFiles.LoopSeconds, loop: true);

    /// <summary>Peaks are set so that all five stems together, whichever clips play, stay below full scale.</summary>
    private static Mix Finish(Mix mix, float peak, float room)
    {
        mix.Room(room, 1.3f);
        mix.Master(peak * 0.85f);
        return mix;
    }
}
