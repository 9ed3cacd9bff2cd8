namespace Quorvex.Platform.Sdk;

/// <summary>SDK settings; the key text is mixed into the key of encrypted local files.</summary>
public sealed class SDKSettings
{
    public string LocalFileEncryptionKey = string.Empty;

    /// <summary>The fixed initialisation vector of encrypted local files.</summary>
    public byte[] LocalFileEncryptionIV = [0x51, 0x76, 0x58, 0x2D, 0x69, 0x76, 0x2D, 0x74, 0x69, 0x6C, 0x65, 0x73, 0x2D, 0x30, 0x30, 0x31];

    /// <summary>The app's bundle identifier, mixed into the key.</summary>
    public string BundleIdentifier = "tilegame.desktop";
}
