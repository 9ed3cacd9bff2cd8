using System.Runtime.Serialization;

namespace Tiles.Chapters;

/// <summary>
/// One level pack of a chapter set. "sha256" is the pack's identity key only: it is never compared with the bytes,
/// because published packs are re-hosted under new addresses with the same digest.
/// </summary>
[DataContract]
public sealed class LevelPackConfig
{
    [DataMember(Name = "from")]
    public int From { get; set; }

    [DataMember(Name = "to")]
    public int To { get; set; }

    [DataMember(Name = "sha256")]
    public string? Hash { get; set; }

    [DataMember(Name = "file")]
    public string? FileUrl { get; set; }

    /// <summary>How many lines the pack must hold: one at least, even when "to" lies below "from".</summary>
    public int LevelsCount => Math.Max(1, To - From + 1);

    public override string ToString() => $"LevelPack ({From}-{To})";
}
