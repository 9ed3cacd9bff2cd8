namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>A layout entry with its value record; written and read as "value", "type" and "internal_name".</summary>
public sealed class ElementLayout<T> : IElementLayout, IElementLayoutValue where T : class
{
    public T? Value { get; set; }

    public string? Type { get; set; }

    public string? InternalName { get; set; }

    object? IElementLayoutValue.BoxedValue => Value;
}
