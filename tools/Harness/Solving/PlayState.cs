/*
 * Keeps one mutable position that a search moves forward with Tap and back with Untap, so it needs
 * no copy per move. Take and Return change the removed flags, blocker counts, hand and hash
 * together, which keeps them in agreement. Tap checks nothing itself, so the caller must ask
 * CanTap and IsSafe first.
 */
namespace Harness.Solving;

/// <summary>A position in play: which tiles are gone, how many still lie on each tile, and the hand's count per icon.</summary>
public sealed class PlayState
{
    public const int HandCapacity = 7;

    private readonly DealModel model;
    private readonly int[] blockers;
    private readonly bool[] removed;
    /// <summary>
    /// Holds 0 to 2 per icon, since a third tile clears the set; HandSize is the sum of these
    /// counts.
    /// </summary>
    private readonly int[] hand;

    public PlayState(DealModel model)
    {
        this.model = model;
        // Counts start from CoveredBy but change through Covers, so the two tables must mirror
        // each other or tiles come free at the wrong time.
        blockers = [.. model.CoveredBy.Select(c => c.Length)];
        removed = new bool[model.Count];
        hand = new int[model.Kinds];
        Remaining = model.Count;
    }

    public int Remaining { get; private set; }

    public int HandSize { get; private set; }

    /// <summary>
    /// Depends only on which tiles are gone, not on their order. The hand follows from that same
    /// set, so Solver can treat equal hashes as one position.
    /// </summary>
    public ulong Hash { get; private set; }

    public bool IsWon => Remaining == 0 && HandSize == 0;

    public int InHand(int icon) => hand[icon];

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
            return hand[icon] == 2 || HandSize + 1 < HandCapacity;
        var other = model.Icons[partner];
        // With 6 in hand, one of them this icon, a same-icon pair gives 6 + 2 - 3 = 5 and is safe;
        // with 5 in hand and no match it gives 7 and is not.
        var size = HandSize + 2;
        if (icon == other)
            size -= hand[icon] >= 1 ? 3 : 0;
        else
            size -= (hand[icon] == 2 ? 3 : 0) + (hand[other] == 2 ? 3 : 0);
        return size < HandCapacity;
    }

    public void Tap(int tile)
    {
        Take(tile);
        if (model.Partner[tile] >= 0)
            Take(model.Partner[tile]);
    }

    public void Untap(int tile)
    {
        if (model.Partner[tile] >= 0)
            Return(model.Partner[tile]);
        Return(tile);
    }

    private void Take(int t)
    {
        removed[t] = true;
        Remaining--;
        Hash ^= Zobrist(t);
        foreach (var below in model.Covers[t])
            blockers[below]--;
        var icon = model.Icons[t];
        if (hand[icon] == 2)
        {
            hand[icon] = 0;
            HandSize -= 2;
        }
        else
        {
            hand[icon]++;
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
        // A count of 0 means the take completed a triple, so the two tiles it cleared come back.
        if (hand[icon] == 0)
        {
            hand[icon] = 2;
            HandSize += 2;
        }
        else
        {
            hand[icon]--;
            HandSize--;
        }
    }

    private static ulong Zobrist(int t)
    {
        // Without the + 1, tile 0 would hash to 0 and taking it would leave Hash unchanged.
        var z = (ulong)(t + 1) * 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
