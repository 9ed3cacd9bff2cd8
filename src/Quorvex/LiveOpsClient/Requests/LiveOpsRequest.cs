using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Requests;

/// <summary>The body every request carries: who asks (app, install, account, device) and the pending attributes.</summary>
[DataContract]
public class LiveOpsRequest : ILiveOpsRequest
{
    [DataMember(Name = "app_id")] public string? AppId;

    [DataMember(Name = "install_id")] public string? InstallId;

    [DataMember(Name = "account_id")] public string? UserId;

    [DataMember(Name = "app_version")] public string? AppVersion;

    [DataMember(Name = "platform")] public Platform Platform;

    [DataMember(Name = "sdk_version")] public string? LiveOpsVersion;

    [DataMember(Name = "attributes")] public List<Attribute> Attributes = [];

    /// <summary>Set only by the campaigns request; null in every other one.</summary>
    [DataMember(Name = "triggers")] public List<Trigger>? Triggers;

    [DataMember(Name = "language_code")] public string? LanguageCode { get; set; }

    /// <summary>Fixed when the library starts, such as "02:00:00" or "-05:00:00".</summary>
    [DataMember(Name = "utc_offset")] public string? UtcOffset { get; set; }

    [DataMember(Name = "idfv")] public string? Idfv { get; set; }

    /// <summary>One pending user attribute: <c>{"key": …, "arguments": {"value": …}}</c>.</summary>
    [DataContract]
    public sealed class Attribute
    {
        [DataMember(Name = "key")] public string? Key;

        [DataMember(Name = "arguments")] public AttributeArguments? Arguments;

        [DataContract]
        public sealed class AttributeArguments
        {
            /// <summary>The value exactly as the game set it.</summary>
            [DataMember(Name = "value")] public object? Value;
        }
    }

    /// <summary>One queued trigger, in a request and in the queue file.</summary>
    [DataContract]
    public sealed class Trigger
    {
        [DataMember(Name = "key")] public string? Key;

        [DataMember(Name = "arguments")] public Dictionary<string, object?>? Arguments;
    }
}
