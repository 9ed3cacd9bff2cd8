/*
 * Holds the literal text of a "text" entry, null when absent.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

[DataContract]
public sealed class TextLayoutValue
{
    [DataMember(Name = "text")] public string? Text { get; set; }
}
