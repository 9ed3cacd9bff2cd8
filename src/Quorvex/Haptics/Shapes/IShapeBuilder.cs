namespace Quorvex.Haptics.Shapes;

/// <summary>Builds a vibration step by step; every call returns the builder, so steps chain.</summary>
public interface IShapeBuilder
{
    /// <param name="duration">Milliseconds.</param>
    /// <param name="scale">Strength, 0 to 1.</param>
    IShapeBuilder Buzz(int duration, float scale);

    /// <param name="duration">Milliseconds.</param>
    IShapeBuilder Pause(int duration);

    IHapticShape Register();
}
