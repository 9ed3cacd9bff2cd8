using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Engine.Injection;

public sealed partial class Container
{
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
        var (shape, element) = Dependency.ShapeOf(context.Contract);
        switch (shape)
        {
            case DependencyShape.List:
                return ListOf(element, ResolveAll(context with { Contract = element }));
            case DependencyShape.Array:
                return ArrayOf(element, ResolveAll(context with { Contract = element }));
            case DependencyShape.Lazy:
                return LazyFactory.MakeGenericMethod(element).Invoke(this, [context with { Contract = element }]);
        }
        if (IsBuiltIn(context.Contract))
            return this;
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
        for (var container = this; container is not null; container = container.Parent)
        {
            if (container.Choose(context) is { } binding)
                return (container, binding);
        }
        return null;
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
        if (building.Contains(binding))
            throw new InjectionException($"Circular dependency: {string.Join(" -> ", building.SkipWhile(b => b != binding).Append(binding).Select(Describe))}");
        building.Add(binding);
        var open = true;
        void Constructed(object value)
        {
            if (keep)
                made[key] = value;
            if (open)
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
            if (open)
                building.RemoveAt(building.Count - 1);
            open = false;
        }
        if (keep)
            made[key] = result;
        foreach (var callback in binding.OnInstantiated)
            callback(result);
        return result;
    }

    /// <summary>The binding's object if it exists already: made here before, or handed over ready-made.</summary>
    internal bool TryGetMade(Binding binding, out object value)
    {
        if (binding.Provider is InstanceProvider ready)
        {
            value = ready.Instance;
            return true;
        }
        return made.TryGetValue(binding.CacheKey, out value!);
    }

    internal InjectionPlan Plan(Type type)
    {
        if (!shared.Plans.TryGetValue(type, out var plan))
        {
            plan = InjectionPlan.Build(type);
            shared.Plans[type] = plan;
        }
        return plan;
    }

    /// <summary>Constructs a class here and injects it; <paramref name="arguments"/> go to parameters of their type.</summary>
    internal object Construct(Type type, TypedArgument[] arguments, Action<object>? constructed = null)
    {
        var plan = Plan(type);
        if (plan.Constructor is null)
            throw new InjectionException(plan.ConstructorFault!);
        if (typeof(Scenes.Component).IsAssignableFrom(type))
            throw new InjectionException($"{TypeNames.Of(type)} is a scene component: bind an instance or make it on a scene object");
        var used = new bool[arguments.Length];
        var values = new object?[plan.ConstructorParameters.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = ValueFor(plan.ConstructorParameters[i], type, arguments, used);
        object instance;
        try
        {
            instance = plan.Constructor.Invoke(values);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(exception.InnerException).Throw();
            throw;
        }
        constructed?.Invoke(instance);
        InjectMembers(instance, plan, arguments, used);
        var unused = arguments.Where((_, i) => !used[i]).Select(a => TypeNames.Of(a.Type)).ToArray();
        if (unused.Length > 0)
            throw new InjectionException($"{TypeNames.Of(type)} took no parameter for the argument(s) {string.Join(", ", unused)}");
        return instance;
    }

    internal void InjectWith(object instance, TypedArgument[] arguments) =>
        InjectMembers(instance, Plan(instance.GetType()), arguments, new bool[arguments.Length]);

    private void InjectMembers(object instance, InjectionPlan plan, TypedArgument[] arguments, bool[] used)
    {
        var type = instance.GetType();
        foreach (var (member, dependency) in plan.InjectedMembers)
        {
            var value = ValueFor(dependency, type, arguments, used);
            if (member is FieldInfo field)
                field.SetValue(instance, value);
            else
                ((PropertyInfo)member).SetValue(instance, value);
        }
        foreach (var (method, parameters) in plan.InjectMethods)
        {
            var values = new object?[parameters.Length];
            for (var i = 0; i < values.Length; i++)
                values[i] = ValueFor(parameters[i], type, arguments, used);
            try
            {
                method.Invoke(instance, values);
            }
            catch (TargetInvocationException exception) when (exception.InnerException is not null)
            {
                ExceptionDispatchInfo.Capture(exception.InnerException).Throw();
            }
        }
    }

    private object? ValueFor(Dependency dependency, Type consumer, TypedArgument[] arguments, bool[] used)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (!used[i] && dependency.Type.IsAssignableFrom(arguments[i].Type))
            {
                used[i] = true;
                return arguments[i].Value;
            }
        }
        var context = dependency.ContextFor(consumer);
        var value = Resolve(context);
        return value is null && dependency.Optional ? dependency.DefaultValue : value;
    }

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

    private static string Describe(Binding binding) => binding.Concrete is { } concrete ? TypeNames.Of(concrete) : binding.ContractNames;
}
