/*
 * Checks GridColumn against a plain array that holds the same elements by slot. Each step adds to
 * or removes from both, and AssertSame then compares the ways of reading the column. Layer z and
 * stack index w choose the slot, and the lowest occupied slot is the top. The random seed is
 * fixed, so a failing step can be repeated.
 */
using Tiles.Core;
using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class GridColumnTests
{
    [Fact]
    public void Random_adds_and_removes_read_back_as_a_plain_slot_array_would()
    {
        var random = new Random(11);
        var column = new GridColumn<Element>();
        var slots = new Element?[GridColumn<Element>.SlotCount];
        for (var step = 0; step < 4000; step++)
        {
            var z = random.Next(Constants.MaxLayersCount);
            var w = random.Next(Constants.MaxTilesInStack);
            var slot = GridColumn<Element>.GetElementColumnIndex(z, w);
            // Fill more than empty, so columns get deep, then drain now and then.
            if (slots[slot] is null && random.Next(step % 500 < 350 ? 3 : 1) > 0)
            {
                // The element must carry the same z and w that gave the slot: Add is not told the
                // slot and can only take it from the position.
                var element = new Element(new Vector4Int(0, 0, z, w));
                column.Add(element);
                slots[slot] = element;
            }
            else
            {
                // Reached for a filled slot, for about one empty slot in three during the first
                // 350 steps of each 500, and for all slots in the last 150, where Next(1) can only
                // give 0. RemoveAt is thus also called on empty slots and must leave them as they
                // are.
                column.RemoveAt(slot);
                slots[slot] = null;
            }
            AssertSame(slots, column);
        }
        column.Reset();
        AssertSame(new Element?[GridColumn<Element>.SlotCount], column);
    }

    [Fact]
    public void A_slot_outside_the_column_is_refused()
    {
        var column = new GridColumn<Element>();
        // SlotCount is the first index past the end and -1 the last one before the start.
        Assert.Throws<ArgumentOutOfRangeException>(() => column[GridColumn<Element>.SlotCount]);
        Assert.Throws<ArgumentOutOfRangeException>(() => column.RemoveAt(-1));
    }

    private static void AssertSame(Element?[] slots, GridColumn<Element> column)
    {
        var occupied = slots.Where(e => e is not null).ToList();
        for (var i = 0; i < slots.Length; i++)
            Assert.Same(slots[i], column[i]);
        Assert.Equal(occupied.Count == 0, column.IsEmpty);
        Assert.Same(occupied.FirstOrDefault(), column.TopElement);
        Assert.Same(occupied.LastOrDefault(), column.BottomElement);
        // The ranges start and stop inside the column as well as at its ends. SlotCount has to be
        // at least 130, or the array slices throw. The upper bound is exclusive, in CountBefore
        // too.
        foreach (var (from, to) in new[] { (0, GridColumn<Element>.SlotCount), (0, 100), (60, 130), (130, GridColumn<Element>.SlotCount) })
        {
            Assert.Equal(slots[from..to].Where(e => e is not null), column.Occupied(from, to));
            Assert.Equal(slots[..to].Count(e => e is not null), column.CountBefore(to));
        }
    }

    private sealed class Element(Vector4Int position) : IGridElement
    {
        public Vector4Int Position { get; } = position;

        public int Width => 1;

        public int Height => 1;

        public bool HasElementAbove { get; set; }

        public IReadOnlyList<Vector2Int> Coverage => [new(Position.x, Position.y)];
    }
}
