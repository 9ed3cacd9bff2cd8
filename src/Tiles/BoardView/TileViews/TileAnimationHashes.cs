/*
 * Holds the integer hashes by which the tile view addresses animator parameters and states, and
 * answers which state a given hash stands for. Triggers and states are kept apart although some
 * share a name: equal strings hash to equal values, so the Undo trigger and the Undo state are the
 * same number used in two roles.
 */
namespace Tiles.BoardView.TileViews;

/// <summary>The tile body's animator names, hashed once.</summary>
public static class TileAnimationHashes
{
    public static readonly int ConnectionDirection = Animator.StringToHash("ConnectionDirection");
    public static readonly int BreakConnectionWaiter = Animator.StringToHash("BreakConnectionWaiter");
    public static readonly int IsConnected = Animator.StringToHash("IsConnected");
    public static readonly int IsPressedDown = Animator.StringToHash("IsPressedDown");

    public static readonly int MoveToHandTrigger = Animator.StringToHash("MoveToHand");
    public static readonly int UndoTrigger = Animator.StringToHash("Undo");
    public static readonly int MagicTrigger = Animator.StringToHash("Magic");
    public static readonly int ShuffleTrigger = Animator.StringToHash("Shuffle");
    public static readonly int MatchedTrigger = Animator.StringToHash("Matched");

    public static readonly int MoveToHandState = Animator.StringToHash("MoveToHand");
    public static readonly int MagicMoveToHandState = Animator.StringToHash("MagicMoveToHand");
    public static readonly int MatchedState = Animator.StringToHash("Matched");
    public static readonly int UndoState = Animator.StringToHash("Undo");
    public static readonly int ShuffleState = Animator.StringToHash("Shuffle");
    public static readonly int IdleState = Animator.StringToHash("Idle");

    /// <summary>
    /// Two states count as a flight to the hand, the plain one and the magic-match one, so callers
    /// need not tell them apart.
    /// </summary>
    public static bool IsHashMoveToHandState(int hash) => hash == MoveToHandState || hash == MagicMoveToHandState;

    public static bool IsHashUndoState(int hash) => hash == UndoState;

    public static bool IsHashShuffleState(int hash) => hash == ShuffleState;

    public static bool IsHashMatchedState(int hash) => hash == MatchedState;

    /// <summary>
    /// Maps a power-up's trigger to the state it leads to. The names may differ: Magic leads to
    /// MagicMoveToHand, while Undo and Shuffle keep theirs. Any other trigger, MoveToHand included,
    /// gives 0.
    /// </summary>
    public static int GetStateByPowerupTrigger(int trigger)
    {
        if (trigger == MagicTrigger)
            return MagicMoveToHandState;
        if (trigger == UndoTrigger)
            return UndoState;
        if (trigger == ShuffleTrigger)
            return ShuffleState;
        return 0;
    }
}
