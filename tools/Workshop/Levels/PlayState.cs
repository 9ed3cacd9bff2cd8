namespace Workshop.Levels;

/// <summary>A position in play: which tiles are gone, how many still lie on each tile, and the hand's count per icon.</summary>
public sealed class PlayState
{
    public const int HandCapacity = 7;

    private readonly DealModel model;
    private readonly int[] blockers;
    private readonly bool[] removed;
    private readonly Dictionary<int, int> hand = [];

    public PlayState(DealModel model)
    {
        this.model = model;
        blockers = [.. model.CoveredBy.Select(c => c.Length)];
        removed = new bool[model.Count];
        Remaining = model.Count;
    }

    public int Remaining { get; private set; }

    public int HandSize { get; private set; }

    public ulong Hash { get; private set; }

    public bool IsWon => Remaining == 0 && HandSize == 0;

    public int InHand(int icon) => hand.GetValueOrDefault(icon);

    public bool IsRemoved(int tile) => removed[tile];

    public bool IsFree(int tile) => !removed[tile] && blockers[tile] == 0;

    /// <summary>A tap the game accepts: the tile is free, and so is its partner when it has one.</summary>
    public bool CanTap(int tile) => IsFree(tile) && (model.Partner[tile] < 0 || IsFree(model.Partner[tile]));

    /// <summary>Whether the hand stays below its capacity after the tap and any matches it makes.</summary>
    public bool IsSafe(int tile)
    {
        var icon = model.Icons[tile];
        var partner = model.Partner[tile];
        if (partner < 0)
            return InHand(icon) == 2 || HandSize + 1 < HandCapacity;
        var other = model.Icons[partner];
        var size = HandSize;
        var counts = new Dictionary<int, int> { [icon] = InHand(icon) };
        counts[other] = InHand(other);
        foreach (var i in new[] { icon, other })
        {
            counts[i]++;
            size++;
            if (counts[i] == 3)
            {
                counts[i] = 0;
                size -= 3;
            }
        }
        return size < HandCapacity;
    }

    /// <summary>The tiles a tap moves: the tile, then its partner.</summary>
    public IEnumerable<int> Moved(int tile)
    {
        yield return tile;
        if (model.Partner[tile] >= 0)
            yield return model.Partner[tile];
    }

    public void Tap(int tile)
    {
        foreach (var t in Moved(tile).ToList())
            Take(t);
    }

    public void Untap(int tile)
    {
        foreach (var t in Moved(tile).Reverse().ToList())
            Return(t);
    }

    private void Take(int t)
    {
        removed[t] = true;
        Remaining--;
        Hash ^= Zobrist(t);
        foreach (var below in model.Covers[t])
            blockers[below]--;
        var icon = model.Icons[t];
        var count = InHand(icon) + 1;
        if (count == 3)
        {
            hand[icon] = 0;
            HandSize -= 2;
        }
        else
        {
            hand[icon] = count;
            HandSize++;
        }
    }

    private void Return(int t)
    {
        removed[t] = false;
        Remaining++;
        Hash ^= Zobrist(t);
        foreach (var below in model.Covers[t])
            blockers[below]++;
        var icon = model.Icons[t];
        var count = InHand(icon);
        if (count == 0)
        {
            hand[icon] = 2;
            HandSize += 2;
        }
        else
        {
            hand[icon] = count - 1;
            HandSize--;
        }
    }

    private static ulong Zobrist(int t)
    {
        var z = (ulong)(t + 1) * 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
