/*
 * Derived factories implement Create, typically through a CreateInternal overload, which hands the
 * container the template's GameObject name, not the template itself, and returns the T found on
 * the new object. Until Inject has run, both overloads return null.
 */
namespace Tiles.LiveOpsEvents.Templates;

/// <summary>Makes a widget from a template under a parent, the container injecting it (with its intent).</summary>
public abstract class TemplateFactory<T, TIntent> : IFactory<TIntent, Transform, T?> where T : Component
{
    private Container? instantiator;

    protected bool IsInjected => instantiator is not null;

    [Inject]
    public void Inject(Container instantiator) => this.instantiator = instantiator;

    public abstract T? Create(TIntent intent, Transform parentTransform);

    protected T? CreateInternal(T template, Transform parentTransform) =>
        instantiator?.InstantiateTemplate(template.GameObject.Name, parentTransform).GetComponent<T>();

    protected T? CreateInternal(T template, TIntent intent, Transform parentTransform) =>
        instantiator?.InstantiateTemplate(template.GameObject.Name, parentTransform, intent!).GetComponent<T>();
}
