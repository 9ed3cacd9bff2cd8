/*
 * Answers each request with the one object it was given, so Create neither builds anything nor
 * calls constructed, and Validate has no dependencies to check.
 */
namespace Engine.Injection;

/// <summary>An object made outside the container, handed over ready-made.</summary>
internal sealed class InstanceProvider(object instance) : Provider
{
    public object Instance => instance;

    public override object Create(Binding binding, InjectContext context, Action<object> constructed) => instance;

    public override void Validate(Binding binding, Validation validation) { }

    public override string Describe() => $"instance of {TypeNames.Of(instance.GetType())}";
}
