using System.Collections;

namespace Engine.Scenes;

/// <summary>The loaded scenes, walked with <c>foreach</c> without allocating (the draw list walks them every frame).</summary>
public readonly struct SceneList(List<Scene> scenes) : IReadOnlyList<Scene>
{
    public int Count => scenes.Count;

    public Scene this[int index] => scenes[index];

    public List<Scene>.Enumerator GetEnumerator() => scenes.GetEnumerator();

    IEnumerator<Scene> IEnumerable<Scene>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
