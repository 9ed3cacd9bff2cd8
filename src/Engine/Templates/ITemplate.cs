using Engine.Scenes;

namespace Engine.Templates;

/// <summary>
/// A typed builder of one template (a screen, a widget, a tile, a scene's content): it fills the root object it
/// is given with components and children, setting whatever an editor would set. Components wake once it returns.
/// </summary>
public interface ITemplate
{
    void Build(GameObject root);
}
