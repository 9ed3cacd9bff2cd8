namespace Engine.Injection;

/// <summary>A composition fault: a missing or ambiguous binding, a cycle, a type the container cannot build.</summary>
public sealed class InjectionException : Exception
{
    public InjectionException(string message) : base(message) { }

    public InjectionException(string message, Exception inner) : base(message, inner) { }
}
