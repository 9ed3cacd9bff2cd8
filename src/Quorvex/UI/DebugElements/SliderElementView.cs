/*
 * Sets up the slider from its model's fixed values and writes the value text beside it. Later
 * moves go to the model's handler and the text, but not into the model, so binding again returns
 * the slider to its first value.
 */
using System.Globalization;

namespace Quorvex.UI.DebugElements;

public sealed class SliderElementView : BaseElementViewWithLabelText<Slider>
{
    public Engine.UI.Widgets.Slider? Slider { get; set; }

    public Engine.UI.Graphics.Label? ValueText { get; set; }

    protected override void HookControls() => Slider?.OnValueChanged.AddListener(OnMoved);

    protected override void Init()
    {
        base.Init();
        if (Slider is not null)
        {
            Slider.MinValue = Model!.Min;
            Slider.MaxValue = Model.Max;
            Slider.WholeNumbers = Model.WholeNumbers;
            Slider.SetValueWithoutNotify(Model.Value);
        }
        // The silent set above does not report a move, so the text is written here.
        WriteValue(Model!.Value);
    }

    private void OnMoved(float value)
    {
        if (Model is null)
            return;
        Model.OnValueChangedHandler?.Invoke(value);
        WriteValue(value);
    }

    private void WriteValue(float value)
    {
        if (ValueText is not null)
            ValueText.Text = ValueTextOf(Model!.Format, value);
    }

    /// <summary>
    /// With the format {0:0.00}, 1.5 becomes 1.50; with none it stays 1.5.
    /// </summary>
    public static string ValueTextOf(string? format, float value) =>
        string.IsNullOrEmpty(format) ? value.ToString(CultureInfo.InvariantCulture) : string.Format(CultureInfo.InvariantCulture, format, value);
}
