/*
 * Turns a request for a contract into an object. Resolve first unwraps lists, arrays and Lazy,
 * then answers for the container itself, then asks FindOwner for the nearest container up the
 * parent chain with a fitting binding. That owner's Instance returns the kept object or has the
 * binding's provider make one. The made dictionary belongs to one container, but the stack of
 * bindings under construction is shared by a root and its descendants, so a cycle is caught even
 * when it crosses containers.
 */
using System.Reflection;

namespace Engine.Injection;

public sealed partial class Container
{
    /// <summary>
    /// The element type is known only at run time, so the generic MakeLazy is found once by
    /// reflection and closed per request. The binding flags must match its declaration, a private
    /// instance method.
    /// </summary>
    private static readonly MethodInfo LazyFactory = typeof(Container).GetMethod(nameof(MakeLazy), BindingFlags.NonPublic | BindingFlags.Instance)!;

    public T Resolve<T>(object? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type contract, object? id = null) => Resolve(InjectContext.Direct(contract, id))!;

    /// <summary>The bound object, or null when nothing is bound.</summary>
    public T? TryResolve<T>(object? id = null) where T : class =>
        (T?)Resolve(InjectContext.Direct(typeof(T), id) with { Optional = true });

    /// <summary>Every visible binding of the contract: this container's in binding order, then the parent's.</summary>
    public IReadOnlyList<T> ResolveAll<T>(object? id = null) =>
        [.. ResolveAll(InjectContext.Direct(typeof(T), id)).Cast<T>()];

    /// <summary>Whether a direct request for the contract would find a binding (here or in a parent).</summary>
    public bool HasBinding<T>(object? id = null) => FindOwner(InjectContext.Direct(typeof(T), id)) is not null;

    internal object? Resolve(InjectContext context)
    {
        // The shape is settled before any binding is looked up. A list or array with no fitting
        // binding comes back empty, not as null or a missing-binding error.
        var (shape, element) = Dependency.ShapeOf(context.Contract);
        switch (shape)
        {
            case DependencyShape.List:
                return ListOf(element, ResolveAll(context with { Contract = element }));
            case DependencyShape.Array:
                return ArrayOf(element, ResolveAll(context with { Contract = element }));
            case DependencyShape.Lazy:
                // Nothing is looked up yet, so a missing binding shows only when Value is read.
                // Read after the outer object is built, it also lets two services refer to each
                // other.
                return LazyFactory.MakeGenericMethod(element).Invoke(this, [context with { Contract = element }]);
        }
        // Comes before the bindings, and gives the container that was asked, not a parent.
        if (IsBuiltIn(context.Contract))
            return this;
        // Made and kept by the owner, so two children asking for a parent's kept service get the
        // same object.
        if (FindOwner(context) is var (owner, binding))
            return owner.Instance(binding, context);
        if (context.Optional)
            return null;
        throw new InjectionException($"Missing binding for {context.DescribeContract()}, wanted by {context.Describe()} in {this}{BuildChain()}");
    }

    internal List<object> ResolveAll(InjectContext context)
    {
        var found = new List<object>();
        for (var container = this; container is not null; container = container.Parent)
        {
            // Iterates a copy, because making an object may add bindings and change the list.
            // Unlike Choose, this does not skip lifecycle carriers, and several fits are no error.
            foreach (var binding in container.bindings.ToArray())
            {
                if (binding.Serves(context.Contract) && binding.Matches(context))
                    found.Add(container.Instance(binding, context));
            }
        }
        return found;
    }

    internal static bool IsBuiltIn(Type contract) => contract == typeof(Container) || contract == typeof(IInstantiator);

    /// <summary>The nearest container with a fitting binding, and the binding chosen there.</summary>
    internal (Container, Binding)? FindOwner(InjectContext context)
    {
        // The nearest container with a fit decides: a plain binding here beats a conditioned one
        // in the parent, and ambiguity here throws without looking further up.
        for (var container = this; container is not null; container = container.Parent)
        {
            if (container.Choose(context) is { } binding)
                return (container, binding);
        }
        return null;
    }

