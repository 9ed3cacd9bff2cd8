namespace Tiles.UI.Utilities;

/// <summary>Get-or-add from a component, for the shop's bundles, the daily segments, the navigation buttons and the coins-for-wins screen; they use the scene object's own form today.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The component of type <typeparamref name="T"/> on the component's object, added when there is none.</summary>
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.GameObject.GetOrAddComponent<T>();
}
