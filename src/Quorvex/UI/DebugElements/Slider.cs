namespace Quorvex.UI.DebugElements;

/// <summary>A slider row; its values are fixed once built.</summary>
public sealed class Slider(float min, float max, bool wholeNumbers, float value, string? format = null, Action<float>? onValueChangedHandler = null)
    : BaseElementModelWithLabelText
{
    public float Min { get; } = min;

    public float Max { get; } = max;

    public bool WholeNumbers { get; } = wholeNumbers;

    /// <summary>The value text's composite format; empty means the value's default text.</summary>
    public string? Format { get; } = format;

    public Action<float>? OnValueChangedHandler { get; } = onValueChangedHandler;

    /// <summary>The control's first value; moving the slider leaves it.</summary>
    public float Value { get; } = value;
}
