/*
 * Forwards to the registry of whichever run is current, looked up on each call, so templates
 * registered in one run do not carry over.
 */
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Templates;

/// <summary>Static face of the current run's templates. Keeps no state of its own.</summary>
public static class Template
{
    public static TemplateRegistry Registry => Runtime.Current.Service<TemplateRegistry>();

    public static void Register(string key, Action<GameObject> build) => Registry.Register(key, build);

    public static void Register(string key, ITemplate template) => Registry.Register(key, template);

    public static GameObject Instantiate(string key, Transform? parent = null) => Registry.Instantiate(key, parent);

    /// <summary>
    /// Throws InvalidOperationException when the built root carries no T.
    /// </summary>
    public static T Instantiate<T>(string key, Transform? parent = null) where T : class => Registry.Instantiate<T>(key, parent);
}
