using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.UI.Templates;

/// <summary>
/// The built-in screens of live-ops events for an event that comes without a themed bundle: the kind's own template
/// ("{screen}-{kind}") when it has one, else the shared one registered under the screen's type name.
/// </summary>
public sealed class UiScreenTemplateProviderFromLiveOpsEventTemplates : IUiScreenTemplateByIdProvider
{
    public UIScreenTemplate? GetTemplateFor<TScreen>(string id) where TScreen : UIScreenWithoutIntent
    {
        // A themed event's screens come from its bundle.
        if (string.IsNullOrWhiteSpace(id) || id.Contains('-', StringComparison.Ordinal))
            return null;
        var typeName = typeof(TScreen).Name;
        foreach (var key in new[] { KindKey(typeName, id), typeName })
        {
            if (!Template.Registry.Contains(key))
                continue;
            var template = UIScreenTemplate.FromKey(key);
            if (template.Has<TScreen>())
                return template;
        }
        return null;
    }

    public static string KindKey(string screenTypeName, string eventType) => screenTypeName + "-" + eventType;
}
