using System.Runtime.Serialization;

namespace Quorvex.Platform.Downloads;

/// <summary>The built-in table "FileDownloader": URL to the URL its cached file is filled from.</summary>
[DataContract]
public sealed class FileDownloaderSettings
{
    [DataMember(Name = "predownloaded")]
    public Dictionary<string, string> Predownloaded { get; set; } = [];
}
