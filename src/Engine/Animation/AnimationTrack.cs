using Engine.Scenes;

namespace Engine.Animation;

/// <summary>One animated property of a clip, on the object at <see cref="Path"/> below the animated root ("" is the root).</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path;

    public string Path { get; }

    public abstract string PropertyName { get; }

    /// <summary>The time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Finds the target below <paramref name="root"/>; null when the path or the component is missing.</summary>
    internal abstract TrackBinding? Bind(GameObject root);

    internal static GameObject? Resolve(GameObject root, string path)
    {
        if (path.Length == 0)
            return root;
        return root.Transform.Find(path)?.GameObject;
    }
}

/// <summary>A track resolved against one animated object: writes the track's value at a time with a blend weight.</summary>
internal abstract class TrackBinding
{
    public abstract bool IsAlive { get; }

    public abstract void Apply(float time, float weight);
}
