using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>One layout entry: the value for the template element of the same internal name.</summary>
[JsonConverter(typeof(ElementLayoutConverter))]
public interface IElementLayout
{
    string? Type { get; set; }

    string? InternalName { get; set; }
}
