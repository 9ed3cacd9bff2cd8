using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>A translation key, looked up in the current language when the popup is filled.</summary>
[DataContract]
public sealed class TextLocalisedLayoutValue
{
    [DataMember(Name = "text_key")] public string? TextKey { get; set; }
}
