namespace Engine.Injection;

/// <summary>How a binding makes its object.</summary>
internal abstract class Provider
{
    /// <summary>Makes the object in the binding's own container. <paramref name="constructed"/> is called as soon as
    /// the object exists, before its members are injected, so that injection methods may meet it again.</summary>
    public abstract object Create(Binding binding, InjectContext context, Action<object> constructed);

    /// <summary>Checks what <see cref="Create"/> would need, creating nothing.</summary>
    public abstract void Validate(Binding binding, Validation validation);

    public abstract string Describe();
}
