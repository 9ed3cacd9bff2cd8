namespace Quorvex.Haptics.Shapes;

/// <summary>A shape that the device knows.</summary>
public interface IHapticShape;
