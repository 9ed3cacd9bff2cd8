using System.Runtime.Serialization;
using Newtonsoft.Json;
using SkiaSharp;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>A picture's address; its texture is filled on the device, never on the wire.</summary>
[DataContract]
public sealed class PictureLayoutValue
{
    [DataMember(Name = "url")] public string? Url { get; set; }

    [JsonIgnore] public SKImage? PictureTexture { get; set; }
}
