/*
 * Holds one delegate that Install runs on the container; without one Install does nothing, and a
 * second WithMethod call replaces the first.
 */
namespace Engine.Injection;

public sealed class BindingBuilderWithMethod : IBindingBuilder
{
    private Action<Container>? bindingMethod;

    public void Install(Container diContainer) => bindingMethod?.Invoke(diContainer);

    public BindingBuilderWithMethod WithMethod(Action<Container> bindingMethod)
    {
        this.bindingMethod = bindingMethod;
        return this;
    }
}
