using Engine.Scenes;
using Engine.Templates;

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
    /// Builds the template registered under <paramref name="key"/> under <paramref name="parent"/> and injects all
    /// its components, with the arguments, before any of them wakes.
    /// </summary>
    GameObject InstantiateTemplate(string key, Transform? parent, params object[] arguments);

    /// <summary>As <see cref="InstantiateTemplate(string, Transform?, object[])"/>, returning the root's component.</summary>
    T InstantiateTemplate<T>(string key, Transform? parent, params object[] arguments) where T : class;

    /// <summary>Builds a template given as a builder of its root, injected before anything wakes.</summary>
    GameObject InstantiateTemplate(Action<GameObject> build, Transform? parent, params object[] arguments);

    /// <summary>Builds a typed template, injected before anything wakes.</summary>
    GameObject InstantiateTemplate(ITemplate template, Transform? parent, params object[] arguments);

    /// <summary>Builds a template tree read from data, injected before anything wakes.</summary>
    GameObject InstantiateTemplate(TemplateNode tree, Transform? parent, params object[] arguments);

    /// <summary>Adds a component to an object and injects it (on an active object it has woken by then).</summary>
    T InstantiateComponent<T>(GameObject host, params object[] arguments) where T : Component, new();
}
