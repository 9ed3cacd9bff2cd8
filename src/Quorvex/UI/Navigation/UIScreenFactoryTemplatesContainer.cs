namespace Quorvex.UI.Navigation;

/// <summary>A shared list of screen templates that factories can point at instead of their own.</summary>
public sealed class UIScreenFactoryTemplatesContainer
{
    public List<UIScreenTemplate> ScreenTemplates { get; } = [];
}
