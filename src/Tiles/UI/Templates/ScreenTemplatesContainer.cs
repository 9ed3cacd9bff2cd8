using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.UI.Templates;

/// <summary>A list of screen templates, loaded per scene and per skin.</summary>
public sealed class ScreenTemplatesContainer
{
    [JsonProperty("screenTemplates")]
    public List<string> screenTemplates { get; init; } = [];

    /// <summary>The first live template whose root carries the screen type, or none.</summary>
    public UIScreenTemplate? GetScreenTemplate<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        foreach (var key in screenTemplates)
        {
            if (string.IsNullOrEmpty(key))
                continue;
            var template = UIScreenTemplate.FromKey(key);
            if (template.IsAlive && template.Has<TScreen>())
                return template;
        }
        return null;
    }
}
