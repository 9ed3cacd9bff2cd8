namespace Engine.Injection;

/// <summary>How many objects a binding makes.</summary>
public enum Lifetime
{
    /// <summary>One per container and concrete type, shared by every binding and contract that names it.</summary>
    Single,

    /// <summary>One per binding statement: a class bound twice as cached gives two objects.</summary>
    Cached,

    /// <summary>A new object for every consumer.</summary>
    Transient,
}
