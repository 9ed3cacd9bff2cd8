using Quorvex.Haptics.Native;

namespace Quorvex.Haptics.Shapes;

/// <summary>For devices with amplitude control: one timing and one amplitude per step, buzzes at least 100 ms long.</summary>
public sealed class ShapeBuilderAmplitude(IAndroidNativeWrapper helper) : BaseShapeBuilder(helper)
{
    private const int MinimumBuzz = 100;

    public override IShapeBuilder Buzz(int duration, float scale)
    {
        ShapeContainer.Amplitudes.Add(Math.Max(1, (int)Math.Ceiling(Math.Clamp(scale, 0f, 1f) * 255f)));
        ShapeContainer.Timings.Add(Math.Max(duration, MinimumBuzz));
        return this;
    }

    public override IShapeBuilder Pause(int duration)
    {
        ShapeContainer.Amplitudes.Add(0);
        ShapeContainer.Timings.Add(duration);
        return this;
    }

    public override void Reset()
    {
        ShapeContainer.Timings.Clear();
        ShapeContainer.Amplitudes.Clear();
    }
}
