namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>An entry's value without its record type, for writing it back.</summary>
public interface IElementLayoutValue
{
    object? BoxedValue { get; }
}
