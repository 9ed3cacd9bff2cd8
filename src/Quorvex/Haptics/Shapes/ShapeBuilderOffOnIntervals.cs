using Quorvex.Haptics.Native;

namespace Quorvex.Haptics.Shapes;

/// <summary>
/// For devices without amplitude control: strength becomes a pattern of short on and off periods (stronger is longer
/// on, shorter off), after an initial wait. Amplitudes stay empty.
/// </summary>
public sealed class ShapeBuilderOffOnIntervals : BaseShapeBuilder
{
    private const int MinimumPause = 100;

    public ShapeBuilderOffOnIntervals(IAndroidNativeWrapper helper)
        : base(helper) => Reset();

    public override IShapeBuilder Buzz(int duration, float scale)
    {
        var s = Math.Clamp(scale, 0f, 1f);
        var on = (int)(s * 25f + 5f);
        var off = (int)(10f - s * 5f);
        var count = Math.Max(1, duration / (on + off));
        for (var i = 0; i < count; i++)
        {
            ShapeContainer.Timings.Add(on);
            ShapeContainer.Timings.Add(off);
        }
        return this;
    }

    public override IShapeBuilder Pause(int duration)
    {
        var timings = ShapeContainer.Timings;
        // The last timing is always an off period or the initial wait, so a pause lengthens it.
        if (timings.Count == 0)
            timings.Add(Math.Max(duration, MinimumPause));
        else
            timings[^1] += Math.Max(duration, MinimumPause);
        return this;
    }

    public override void Reset()
    {
        ShapeContainer.Timings.Clear();
        ShapeContainer.Amplitudes.Clear();
        ShapeContainer.Timings.Add(0);
    }
}
