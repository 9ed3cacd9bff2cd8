using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Responses;

[DataContract]
public sealed class FileModel
{
    [DataMember(Name = "platform")] public FilePlatformType Platform { get; set; }

    [DataMember(Name = "file_name")] public string? FileName { get; set; }

    [DataMember(Name = "manifest_file_name")] public string? ManifestFileName { get; set; }
}
