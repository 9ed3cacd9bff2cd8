/*
 * Renders a haptic shape to sound, then plays the same shape through an audio device and measures
 * the peak level of each part.
 */
using Engine.Audio;
using Quorvex.Haptics.Editor;

namespace Quorvex.Tests.Haptics;

public sealed class EditorDebugHapticPlayerTests
{
    [Fact]
    public void A_shape_is_heard_as_a_square_tone_with_silent_pauses_and_ramps_stepped_every_ten_ms()
    {
        var clip = EditorDebugHapticPlayer.Render(new EditorHapticShape().Buzz(100, 1f).Pause(50).Ramp(30, 0f, 1f));
        Assert.Equal(48000 * 180 / 1000, clip.Samples);

        // The levels read back through a source mixed into a device.
        using var run = new Support.QuorvexRun();
        var system = AudioSystem.Install(run.Run);
        var output = system.OpenOutput(AudioSystem.OutputRate);
        var source = new Engine.Scenes.GameObject("desk").AddComponent<EditorDebugHapticPlayer>();
        source.Play(new EditorHapticShape().Buzz(100, 1f).Pause(50).Ramp(30, 0f, 1f));
        run.Step(12);
        var mixed = new float[output.AvailableFrames * AudioSystem.OutputChannels];
        output.Read(mixed);
        // One millisecond is 48 frames of two channels, so 96 floats.
        float Peak(int fromMs, int toMs) => mixed[(fromMs * 96)..(toMs * 96)].Max(Math.Abs);
        Assert.Equal(0.5f, Peak(0, 100), 3);
        Assert.Equal(0f, Peak(101, 149), 3);
        Assert.Equal(0f, Peak(151, 159), 3);
        // A 30 ms ramp has three steps at 0, 1/3 and 2/3; at half amplitude these peak at 0, 1/6
        // and 1/3.
        Assert.Equal(0.5f / 3, Peak(161, 169), 3);
        Assert.Equal(1f / 3, Peak(171, 179), 3);
    }
}
