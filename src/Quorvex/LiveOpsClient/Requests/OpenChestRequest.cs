using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Requests;

[DataContract]
public sealed class OpenChestRequest : LiveOpsRequest
{
    [DataMember(Name = "chests")] public ChestRequestModel[] Chests = [];
}
