namespace Quorvex.Haptics.Shapes;

/// <summary>A shape registered with the plugin, by the id the plugin gave it.</summary>
public readonly record struct NativeCachedShape(int Id) : IHapticShape
{
    public static implicit operator int(NativeCachedShape shape) => shape.Id;

    public static implicit operator NativeCachedShape(int id) => new(id);
}
