/*
 * Renders the sound recipes to WAV files. Run walks the effects table, then each stem's clips,
 * calling one recipe at a time and handing the finished mix to Write, which stores it and prints
 * its path and length.
 */
using Tiles.Sound;
using Workshop.Levels;

namespace Workshop.Sound;

/// <summary><c>sounds build</c>: synthesises every effect and music stem into content/Audio, the same bytes every time.</summary>
public sealed class SoundsVerb : IVerb
{
    public string Name => "sounds";

    public string Arguments => "build";

    public string Summary => "synthesises the effects, interface sounds and music stems into content/Audio";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        // The pattern matches exactly one argument, so a bare call or an extra word is refused
        // too.
        if (args is not ["build"])
            throw new UsageException("say build");
        var content = Path.Combine(ContentPaths.Root(), "content");
        foreach (var (id, make) in Effects.All)
            Write(output, Path.Combine(content, SoundFiles.EffectPath(id)), make(), Effects.Rate);
        foreach (var (stem, clips) in Music.Stems)
        {
            // A clip's place in its array goes into its path, so reordering clips changes which
            // file holds which.
            for (var clip = 0; clip < clips.Length; clip++)
                Write(output, Path.Combine(content, SoundFiles.StemPath(stem, clip)), clips[clip](), Music.Rate);
        }
        return 0;
    }

    private static void Write(TextWriter output, string path, Mix mix, int rate)
    {
        WavFile.Write(path, mix.Samples, rate);
        output.WriteLine($"{path} {mix.Samples.Length / (float)rate:0.00}s");
    }
}
