using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>
/// The record a tool writes for a popup template: what its layout may fill and which files carry it.
/// Written and read by the popup templates' generating tool; the game runs no such tool.
/// </summary>
[DataContract]
public sealed class PopupManifest
{
    [DataMember(Name = "internal_name")] public string? Name { get; set; }

    [DataMember(Name = "type")] public ManifestCreativeType Type { get; set; }

    [DataMember(Name = "preview_image")] public string? PreviewFileName { get; set; }

    [DataMember(Name = "layout")] public BaseElementManifest[]? Layout { get; set; }

    [DataMember(Name = "bundles")] public BundlesModel? BundlesModel { get; set; }

    [DataMember(Name = "min_supported_version")] public string? MinSupportedVersion { get; set; }
}
