namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>An entry of a type this client does not know (or could not read): no element finds it by name.</summary>
public sealed class FallbackElementLayout : IElementLayout
{
    public string? Type { get; set; }

    public string? InternalName { get; set; }
}
