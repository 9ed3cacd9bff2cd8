/*
 * Adapts a delegate to IFactory, running it again on each Create.
 */
namespace Tiles.LiveOpsEvents.Templates;

public sealed class FuncFactory<T>(Func<T> factoryMethod) : IFactory<T>
{
    public T Create() => factoryMethod();
}
