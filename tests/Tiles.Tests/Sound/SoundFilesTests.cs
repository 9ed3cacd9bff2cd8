/*
 * Checks the shipped sound files themselves, loading each through the engine's resource store for
 * its length and format and reading its raw bytes for loudness. Effects and interface sounds have
 * to be short and audible, while music stems also have to match each other.
 */
using Engine.Assets;
using Engine.Audio;
using Tiles.Sound;

namespace Tiles.Tests.Sound;

public sealed class SoundFilesTests
{
    private static readonly ResourceStore Store = new();

    [Fact]
    public void EveryEffectLoadsThroughTheEngineAndIsShortAndAudible()
    {
        Assert.Equal(["tile_tapped", "tile_matched", "revive", "undo", "magic_match", "shuffle", "coins", "shop_open", "shop_close"], SoundFiles.EffectIds);
        // Problems are gathered as text so that one run names all the bad files, not just the
        // first.
        var failures = new List<string>();
        foreach (var id in SoundFiles.EffectIds.Concat(SoundFiles.InterfaceSounds))
        {
            var path = SoundFiles.EffectPath(id);
            var clip = Store.Load<AudioClip>(path);
            if (clip is null)
                failures.Add($"{path}: missing");
            else if (clip.Length is < 0.05f or > 3f)
                failures.Add($"{path}: {clip.Length:0.00} s long");
            else if (Peak(path) is < 0.2 or > 0.9)
                failures.Add($"{path}: peak {Peak(path):0.00}");
        }
        Assert.Empty(failures);
    }

    /// <summary>Stems are faded in and out over each other, so they must loop in step: same rate, same length.</summary>
    [Fact]
    public void EveryStemLoadsAndAllShareOneLoopLength()
    {
        var paths = SoundFiles.StemTypes.SelectMany(SoundFiles.StemPaths).ToList();
        Assert.Equal(SoundFiles.StemTypes.Count * SoundFiles.ClipsPerStem, paths.Count);
        var clips = paths.Select(path => Store.Load<AudioClip>(path)).ToList();
        Assert.All(clips, Assert.NotNull);
        // One distinct pair of rate and sample count means equal loops to the sample, so checking
        // the first clip's length below covers the rest.
        Assert.Single(clips.Select(c => (c!.Frequency, c.Samples)).Distinct());
        Assert.Equal(SoundFiles.LoopSeconds, clips[0]!.Length, 0.01f);
        var peaks = paths.Select(Peak).ToList();
        Assert.All(peaks, peak => Assert.InRange(peak, 0.1, 0.4));
    }

    /// <summary>The loudest sample of a 16-bit mono file, read straight from its bytes.</summary>
    private static double Peak(string path)
    {
        var bytes = File.ReadAllBytes(Store.Find(path)!);
        var peak = 0;
        // Samples are read from byte 44, two bytes each. The cast to int comes before Abs because
        // Abs of the short -32768 would overflow; a peak of 16384 gives 0.5.
        for (var i = 44; i + 1 < bytes.Length; i += 2)
            peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(bytes, i)));
        return peak / 32768.0;
    }
}
