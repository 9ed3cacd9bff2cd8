/*
 * Exercises layered music, where several stems play together and the controller's intensity
 * decides how many are heard, and the order in which one stem goes through its clips. Both tests
 * install the audio system in a test run, build a silent synthetic track through Track, then
 * advance frames and read the stems.
 */
using Engine.Audio;
using Engine.Scenes;
using Engine.Tests.Support;
using Tiles.Assets;
using Tiles.Sound;

namespace Tiles.Tests.Sound;

public sealed class MusicTests
{
    [Fact]
    public void TheIntensityFadesInOneMoreStemPerFifthAndFirstStemAloneAtZero()
    {
        using var run = new TestRun();
        AudioSystem.Install(run.Run);
        var (controller, stems) = Track(stemCount: 5, clipsPerStem: 1, clipSeconds: 30);
        run.Step(2);
        Assert.Equal([true, false, false, false, false], stems.Select(s => s.IsFullVolume));

        // This is about 0.33, between one fifth and two fifths, so the second stem joins the
        // first.
        controller.Intensity = 1f - (60f / 90f);
        run.Step();
        Assert.Equal([true, true, false, false, false], stems.Select(s => s.IsFullVolume));

        controller.Intensity = 1f;
        run.Step();
        Assert.All(stems, s => Assert.True(s.IsFullVolume));
        controller.Intensity = 0f;
        run.Step();
        Assert.Equal(0, controller.ActiveIndex);
        Assert.All(stems, s => Assert.True(s.IsPlaying, "a faded stem plays on"));
    }

    [Fact]
    public void AStemPlaysEachOfItsClipsOnceBeforeRepeatingAny()
    {
        using var run = new TestRun();
        AudioSystem.Install(run.Run);
        var (_, stems) = Track(stemCount: 1, clipsPerStem: 3, clipSeconds: 0.1f);
        var source = stems[0].AudioSource!;
        var heard = new List<AudioClip>();
        // Stops at six clip changes, or after 200 frames so that a stalled stem fails the asserts
        // instead of hanging.
        for (var frame = 0; frame < 200 && heard.Count < 6; frame++)
        {
            run.Step();
            // A clip stays on the source for several frames, so it is noted only when the
            // reference changes.
            if (source.Clip is { } clip && (heard.Count == 0 || !ReferenceEquals(heard[^1], clip)))
                heard.Add(clip);
        }
        Assert.Equal(3, heard.Take(3).Distinct().Count());
        Assert.Equal(3, heard.Skip(3).Take(3).Distinct().Count());
    }

    private static (TrackController, List<TrackPlayer>) Track(int stemCount, int clipsPerStem, float clipSeconds)
    {
        var container = new MusicContainer();
        var root = new GameObject("Music");
        // The root stays inactive until each stem has its type, source and clips, so activation
        // finds the track complete.
        root.SetActive(false);
        var controller = root.AddComponent<TrackController>();
        var stems = new List<TrackPlayer>();
        for (var i = 0; i < stemCount; i++)
        {
            var type = SoundFiles.StemTypes[i];
            // One second is 8000 mono samples, so a 0.1 s clip holds 800.
            container.Add(type, [.. Enumerable.Range(0, clipsPerStem).Select(c => AudioClip.Create($"{type}_{c}", new float[(int)(clipSeconds * 8000)], 1, 8000))]);
            var child = new GameObject(type);
            child.Transform.SetParent(root.Transform, false);
            var stem = child.AddComponent<TrackPlayer>();
            stem.TrackType = type;
            stem.AudioSource = child.AddComponent<AudioSource>();
            stems.Add(stem);
        }
        foreach (var stem in stems)
            stem.TakeClips(container);
        root.SetActive(true);
        return (controller, stems);
    }
}