    /// <summary>The bindings a request would use: the chosen one, or for a list every fitting one up the chain.</summary>
    internal IEnumerable<Binding> Candidates(InjectContext context, bool all)
    {
        if (!all)
        {
            (Container, Binding)? found;
            try
            {
                found = FindOwner(context);
            }
            catch (InjectionException)
            {
                // Ambiguity is reported on its own.
                yield break;
            }
            if (found is var (_, binding))
                yield return binding;
            yield break;
        }
        // Uses the same filter as ResolveAll but makes nothing; the two must stay in step.
        for (var container = this; container is not null; container = container.Parent)
        {
            foreach (var binding in container.bindings)
            {
                if (binding.Serves(context.Contract) && binding.Matches(context))
                    yield return binding;
            }
        }
    }

    /// <summary>Among this container's fitting bindings, one; a binding with a condition beats one without.</summary>
    private Binding? Choose(InjectContext context)
    {
        Binding? any = null;
        Binding? conditioned = null;
        int count = 0, conditionedCount = 0;
        foreach (var binding in bindings)
        {
            if (binding.IsLifecycleCarrier || !binding.Serves(context.Contract) || !binding.Matches(context))
                continue;
            any = binding;
            count++;
            if (binding.HasCondition)
            {
                conditioned = binding;
                conditionedCount++;
            }
        }
        // One fit wins outright and none gives null. With three fits, the conditioned one wins if
        // it is the only one with a condition; with no conditioned fit, or two, the request is
        // ambiguous and throws.
        if (count <= 1)
            return any;
        if (conditionedCount == 1)
            return conditioned;
        var fitting = bindings.Where(b => !b.IsLifecycleCarrier && b.Serves(context.Contract) && b.Matches(context));
        throw new InjectionException(
            $"Several bindings of {context.DescribeContract()} fit {context.Describe()} in {this}: {string.Join("; ", fitting)}");
    }

    /// <summary>The object of a binding of this container, made here on first need.</summary>
    internal object Instance(Binding binding, InjectContext context)
    {
        var key = binding.CacheKey;
        var keep = binding.Lifetime != Lifetime.Transient;
        if (keep && made.TryGetValue(key, out var existing))
            return existing;
        var building = shared.Building;
        // With X, A and B under construction, a new request for A drops X and reports "A -> B ->
        // A".
        if (building.Contains(binding))
            throw new InjectionException($"Circular dependency: {string.Join(" -> ", building.SkipWhile(b => b != binding).Append(binding).Select(Describe))}");
        building.Add(binding);
        var open = true;
        // A kept object may be met again by injection methods once it exists; a transient one would recurse.
        void Constructed(object value)
        {
            // Acts once, and only for kept objects. The last entry is this binding, since nested
            // builds have removed their own by now.
            if (!keep || !open)
                return;
            made[key] = value;
            building.RemoveAt(building.Count - 1);
            open = false;
        }
        object result;
        try
        {
            result = binding.EffectiveProvider.Create(binding, context, Constructed);
        }
        finally
        {
            // Removes the entry unless Constructed already did, also when Create throws, so a
            // failed build does not look like a cycle later.
            if (open)
                building.RemoveAt(building.Count - 1);
            open = false;
        }
        // Covers providers that did not call Constructed.
        if (keep)
            made[key] = result;
        // Run once per object made, not on a cached return; factories and pools get attached and
        // set up here. An object met early through Constructed has not had them yet.
        foreach (var callback in binding.OnInstantiated)
            callback(result);
        return result;
    }

    /// <summary>The binding's object if it exists already: made here before, or handed over ready-made.</summary>
    internal bool TryGetMade(Binding binding, out object value)
    {
        // A ready-made object counts as made even if nobody resolved it, so Dispose reaches it
        // when its binding serves IDisposable.
        if (binding.Provider is InstanceProvider ready)
        {
            value = ready.Instance;
            return true;
        }
        return made.TryGetValue(binding.CacheKey, out value!);
    }

    /// <summary>
    /// Lazy caches an exception from its factory, so a failed first read throws again on later
    /// ones.
    /// </summary>
    private Lazy<T> MakeLazy<T>(InjectContext context) => new(() => (T)Resolve(context)!);

    private static object ListOf(Type element, List<object> items)
    {
        var list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element), items.Count)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    private static Array ArrayOf(Type element, List<object> items)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return array;
    }

    private string BuildChain() =>
        shared.Building.Count == 0 ? "" : $" (while building {string.Join(" -> ", shared.Building.Select(Describe))})";

    internal static string Describe(Binding binding) => binding.Concrete is { } concrete ? TypeNames.Of(concrete) : binding.ContractNames;
}
