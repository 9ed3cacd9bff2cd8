using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Engine.Injection;

/// <summary>
/// A field, property setter or method that the container fills, kept by the address of its runtime handle: a kept
/// member info (or a handle, which holds one) would keep every member the runtime read of its type for the whole run,
/// and each type's plan is kept that long.
/// </summary>
internal sealed class InjectedMember
{
    private readonly nint field;
    private readonly nint method;
    private readonly RuntimeTypeHandle declaring;

    private InjectedMember(nint field, nint method, Type declaring, Dependency[] dependencies)
    {
        this.field = field;
        this.method = method;
        this.declaring = declaring.TypeHandle;
        Dependencies = dependencies;
    }

    /// <summary>What it is filled with: one value for a field or property, the parameters of a method.</summary>
    public Dependency[] Dependencies { get; }

    public static InjectedMember Of(FieldInfo field) => new(field.FieldHandle.Value, 0, field.DeclaringType!, [Dependency.Of(field)]);

    public static InjectedMember Of(PropertyInfo property) =>
        new(0, property.SetMethod!.MethodHandle.Value, property.DeclaringType!, [Dependency.Of(property)]);

    public static InjectedMember Of(MethodInfo method, Dependency[] parameters) => new(0, method.MethodHandle.Value, method.DeclaringType!, parameters);

    public void Fill(object instance, object?[] values)
    {
        if (field != 0)
        {
            FieldInfo.GetFieldFromHandle(RuntimeFieldHandle.FromIntPtr(field), declaring).SetValue(instance, values[0]);
            return;
        }
        try
        {
            MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(method), declaring)!.Invoke(instance, values);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(exception.InnerException).Throw();
        }
    }
}
