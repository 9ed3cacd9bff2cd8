/*
 * Builds the WAV in memory, header first and samples after, then writes it under a temporary name
 * beside the target and moves it into place, so a reader of the path does not meet a half-written
 * file.
 */
using System.Text;

namespace Workshop.Sound;

/// <summary>Writes mono 16-bit PCM WAV.</summary>
internal static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int rate)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            var dataBytes = samples.Length * 2;
            writer.Write("RIFF"u8);
            // Counts the 36 header bytes after this field plus the data: 100 samples are 200 data
            // bytes, giving 236.
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(rate);
            writer.Write(rate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            // 1.0 becomes 32767 and -1.0 becomes -32767; louder samples are clamped before the
            // cast to 16 bits.
            foreach (var sample in samples)
                writer.Write((short)Math.Clamp(MathF.Round(sample * 32767f), -32768, 32767));
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, stream.ToArray());
        File.Move(temporary, path, overwrite: true);
    }
}
