using System.Reflection;

namespace Engine.Injection;

/// <summary>What the container does with a type: which constructor it calls and what it injects afterwards.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private InjectionPlan(Type type)
    {
        Type = type;
        var members = new List<InjectedMember>();
        var methods = new List<InjectedMember>();
        var seen = new HashSet<MethodInfo>();
        foreach (var level in Hierarchy(type))
        {
            foreach (var field in level.GetFields(Members))
            {
                if (field.IsDefined(typeof(InjectAttribute)))
                    members.Add(InjectedMember.Of(field));
            }
            foreach (var property in level.GetProperties(Members))
            {
                if (property.IsDefined(typeof(InjectAttribute)) && property.SetMethod is not null)
                    members.Add(InjectedMember.Of(property));
            }
            foreach (var method in level.GetMethods(Members))
            {
                // A virtual injection method is called once, through its base definition, wherever it was marked.
                var root = method.GetBaseDefinition();
                if (method.IsDefined(typeof(InjectAttribute), inherit: true) && seen.Add(root))
                    methods.Add(InjectedMember.Of(root, [.. root.GetParameters().Select(p => Dependency.Of(p, $"{root.Name}"))]));
            }
        }
        InjectedMembers = members;
        InjectMethods = methods;
    }

    public Type Type { get; }

    /// <summary>Found again from its handle's address at each use, for the same reason as <see cref="InjectedMember"/>.</summary>
    public ConstructorInfo? Constructor => Construction.Constructor is not 0 and var address
        ? (ConstructorInfo?)MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(address), Type.TypeHandle)
        : null;

    /// <summary>Why the type cannot be constructed, when it cannot.</summary>
    public string? ConstructorFault => Construction.Fault;

    public IReadOnlyList<Dependency> ConstructorParameters => Construction.Parameters;

    // Picked when first asked for: a component is only injected, never constructed here, and a kept constructor
    // would keep all the member data the runtime read of its type (tens of kilobytes a type) for the whole run.
    private ConstructionPlan Construction => construction ??= ConstructionPlan.Of(Type);

    private ConstructionPlan? construction;

    /// <summary>Fields and properties, filled first.</summary>
    public IReadOnlyList<InjectedMember> InjectedMembers { get; }

    /// <summary>Methods, called after the fields and properties.</summary>
    public IReadOnlyList<InjectedMember> InjectMethods { get; }

    /// <summary>Every dependency after construction, in the order they are filled.</summary>
    public IEnumerable<Dependency> MemberDependencies => InjectedMembers.Concat(InjectMethods).SelectMany(m => m.Dependencies);

    public static InjectionPlan Build(Type type) => new(type);

    private static IEnumerable<Type> Hierarchy(Type type)
    {
        var chain = new Stack<Type>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            chain.Push(level);
        return chain;
    }

    private sealed record ConstructionPlan(nint Constructor, string? Fault, IReadOnlyList<Dependency> Parameters)
    {
        public static ConstructionPlan Of(Type type)
        {
            var (constructor, fault) = PickConstructor(type);
            return new(constructor?.MethodHandle.Value ?? 0, fault, constructor?.GetParameters().Select(p => Dependency.Of(p, "constructor")).ToArray() ?? []);
        }
    }

    private static (ConstructorInfo?, string?) PickConstructor(Type type)
    {
        if (type.IsAbstract || type.IsInterface)
            return (null, $"{TypeNames.Of(type)} is abstract or an interface; bind it to a concrete type");
        if (type.ContainsGenericParameters)
            return (null, $"{TypeNames.Of(type)} is an open generic type");
        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var marked = all.Where(c => c.IsDefined(typeof(InjectAttribute))).ToArray();
        if (marked.Length == 1)
            return (marked[0], null);
        if (marked.Length > 1)
            return (null, $"{TypeNames.Of(type)} marks several constructors with [Inject]");
        var open = all.Where(c => c.IsPublic).ToArray();
        if (open.Length == 0)
            return (null, $"{TypeNames.Of(type)} has no public constructor; mark one with [Inject]");
        if (open.Length == 1)
            return (open[0], null);
        var most = open.Max(c => c.GetParameters().Length);
        var widest = open.Where(c => c.GetParameters().Length == most).ToArray();
        return widest.Length == 1
            ? (widest[0], null)
            : (null, $"{TypeNames.Of(type)} has several public constructors with {most} parameters; mark one with [Inject]");
    }
}
