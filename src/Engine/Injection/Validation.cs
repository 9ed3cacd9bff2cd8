/*
 * Collects the faults that resolving would meet, as text, so one pass can report many instead of
 * stopping at the first. CheckConstruct and CheckMembers read a type's injection plan and pass
 * each dependency to Check. Check uses up a supplied argument if one fits, and otherwise asks
 * CheckResolvable to look for a binding.
 */
namespace Engine.Injection;

/// <summary>
/// Walks a container's bindings the way resolving them would, creating nothing, and collects one readable line
/// per fault: what is missing or ambiguous, and who wanted it.
/// </summary>
internal sealed class Validation
{
    private readonly List<string> errors = [];

    public IReadOnlyList<string> Errors => errors;

    public void Add(string error)
    {
        // The same fault can be reached by several routes; identical text is kept once, in order
        // of first discovery.
        if (!errors.Contains(error))
            errors.Add(error);
    }

    public void CheckConstruct(Container owner, Type type, IEnumerable<Type> arguments)
    {
        var plan = owner.Plan(type);
        if (plan.Constructor is null)
        {
            Add($"{plan.ConstructorFault} (bound in {owner})");
            return;
        }
        if (typeof(Scenes.Component).IsAssignableFrom(type))
        {
            Add($"{TypeNames.Of(type)} is a scene component: bind an instance or make it on a scene object (bound in {owner})");
            return;
        }
        // A private copy, because Check removes each argument it matches; what remains was never
        // used.
        var supplied = arguments.ToList();
        foreach (var dependency in plan.ConstructorParameters.Concat(plan.MemberDependencies))
            Check(owner, dependency, type, supplied);
        // With arguments int and string and a single string dependency, string is removed and int
        // is reported here.
        if (supplied.Count > 0)
            Add($"{TypeNames.Of(type)} took no parameter for the argument(s) {string.Join(", ", supplied.Select(TypeNames.Of))} (bound in {owner})");
    }

    /// <summary>The injections of an object that exists already (an instance, a component).</summary>
    public void CheckMembers(Container owner, Type type, IEnumerable<Type> arguments)
    {
        // Arguments left over are not reported here, unlike in CheckConstruct.
        var supplied = arguments.ToList();
        foreach (var dependency in owner.Plan(type).MemberDependencies)
            Check(owner, dependency, type, supplied);
    }

    public void CheckResolvable(Container from, InjectContext context, string wanter)
    {
        var (shape, element) = Dependency.ShapeOf(context.Contract);
        // A list or array request passes without any search for a binding.
        if (shape is DependencyShape.List or DependencyShape.Array)
            return;
        var wanted = context with { Contract = element };
        if (Container.IsBuiltIn(wanted.Contract))
            return;
        try
        {
            if (from.FindOwner(wanted) is null && !wanted.Optional)
                Add($"Missing binding for {wanted.DescribeContract()}, wanted by {wanter} in {from}");
        }
        catch (InjectionException ambiguous)
        {
            // FindOwner signals an ambiguous match by throwing; its message becomes an entry, so
            // the walk goes on.
            Add(ambiguous.Message);
        }
    }

    private void Check(Container owner, Dependency dependency, Type consumer, List<Type> supplied)
    {
        // The first assignable argument wins: with string and int supplied, an object dependency
        // takes string and leaves int for a later one.
        var index = supplied.FindIndex(dependency.Type.IsAssignableFrom);
        if (index >= 0)
        {
            supplied.RemoveAt(index);
            return;
        }
        var context = dependency.ContextFor(consumer);
        CheckResolvable(owner, context, context.Describe());
    }
}
