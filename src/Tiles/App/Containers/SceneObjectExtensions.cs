namespace Tiles.App.Containers;

public static class SceneObjectExtensions
{
    /// <summary>The component of type <typeparamref name="T"/> on the component's object, added when there is none.</summary>
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.GameObject.GetOrAddComponent<T>();
}
