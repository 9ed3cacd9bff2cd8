using Engine.Loop;

namespace Engine.UI.Graphics;

/// <summary>The run's notice that some label's text changed; labels raise it only once someone has asked for it.</summary>
public sealed class LabelEvents
{
    public event Action<Label>? TextChanged;

    public static LabelEvents Current => Runtime.Current.Service<LabelEvents>();

    internal void RaiseTextChanged(Label label) => TextChanged?.Invoke(label);
}
