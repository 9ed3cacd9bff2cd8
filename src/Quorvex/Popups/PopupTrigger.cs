/*
 * Lists one popup's alternative conditions; a single match is enough.
 */
using Newtonsoft.Json;

namespace Quorvex.Popups;

public sealed class PopupTrigger
{
    [JsonProperty("conditions")]
    public List<Condition>? Conditions { get; set; }
}
