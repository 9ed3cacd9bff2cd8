/*
 * Carries the link of an "app_link_button" entry, null when absent.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

[DataContract]
public sealed class AppLinkButtonLayoutValue
{
    [DataMember(Name = "app_link")] public string? AppLink { get; set; }
}
