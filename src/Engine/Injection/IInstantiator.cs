using Engine.Scenes;

namespace Engine.Injection;

/// <summary>Makes objects with their injections: plain classes, and scene objects from templates.</summary>
public interface IInstantiator
{
    /// <summary>Constructs and injects a class; the arguments go to the first parameters of their types.</summary>
    T Instantiate<T>(params object[] arguments);

    object Instantiate(Type type, params object[] arguments);

    /// <summary>Runs the injection of an existing object (fields, properties, injection methods).</summary>
    void Inject(object instance, params object[] arguments);

    /// <summary>Injects every component of a scene object and its children, inactive ones too.</summary>
    void InjectGameObject(GameObject root, params object[] arguments);

    /// <summary>
    /// Builds a template under <paramref name="parent"/> (the scene root when null) and injects all its components
    /// before any of them wakes. <paramref name="build"/> makes the object under the transform it is given.
    /// </summary>
    GameObject InstantiateTemplate(Func<Transform, GameObject> build, Transform? parent, params object[] arguments);

    /// <summary>As <see cref="InstantiateTemplate"/>, returning the root's component of type <typeparamref name="T"/>.</summary>
    T InstantiateTemplate<T>(Func<Transform, GameObject> build, Transform? parent, params object[] arguments) where T : class;

    /// <summary>Adds a component to an object and injects it (on an active object it has woken by then).</summary>
    T InstantiateComponent<T>(GameObject host, params object[] arguments) where T : Component, new();
}
