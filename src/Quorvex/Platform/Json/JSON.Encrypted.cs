/*
 * Stores objects as AES-encrypted JSON files and reads them back. Saving serializes, zero-pads and
 * encrypts the text, puts a format byte in front and hands the bytes to the WriteFile shared with
 * the plain JSON files; reading undoes those steps in reverse. Both directions take the
 * initialization vector from the SDK settings and the key from a service of the current run, so
 * they need a running Runtime.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Loop;
using Engine.Storage;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;

namespace Quorvex.Platform.Json;

public static partial class JSON
{
    private const byte EncryptedFormat = 1;

    public static void SerializeToEncryptedFile(string filePath, object? o)
    {
        var plain = Utf8.GetBytes(Serialize(o));
        // Rounds up to whole 16-byte blocks, which PaddingMode.None requires: 20 bytes become 32,
        // while 32 stay 32.
        var padded = new byte[(plain.Length + 15) / 16 * 16];
        plain.CopyTo(padded, 0);
        using var aes = CreateAes();
        var cipher = aes.EncryptCbc(padded, SDKCore.Settings.LocalFileEncryptionIV, PaddingMode.None);
        var file = new byte[cipher.Length + 1];
        file[0] = EncryptedFormat;
        cipher.CopyTo(file, 1);
        WriteFile(filePath, file);
    }

    public static string? ReadEncryptedFile(string filePath)
    {
        try
        {
            // A missing file ends as null too, because FileNotFoundException is an IOException and
            // the filter below catches it.
            var file = ReadFile(filePath) ?? throw new FileNotFoundException("no file", filePath);
            if (file.Length == 0 || file[0] < EncryptedFormat)
                return null;
            using var aes = CreateAes();
            var plain = aes.DecryptCbc(file.AsSpan(1), SDKCore.Settings.LocalFileEncryptionIV, PaddingMode.None);
            var length = plain.Length;
            // Strips the zero padding; JSON text doesn't end in a zero byte, so no content is
            // lost.
            while (length > 0 && plain[length - 1] == 0)
                length--;
            return Encoding.UTF8.GetString(plain, 0, length);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    public static T? DeserializeFromEncryptedFile<T>(string filePath, T? defaultValue = default)
    {
        // A file saved earlier in this frame may exist only as a pending write, so absence on disk
        // alone doesn't mean missing.
        if (!File.Exists(filePath) && !(Runtime.HasCurrent && FrameWrites.ForCurrentRun.TryGetPending(filePath, out _)))
            return defaultValue;
        try
        {
            var text = ReadEncryptedFile(filePath) ?? throw new InvalidDataException("the file does not decrypt");
            return Newtonsoft.Json.JsonConvert.DeserializeObject<T>(text);
        }
        catch (Exception exception) when (exception is InvalidDataException or Newtonsoft.Json.JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            Logger.LogError($"[QVXSDK] Failed to deserialize encrypted json file \"{filePath}\"");
            Logger.LogException(exception);
            return defaultValue;
        }
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Runtime.Current.Service<EncryptionKey>().Get();
        return aes;
    }

    /// <summary>SHA-256 of the key text and bundle identifier, hashed ten times in all; made once per run.</summary>
    private sealed class EncryptionKey
    {
        private byte[]? key;

        public byte[] Get()
        {
            if (key is not null)
                return key;
            var settings = SDKCore.Settings;
            var hash = SHA256.HashData(Encoding.UTF8.GetBytes(settings.LocalFileEncryptionKey + settings.BundleIdentifier));
            // Nine rounds after the first hash make ten; changing the count makes existing files
            // undecryptable.
            for (var i = 0; i < 9; i++)
                hash = SHA256.HashData(hash);
            return key = hash;
        }
    }
}
