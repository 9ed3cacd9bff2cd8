/*
 * Makes objects and fills their dependencies by reflection, following a plan kept per type.
 * Construct gathers the constructor's values, invokes it, then fills the marked members and
 * methods; InjectWith does only the filling, for an object that already exists. Both get each
 * value from ValueFor, which tries the explicit arguments first and the container's bindings
 * second. One array of used flags runs through the whole injection, so an argument is spent only
 * once.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Engine.Injection;

public sealed partial class Container
{
    /// <summary>
    /// Reads now what injecting <paramref name="type"/> takes (its marked members, by reflection), once for the whole
    /// tree of containers, so the first injection of it in a frame of play reads no member data.
    /// </summary>
    public void PlanAhead(Type type) => _ = Plan(type);

    /// <summary>Whether what injecting <paramref name="type"/> takes has been read.</summary>
    public bool HasPlan(Type type) => shared.Plans.ContainsKey(type);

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
        // A type without a usable constructor fails only here, not when it is planned, so
        // InjectWith can still serve instances of it.
        var constructor = plan.Constructor ?? throw new InjectionException(plan.ConstructorFault!);
        if (typeof(Scenes.Component).IsAssignableFrom(type))
            throw new InjectionException($"{TypeNames.Of(type)} is a scene component: bind an instance or make it on a scene object");
        // Shared by constructor and members: with two string arguments, the first two string
        // dependencies take them in order and a third is resolved from the container.
        var used = new bool[arguments.Length];
        var values = new object?[plan.ConstructorParameters.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = ValueFor(plan.ConstructorParameters[i], type, arguments, used);
        object instance;
        try
        {
            instance = constructor.Invoke(values);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is not null)
        {
            // Rethrows the constructor's own exception with its stack trace instead of the
            // reflection wrapper; the throw after it is there only for the compiler's flow
            // analysis.
            ExceptionDispatchInfo.Capture(exception.InnerException).Throw();
            throw;
        }
        // The callback gets the object after its constructor has run but before its members are
        // filled.
        constructed?.Invoke(instance);
        InjectMembers(instance, plan, arguments, used);
        // Checked only after member injection, because a member or method may take an argument
        // that the constructor left.
        var unused = arguments.Where((_, i) => !used[i]).Select(a => TypeNames.Of(a.Type)).ToArray();
        if (unused.Length > 0)
            throw new InjectionException($"{TypeNames.Of(type)} took no parameter for the argument(s) {string.Join(", ", unused)}");
        return instance;
    }

    /// <summary>
    /// Plans by the object's runtime type; arguments that nothing takes are not reported here.
    /// </summary>
    internal void InjectWith(object instance, TypedArgument[] arguments) =>
        InjectMembers(instance, Plan(instance.GetType()), arguments, new bool[arguments.Length]);

    private void InjectMembers(object instance, InjectionPlan plan, TypedArgument[] arguments, bool[] used)
    {
        var type = instance.GetType();
        // Members come before methods, so an injection method can already use the injected
        // members.
        foreach (var member in plan.InjectedMembers)
            Fill(member);
        foreach (var method in plan.InjectMethods)
            Fill(method);

        void Fill(InjectedMember member)
        {
            var values = new object?[member.Dependencies.Length];
            for (var i = 0; i < values.Length; i++)
                values[i] = ValueFor(member.Dependencies[i], type, arguments, used);
            member.Fill(instance, values);
        }
    }

    private object? ValueFor(Dependency dependency, Type consumer, TypedArgument[] arguments, bool[] used)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            // An argument also fits a dependency typed as its base class or interface, so the
            // order of arguments matters when several fit.
            if (!used[i] && dependency.Type.IsAssignableFrom(arguments[i].Type))
            {
                used[i] = true;
                return arguments[i].Value;
            }
        }
        var context = dependency.ContextFor(consumer);
        var value = Resolve(context);
        // The default replaces only a null result of an optional dependency; otherwise the
        // resolved value is passed on unchanged.
        return value is null && dependency.Optional ? dependency.DefaultValue : value;
    }
}
