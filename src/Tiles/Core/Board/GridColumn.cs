using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

/// <summary>
/// One grid square through every layer and depth: 180 slots, slot (14 − z)·12 + w, so a lower slot lies higher.
/// </summary>
public sealed class GridColumn<T> where T : class, IGridElement
{
    public const int SlotCount = Constants.MaxLayersCount * Constants.MaxTilesInStack;

    private const int FirstCapacity = 4;

    // A column holds a few elements of its 180 slots, so only those are kept, in slot order: a slot's element sits
    // at the count of occupied slots before it. A full slot array per column cost a large level megabytes.
    private T?[] elements = [];

    // One bit per occupied slot, so the top, the bottom and the elements above a layer are found without a scan.
    private ulong bits0;
    private ulong bits1;
    private ulong bits2;

    public T? TopElement { get; private set; }

    public T? BottomElement
    {
        get
        {
            var count = Count;
            return count == 0 ? null : elements[count - 1];
        }
    }

    public bool IsEmpty => (bits0 | bits1 | bits2) == 0;

    public T? this[int i]
    {
        get => HasBit(i) ? elements[CountBefore(i)] : null;
        set
        {
            if (value is null)
                RemoveAt(i);
            else
                Add(value);
        }
    }

    public static int GetElementColumnIndex(int z, int w) => w - 12 * z + 168;

    public static bool IsInRange(int z, int w) => z is >= 0 and < Constants.MaxLayersCount && w is >= 0 and < Constants.MaxTilesInStack;

    public void Add(T element)
    {
        var p = element.Position;
        var i = GetElementColumnIndex(p.z, p.w);
        var at = CountBefore(i);
        if (!HasBit(i))
        {
            var count = Count;
            if (count == elements.Length)
                Array.Resize(ref elements, Math.Max(FirstCapacity, count * 2));
            Array.Copy(elements, at, elements, at + 1, count - at);
            SetBit(i, true);
        }
        elements[at] = element;
        if (TopElement is null || p.z > TopElement.Position.z || (p.z == TopElement.Position.z && p.w < TopElement.Position.w))
            TopElement = element;
    }

    public void RemoveAt(int i)
    {
        if (!HasBit(i))
            return;
        var at = CountBefore(i);
        var removed = elements[at]!;
        var count = Count;
        Array.Copy(elements, at + 1, elements, at, count - at - 1);
        elements[count - 1] = null;
        SetBit(i, false);
        if (TopElement is not null && TopElement.Position == removed.Position)
            TopElement = IsEmpty ? null : elements[0];
    }

    public void Reset()
    {
        elements = [];
        bits0 = bits1 = bits2 = 0;
        TopElement = null;
    }

    /// <summary>Occupied slots from <paramref name="from"/> (inclusive) to <paramref name="to"/> (exclusive), highest first.</summary>
    public IEnumerable<T> Occupied(int from, int to)
    {
        for (var i = NextOccupied(from, to); i >= 0; i = NextOccupied(i + 1, to))
            yield return elements[CountBefore(i)]!;
    }

    /// <summary>How many elements lie in the slots before <paramref name="to"/>: those of the layers above a given layer.</summary>
    public int CountBefore(int to)
    {
        var count = 0;
        count += BitOperations.PopCount(Mask(bits0, 0, to));
        count += BitOperations.PopCount(Mask(bits1, 64, to));
        count += BitOperations.PopCount(Mask(bits2, 128, to));
        return count;
    }

    private static ulong Mask(ulong bits, int offset, int to)
    {
        var n = to - offset;
        if (n <= 0)
            return 0;
        return n >= 64 ? bits : bits & ((1UL << n) - 1);
    }

    private int NextOccupied(int from, int to)
    {
        for (var word = from >> 6; word < 3; word++)
        {
            var bits = word switch { 0 => bits0, 1 => bits1, _ => bits2 };
            var start = word << 6;
            if (from > start)
                bits &= ~0UL << (from - start);
            if (bits == 0)
                continue;
            var i = start + BitOperations.TrailingZeroCount(bits);
            return i < to ? i : -1;
        }
        return -1;
    }

    private int Count => BitOperations.PopCount(bits0) + BitOperations.PopCount(bits1) + BitOperations.PopCount(bits2);

    private bool HasBit(int i)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)i, (uint)SlotCount, nameof(i));
        var bits = (i >> 6) switch { 0 => bits0, 1 => bits1, _ => bits2 };
        return (bits & (1UL << (i & 63))) != 0;
    }

    private void SetBit(int i, bool on)
    {
        var bit = 1UL << (i & 63);
        switch (i >> 6)
        {
            case 0: bits0 = on ? bits0 | bit : bits0 & ~bit; break;
            case 1: bits1 = on ? bits1 | bit : bits1 & ~bit; break;
            default: bits2 = on ? bits2 | bit : bits2 & ~bit; break;
        }
    }
}
