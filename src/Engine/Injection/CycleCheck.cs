/*
 * Walks the graph of bindings depth first, with the chain now open in path and the finished
 * bindings in done. Visit calls itself for each candidate of a constructor parameter that no
 * argument covers. Meeting a binding still on the path is a cycle, which is reported without
 * ending the walk.
 */
namespace Engine.Injection;

/// <summary>Finds constructor cycles in the validation pass, following each binding to the bindings its
/// constructor would be given (lazy dependencies break a cycle; injection methods never make one).</summary>
internal sealed class CycleCheck(Validation validation)
{
    private readonly HashSet<Binding> done = [];
    private readonly List<Binding> path = [];

    public void Visit(Binding binding)
    {
        if (done.Contains(binding))
            return;
        var at = path.IndexOf(binding);
        if (at >= 0)
        {
            // With A, B and C open and B met again, the index is 1 and the message reads B -> C ->
            // B, leaving out A.
            validation.Add($"Circular dependency: {string.Join(" -> ", path.Skip(at).Append(binding).Select(Container.Describe))}");
            return;
        }
        if (binding.Provider is not null || binding.Concrete is not { } concrete)
        {
            done.Add(binding);
            return;
        }
        path.Add(binding);
        var supplied = binding.Arguments.Select(a => a.Type).ToList();
        foreach (var dependency in binding.Owner.Plan(concrete).ConstructorParameters)
        {
            var given = supplied.FindIndex(dependency.Type.IsAssignableFrom);
            if (given >= 0)
            {
                // An argument serves one parameter only: a single int argument covers the first of
                // two int parameters, and the second is still followed.
                supplied.RemoveAt(given);
                continue;
            }
            if (dependency.Shape == DependencyShape.Lazy)
                continue;
            var context = dependency.ContextFor(concrete) with { Contract = dependency.Element };
            foreach (var next in binding.Owner.Candidates(context, all: dependency.Shape != DependencyShape.Single))
                Visit(next);
        }
        path.RemoveAt(path.Count - 1);
        done.Add(binding);
    }
}
