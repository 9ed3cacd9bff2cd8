/*
 * Turns RGBA frames into a GIF byte stream: header and palette, loop extension, then per frame a
 * delay, an image descriptor and compressed pixels. Nearest maps each pixel to a palette index,
 * Lzw packs the indices, and Write cuts the result into GIF's length-prefixed blocks.
 * PaletteColour and Nearest must use the same index layout, or every colour comes out wrong.
 */
namespace Workshop.Ads;

/// <summary>
/// Writes an animated GIF (looping, one global palette of 6 × 7 × 6 colours, LZW-coded frames): the house video
/// format the game's decoder plays frame by frame.
/// </summary>
internal static class GifWriter
{
    private const int Reds = 6;
    private const int Greens = 7;
    private const int Blues = 6;

    /// <summary>Frames as RGBA rows, each shown for <paramref name="delayCentiseconds"/>.</summary>
    public static byte[] Write(int width, int height, IReadOnlyList<byte[]> frames, int delayCentiseconds)
    {
        using var output = new MemoryStream();
        void Bytes(params byte[] values) => output.Write(values);
        // GIF stores 16-bit numbers low byte first; a value above 65535 would lose its upper bits.
        void Short(int value) => Bytes((byte)(value & 0xFF), (byte)(value >> 8));
        Bytes("GIF89a"u8.ToArray());
        Short(width);
        Short(height);
        // 0xF7 announces a global palette of 256 entries, so exactly 256 colours must follow.
        Bytes(0xF7, 0, 0);
        for (var i = 0; i < 256; i++)
        {
            var (r, g, b) = PaletteColour(i);
            Bytes(r, g, b);
        }
        Bytes(0x21, 0xFF, 11);
        Bytes("NETSCAPE2.0"u8.ToArray());
        // The two zero bytes after the 1 are the loop count, where 0 means repeat forever.
        Bytes(3, 1, 0, 0, 0);
        foreach (var frame in frames)
        {
            // 0x04 leaves each frame in place for the next to draw over, with no transparent
            // colour.
            Bytes(0x21, 0xF9, 4, 0x04);
            Short(delayCentiseconds);
            Bytes(0, 0);
            Bytes(0x2C);
            Short(0);
            Short(0);
            Short(width);
            Short(height);
            Bytes(0);
            var indices = new byte[width * height];
            for (var p = 0; p < indices.Length; p++)
            {
                // The threshold depends only on the pixel's position, so an unchanged area dithers
                // the same way in each frame.
                var threshold = Bayer[(p / width % 4 * 4) + (p % width % 4)];
                indices[p] = Nearest(frame[p * 4], frame[p * 4 + 1], frame[p * 4 + 2], threshold);
            }
            Bytes(8);
            var data = Lzw(indices, 8);
            // A block's length must fit in one byte, hence at most 255 bytes each; the zero
            // written after the loop ends the chain.
            for (var offset = 0; offset < data.Length; offset += 255)
            {
                var count = Math.Min(255, data.Length - offset);
                Bytes((byte)count);
                output.Write(data, offset, count);
            }
            Bytes(0);
        }
        Bytes(0x3B);
        return output.ToArray();
    }

    private static (byte, byte, byte) PaletteColour(int index)
    {
        // 6 × 7 × 6 gives 252 colours, so the last four slots are filled with black.
        if (index >= Reds * Greens * Blues)
            return (0, 0, 0);
        // Index 100 splits into levels 2, 2 and 4 (2 * 42 + 2 * 6 + 4), giving the colour 102, 85,
        // 204.
        var r = index / (Greens * Blues);
        var g = index / Blues % Greens;
        var b = index % Blues;
        return ((byte)(r * 255 / (Reds - 1)), (byte)(g * 255 / (Greens - 1)), (byte)(b * 255 / (Blues - 1)));
    }

    /// <summary>An ordered 4 × 4 dither, so gradients come out smooth in so few colours.</summary>
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    private static byte Nearest(byte r, byte g, byte b, int threshold)
    {
        // Value 128 on 6 levels lies at 2.51, so thresholds 0 to 7 give level 2 and 8 to 15 give
        // level 3. Values 0 and 255 keep their end levels at any threshold.
        static int Level(byte value, int levels, int threshold) => Math.Min(levels - 1, (value * (levels - 1) * 16 + threshold * 255) / (255 * 16));
        return (byte)(Level(r, Reds, threshold) * Greens * Blues + Level(g, Greens, threshold) * Blues + Level(b, Blues, threshold));
    }

    /// <summary>Variable-width LZW as GIF codes it, with clear codes when the table fills.</summary>
    private static byte[] Lzw(byte[] indices, int minCodeSize)
    {
        var clear = 1 << minCodeSize;
        var end = clear + 1;
        var output = new List<byte>();
        var bitBuffer = 0;
        var bitCount = 0;
        var codeSize = minCodeSize + 1;
        void Emit(int code)
        {
            // Codes are packed from the lowest bit up; fewer than 8 bits wait here between calls.
            bitBuffer |= code << bitCount;
            bitCount += codeSize;
            while (bitCount >= 8)
            {
                output.Add((byte)(bitBuffer & 0xFF));
                bitBuffer >>= 8;
                bitCount -= 8;
            }
        }
        var table = new Dictionary<int, int>();
        var next = end + 1;
        Emit(clear);
        // Needs at least one pixel, since an empty array throws here.
        var prefix = (int)indices[0];
        for (var i = 1; i < indices.Length; i++)
        {
            var k = indices[i];
            // Joins a known string's code with the next index. For 5, 5, 5 the codes are clear, 5,
            // 258, end.
            var key = (prefix << 8) | k;
            if (table.TryGetValue(key, out var code))
            {
                prefix = code;
                continue;
            }
            Emit(prefix);
            if (next < 4096)
            {
                table[key] = next++;
                // Widens only once a code too big for the current width exists: assigning 512
                // makes next 513 and moves from 9 to 10 bits. The decoder's table runs one entry
                // behind, so an earlier switch would garble the stream.
                if (next > (1 << codeSize) && codeSize < 12)
                    codeSize++;
            }
            else
            {
                // The clear code must go out at the old width, before codeSize is reset.
                Emit(clear);
                table.Clear();
                next = end + 1;
                codeSize = minCodeSize + 1;
            }
            prefix = k;
        }
        Emit(prefix);
        Emit(end);
        if (bitCount > 0)
            output.Add((byte)(bitBuffer & 0xFF));
        return [.. output];
    }
}
