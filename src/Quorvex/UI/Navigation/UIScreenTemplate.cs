using Engine.Scenes;
using Engine.Templates;
using Quorvex.UI.Screens;

namespace Quorvex.UI.Navigation;

/// <summary>
/// A screen template: the builder registered under a key. Its prototype is built once and never woken, so its
/// components' settings can be read before any instance exists.
/// </summary>
public sealed class UIScreenTemplate
{
    private UIScreenTemplate(string key) => Key = key;

    public string Key { get; }

    public string Name => Key;

    public static UIScreenTemplate FromKey(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return new UIScreenTemplate(key);
    }

    /// <summary>True while its key is registered.</summary>
    public bool IsAlive => Template.Registry.Contains(Key);

    /// <summary>The template built outside every scene. Never change it.</summary>
    public GameObject Prototype => Template.Registry.Prototype(Key);

    public T? GetComponent<T>() where T : class => Prototype.GetComponent<T>();

    /// <summary>Whether its root carries a <typeparamref name="T"/>, without keeping its tree built when not.</summary>
    public bool Has<T>() where T : class => Template.Registry.RootHas<T>(Key);

    /// <summary>
    /// The template its <typeparamref name="TScreen"/> asks to be used instead for <paramref name="intent"/>, or
    /// none. Only a screen type that overrides the choice has its prototype built (and kept) to be asked: the base
    /// answers none, and an unwoken copy of every screen once opened would stay in memory for nothing.
    /// </summary>
    public UIScreenTemplate? OverrideFor<TScreen, TIntent>(TIntent? intent) where TScreen : UIScreen<TIntent>
    {
        var type = Template.Registry.RootTypes(Key).FirstOrDefault(typeof(TScreen).IsAssignableFrom)
            ?? throw new InvalidOperationException($"The template '{Name}' has no {typeof(TScreen).Name}");
        if (!OverridesTemplate(type, typeof(TIntent)))
            return null;
        return GetComponent<TScreen>()!.ScreenTemplateOverride(intent);
    }

    private static bool OverridesTemplate(Type screen, Type intent) =>
        screen.GetMethod(nameof(UIScreen<object>.ScreenTemplateOverride), [intent]) is { } method
        && method.GetBaseDefinition().DeclaringType != method.DeclaringType;

    /// <summary>Builds an instance under <paramref name="parent"/>; <paramref name="beforeWake"/> runs once it is whole.</summary>
    public GameObject Instantiate(Transform parent, Action<GameObject>? beforeWake = null) =>
        Template.Registry.Instantiate(Key, parent, beforeWake: beforeWake);

    public override string ToString() => Key;
}
