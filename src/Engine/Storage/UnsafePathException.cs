namespace Engine.Storage;

/// <summary>A name from outside would have left its folder (absolute, "..", a drive, a link out, a bad character).</summary>
public sealed class UnsafePathException(string name, string reason)
    : IOException($"\"{name}\" is not a safe name: {reason}")
{
    public string Name { get; } = name;

    public string Reason { get; } = reason;
}
