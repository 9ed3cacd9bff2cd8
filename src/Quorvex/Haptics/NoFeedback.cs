using Quorvex.Haptics.Shapes;

namespace Quorvex.Haptics;

/// <summary>Haptics where the device has none: always off, and a switch that only says it cannot be set.</summary>
public sealed class NoFeedback(IHapticFeedbackProxy proxy) : IHapticFeedback
{
    /// <summary>A builder that builds nothing, for callers that want one anyway.</summary>
    public static IShapeBuilder Builder { get; } = new EmptyBuilder();

    public bool HapticFeedbackEnabled
    {
        get => false;
        set => proxy.WarningLogger?.Log($"{HapticFeedbackFactory.LogPrefix}Setting haptics to {value}, but feedback is not supported");
    }

    public void Trigger(HapticType hapticType)
    {
    }

    private sealed class EmptyBuilder : IShapeBuilder
    {
        public IShapeBuilder Buzz(int duration, float scale) => this;

        public IShapeBuilder Pause(int duration) => this;

        public IHapticShape Register() => EmptyShape.Instance;
    }

    private sealed class EmptyShape : IHapticShape
    {
        public static EmptyShape Instance { get; } = new();
    }
}
