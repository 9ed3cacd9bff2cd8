/*
 * Pins down the on-disk layout of BinaryQueue, a ring of length-prefixed elements behind a 40-byte
 * header. The tests add and dequeue through the queue, then read the header straight from the file
 * to see where the elements went. Offsets count from the start of the file, so the data area
 * begins at 40.
 */
using Quorvex.Analytics.Queue;
using Quorvex.Tests.Analytics.Support;

namespace Quorvex.Tests.Analytics.Queue;

public sealed class BinaryQueueTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => Path.Combine(folder.Path, "queue");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Reads the five 64-bit numbers, 5 × 8 = 40 bytes. The tests rely on these: data area size
    /// first, start of the oldest element second, next write position fourth, element count last.
    /// </summary>
    private static long[] Header(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        return [.. Enumerable.Range(0, 5).Select(_ => reader.ReadInt64())];
    }

    /// <summary>
    /// The reader given to ForEach covers just one element, so its stream length is the element's
    /// length. Reading removes nothing.
    /// </summary>
    private static List<byte[]> ReadAll(BinaryQueue queue)
    {
        var items = new List<byte[]>();
        queue.ForEach(r => items.Add(r.ReadBytes((int)r.BaseStream.Length)));
        return items;
    }

    [Fact]
    public void A_new_file_is_a_header_and_an_empty_data_area_and_the_first_add_lands_behind_it()
    {
        using var queue = new BinaryQueue(true, FilePath);
        Assert.False(File.Exists(FilePath));
        queue.Initialize();
        Assert.Equal(40 + 102400, new FileInfo(FilePath).Length);
        Assert.Equal([102400, 40, 40, 40, 0], Header(FilePath));

        queue.Add([7, 1, 2]);
        // Three bytes plus a four-byte length take 7 bytes, so the write position moves from 40 to
        // 47. The length sits at 40 and the data at 44.
        Assert.Equal([102400, 40, 47, 47, 1], Header(FilePath));
        var bytes = File.ReadAllBytes(FilePath);
        Assert.Equal(3, BitConverter.ToInt32(bytes, 40));
        Assert.Equal(7, bytes[44]);
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void Elements_wrap_round_the_ring_grow_it_and_come_back_in_order_across_reopening()
    {
        var element = new byte[30000];
        using (var queue = new BinaryQueue(true, FilePath))
        {
            queue.Initialize();
            for (var i = 0; i < 3; i++)
                queue.Add(Fill(element, i));
            // Each element takes 30,004 bytes, so this frees 40 up to 60,048. After the wrap the
            // next write position is 30,044; one more element would end at 60,048, exactly where
            // the oldest begins, and another has no room.
            queue.Dequeue(2);
            queue.Add(Fill(element, 3)); // tail of 12 388 bytes is too short: wraps to 40
            Assert.True(queue.Ringed);
            Assert.Equal(40 + 30004, Header(FilePath)[3]);
            Assert.Equal([2, 3], ReadAll(queue).Select(b => (int)b[0]));

            queue.Add(Fill(element, 4));
            queue.Add(Fill(element, 5)); // no room left: the file doubles and the wrapped part moves behind
            Assert.False(queue.Ringed);
            Assert.Equal(204800, Header(FilePath)[0]);
        }
        using (var reopened = new BinaryQueue(true, FilePath))
        {
            reopened.Initialize();
            Assert.Equal([2, 3, 4, 5], ReadAll(reopened).Select(b => (int)b[0]));
            reopened.Dequeue(4);
            Assert.Equal(0, reopened.ElementCount);
            // Emptying the queue does not move its start back to 40.
            Assert.NotEqual(40, Header(FilePath)[1]);
        }
    }

    [Fact]
    public void An_element_larger_than_one_doubling_grows_the_file_until_it_fits()
    {
        using var queue = new BinaryQueue(true, FilePath);
        queue.Initialize();
        queue.Add([1]);
        var big = Fill(new byte[500_000], 9);
        queue.Add(big);
        // The new element needs 500,004 bytes: 204,800 and 409,600 are too small, so three
        // doublings give 819,200.
        Assert.Equal(819200, Header(FilePath)[0]);
        Assert.Equal(new long[] { 1, 500_000 }, ReadAll(queue).Select(b => (long)b.Length));
    }

    [Fact]
    public void Dequeue_refuses_bad_counts_before_changing_anything()
    {
        using var queue = new BinaryQueue(true, FilePath);
        queue.Initialize();
        queue.Add([1]);
        var before = Header(FilePath);
        var tooMany = Assert.Throws<ArgumentOutOfRangeException>(() => queue.Dequeue(2));
        Assert.StartsWith("You tried to dequeue more items than are in the binary queue.", tooMany.Message);
        var negative = Assert.Throws<ArgumentException>(() => queue.Dequeue(-1));
        Assert.Equal("You tried to dequeue negative number of events. This is not allowed.", negative.Message);
        Assert.Equal(before, Header(FilePath));
        // Zero is allowed and removes nothing; only the debug text records it.
        queue.Dequeue(0);
        Assert.EndsWith(" dequeueCount: 0", queue.DequeueDebugData);
        Assert.Equal(1, queue.ElementCount);
    }

    /// <summary>
    /// Fills a clone, so the shared buffer stays untouched and the first byte of an element tells
    /// which one it is.
    /// </summary>
    private static byte[] Fill(byte[] buffer, int value)
    {
        var copy = (byte[])buffer.Clone();
        Array.Fill(copy, (byte)value);
        return copy;
    }
}
