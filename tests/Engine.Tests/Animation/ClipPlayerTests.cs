/*
 * Checks ClipPlayer, which plays named clips on an object without a controller. Make builds a
 * button with a Body child and a player holding the short Pop clip and the looping Spin clip. The
 * tests play by name, sample by hand or switch clips, then read Body's scale and the playing
 * flags.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    /// <summary>
    /// Shared by the players of several tests. It peaks at 1.2 after 0.2 s and returns to 1, so the
    /// scale shows where in the clip a player stands.
    /// </summary>
    private static readonly AnimationClip Pop = new AnimationClip("Pop", 0.4f)
        .Scale("Body", Key.At(0f, 1f), Key.At(0.2f, 1.2f, Ease.OutQuad), Key.At(0.4f, 1f, Ease.InQuad))
        .Event(0.2f, "Peak");

    private static (ClipPlayer Player, Transform Body) Make()
    {
        var root = new GameObject("button");
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform);
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(Pop);
        player.AddClip(new AnimationClip("Spin", 1f, loop: true).Angle("Body", Key.At(0f, 0f), Key.At(1f, 360f)));
        return (player, body.Transform);
    }

    [Fact]
    public void PlaysAClipByNameOnceWithItsEventsAndStopsAtTheEnd()
    {
        using var run = new TestRun();
        var (player, body) = Make();
        var peaks = 0;
        player.BindEvent("Peak", () => peaks++);

        Assert.True(player.Play("Pop"));
        run.StepSeconds(0.2f);
        Assert.Equal(1.2f, body.LocalScale.X, 2);
        run.StepSeconds(0.5f);

        Assert.False(player.IsPlaying);
        Assert.Equal(1f, body.LocalScale.X, 3);
        Assert.Equal(1, peaks);
        // An unknown name is answered with false and not with an exception.
        Assert.False(player.Play("Missing"));
    }

    [Fact]
    public void SamplingPosesAtANormalisedTimeWithoutPlaying()
    {
        using var run = new TestRun();
        var (player, body) = Make();
        var state = player["Pop"]!;

        // Normalised 0.5 of the 0.4 s clip is 0.2 s, the peak. The state is enabled only around
        // Sample, so the ten steps that follow must leave the pose alone.
        state.NormalizedTime = 0.5f;
        state.Enabled = true;
        player.Sample();
        state.Enabled = false;
        run.Step(10);

        Assert.Equal(new Vector3(1.2f), body.LocalScale);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void PlayingOneClipStopsTheOthers()
    {
        using var run = new TestRun();
        var (player, _) = Make();
        player.Play("Spin");
        run.Step(3);
        player.Play("Pop");
        Assert.False(player.IsPlayingClip("Spin"));
        Assert.True(player.IsPlayingClip("Pop"));
    }
}
