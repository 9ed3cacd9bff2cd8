using System.Buffers;
using System.Security.Cryptography;
using Quorvex.Platform.Json;
using Tiles.Core.Format;

namespace Tiles.Chapters;

/// <summary>A pack file's content when its needed lines were all read well.</summary>
internal readonly record struct CheckedPack(int Lines, string ContentHash);

/// <summary>
/// What reading a pack's needed lines found: the file as it was read, else the first fault. Runs on any thread, for it
/// only reads: the caller on the loop logs, deletes and remembers.
/// </summary>
internal readonly record struct PackReading(CheckedPack Pack, int BadLine, Exception? Fault)
{
    private const int HashBufferBytes = 64 * 1024;

    public bool IsWhole => BadLine < 0 && Fault is null;

    public static PackReading Read(string filePath, int needed, string packName)
    {
        try
        {
            var bytes = File.ReadAllBytes(filePath);
            var pack = new CheckedPack(needed, HashOf(bytes));
            using var reader = new StreamReader(new MemoryStream(bytes, writable: false), System.Text.Encoding.UTF8);
            for (var i = 0; i < needed; i++)
            {
                var line = reader.ReadLine() ?? throw new EndOfStreamException($"{packName} ends after {i} of {needed} lines in {filePath}");
                if (JSON.Deserialize<LevelConfig>(line) is null)
                    return new PackReading(pack, i, null);
            }
            return new PackReading(pack, -1, null);
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            return new PackReading(default, -1, exception);
        }
    }

    /// <summary>The content's hash, or null when the file cannot be read now (the full reading then reports why).</summary>
    public static string? TryHashFile(string filePath)
    {
        // Asked after every level for every pack in range: streamed through a pooled buffer, not read whole.
        var buffer = ArrayPool<byte>.Shared.Rent(HashBufferBytes);
        try
        {
            using var stream = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            int read;
            while ((read = stream.Read(buffer)) > 0)
                hash.AppendData(buffer.AsSpan(0, read));
            return Convert.ToHexString(hash.GetHashAndReset());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static string HashOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
