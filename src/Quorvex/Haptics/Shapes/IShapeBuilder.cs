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

/// <summary>A shape that the device knows.</summary>
public interface IHapticShape;

/// <summary>A shape registered with the plugin, by the id the plugin gave it.</summary>
public readonly record struct NativeCachedShape(int Id) : IHapticShape
{
    public static implicit operator int(NativeCachedShape shape) => shape.Id;

    public static implicit operator NativeCachedShape(int id) => new(id);
}
