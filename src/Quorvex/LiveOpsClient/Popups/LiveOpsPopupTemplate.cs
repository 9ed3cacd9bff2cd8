using Engine.Scenes;
using Engine.Templates;
using Engine.UI;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>A popup template from a creative's file: a template tree over the fixed table, made into a popup on demand.</summary>
public sealed class LiveOpsPopupTemplate(string name, TemplateNode tree)
{
    public string Name => name;

    public TemplateNode Tree => tree;

    /// <summary>A new popup without a parent; its root is a UI rect, so the caller can place it under its own view.</summary>
    public LiveOpsPopupComponent Instantiate()
    {
        var host = GameObject.Create<RectTransform>("LiveOps Popup Host");
        try
        {
            var root = Template.Registry.Instantiate(tree, host.Transform);
            var popup = root.GetComponent<LiveOpsPopupComponent>();
            if (popup is null)
            {
                EngineObject.DestroyImmediate(root);
                throw new InvalidOperationException($"the template \"{name}\" has no LiveOpsPopup on its root");
            }
            root.Transform.SetParent(null, false);
            return popup;
        }
        finally
        {
            EngineObject.DestroyImmediate(host);
        }
    }
}
