namespace StandIns.Backend;

/// <summary>The ways the live-ops server can be told to turn on the client, to prove the game survives them.</summary>
public enum HostileLiveOps
{
    /// <summary>Addresses, picture names and a manifest's bundle name that climb out with "..".</summary>
    ClimbingPaths,

    /// <summary>Absolute paths and file addresses in place of downloads and bundle names.</summary>
    AbsolutePaths,

    /// <summary>An answer, a picture and a bundle entry each beyond what the client takes.</summary>
    HugeSizes,

    /// <summary>A bundle whose zip holds entries named with ".." and with an absolute path.</summary>
    ClimbingZipEntries,

    /// <summary>A picture whose header claims 100,000 × 100,000 pixels.</summary>
    HugePicture,

    /// <summary>Every live-ops answer cut off mid-document.</summary>
    MalformedJson,

    /// <summary>The live-ops answers after init well formed, with their members of the wrong types.</summary>
    WrongTypes,
}
