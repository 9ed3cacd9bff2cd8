/*
 * Holds the mutable state of one tile and derives from it whether the tile can be picked, seen and
 * shown bright. Setters raise events after storing the new value, and a change of cover or
 * brightness also runs AdjustBrightness, which keeps a connected partner in step. Selection
 * combines cover, state, stack position and the vetoes of the attached behaviours. Visibility is
 * tracked separately, in a 4 × 4 mask of cover counts that is filled by UpdateVisibilityMask and
 * then reduced as covering tiles go.
 */
using Tiles.Core.Connected;

namespace Tiles.Core.Tiles;

/// <summary>One square piece of a level: where it lies, its icon, its state, its cover and its behaviours.</summary>
public sealed class Tile : IGridElement
{
    public const int MaskSize = 4;

    private readonly List<ITileBehavior> tileBehaviors = [];
    private readonly HashSet<string> blockReasons = new(StringComparer.Ordinal);
    private readonly IMovesCounter movesCounter;
    /// <summary>
    /// Filled once by BuildCoverage, from the position and size given to the constructor.
    /// </summary>
    private readonly Vector2Int[] coverage = new Vector2Int[16];
    private readonly byte[,] visibilityMask = new byte[MaskSize, MaskSize];
    private int tileIcon;
    private bool isMovedByMagicMatch;
    private bool isVisible = true;
    private TileBrightness tileBrightness;
    private bool hasElementAbove;
    private TileStates state = TileStates.OnBoard;
    private bool isTopTileOnStack = true;
    /// <summary>
    /// The move count when the last cover went, or -1 if that has not happened. Uncovered at move
    /// 5, HadTilesAboveLastMove holds while the count is 5 and ends at 6.
    /// </summary>
    private int hadTilesAboveAtTurn = -1;
    /// <summary>
    /// Set while the partner is being updated, so that its write back does not start another round.
    /// </summary>
    private bool adjustingBrightness;

    private Action<Tile>? hasElementAboveChanged;
    private Action<Tile>? stateChanged;
    private Action<Tile>? collectedByDestruction;

    public Tile(Vector4Int position, int tileIcon, char tileType, IMovesCounter movesCounter, int width, int height)
    {
        this.movesCounter = movesCounter;
        Position = position;
        TileIcon = tileIcon;
        TileType = tileType;
        Width = width;
        Height = height;
        // Needs Position, Width and Height, so it comes last.
        BuildCoverage();
    }

    public event Action<Tile> HasElementAboveChanged { add => hasElementAboveChanged += value; remove => hasElementAboveChanged -= value; }

    public event Action<Tile> StateChanged { add => stateChanged += value; remove => stateChanged -= value; }

    public event Action<Tile>? TileBrightnessChanged;

    public event Action<Tile, bool>? IconChanged;

    public event Action? IsTopTileOnStackChanged;

    public event Action<Tile> CollectedByDestruction { add => collectedByDestruction += value; remove => collectedByDestruction -= value; }

    public event Action<Tile>? TileReset;

    public event Action<ITileBehavior>? TileBehaviorAdded;

    public event Action<ITileBehavior>? TileBehaviorRemoved;

    public bool AnimateTileIconChange { get; set; } = true;

    public char TileType { get; set; }

    public Vector4Int Position { get; set; }

    public int Width { get; }

    public int Height { get; }

    public IReadOnlyList<Vector2Int> Coverage => coverage;

    public bool MoveImmediate { get; set; }

    public bool AffectsLevelBoundingBox { get; set; } = true;

    public IReadOnlyList<ITileBehavior> Behaviors => tileBehaviors;

    public int TileIcon
    {
        get => tileIcon;
        set
        {
            if (tileIcon == value)
                return;
            tileIcon = value;
            // Listeners also learn whether to animate, as AnimateTileIconChange stands at this
            // moment.
            IconChanged?.Invoke(this, AnimateTileIconChange);
        }
    }

    public TileStates State
    {
        get => state;
        set
        {
            if (state == value)
                return;
            state = value;
            stateChanged?.Invoke(this);
            // Cleared after the listeners have run: they can still read it, and it applies to one
            // state change only.
            MoveImmediate = false;
        }
    }

    public bool IsOnBoard => state == TileStates.OnBoard;

    public bool HasElementAbove
    {
        get => hasElementAbove;
        set
        {
            if (hasElementAbove == value)
                return;
            // Only the step from covered to uncovered is stamped; being covered again leaves the
            // old stamp.
            if (hasElementAbove && !value)
                hadTilesAboveAtTurn = movesCounter.MovesCount;
            hasElementAbove = value;
            // Runs after the field is stored, because IsSelectable reads it, and before the event,
            // so listeners see the new brightness.
            AdjustBrightness();
            hasElementAboveChanged?.Invoke(this);
        }
    }

    /// <summary>No counted move has happened since the tile lost its last cover.</summary>
    public bool HadTilesAboveLastMove => hadTilesAboveAtTurn >= 0 && hadTilesAboveAtTurn >= movesCounter.MovesCount;

    /// <summary>
    /// Notifies on each assignment, even when the value stays the same.
    /// </summary>
    public bool IsTopTileOnStack
    {
        get => isTopTileOnStack;
        set
        {
            isTopTileOnStack = value;
            IsTopTileOnStackChanged?.Invoke();
        }
    }

    /// <summary>
    /// Needs both an open cell in the mask and the top place on its stack.
    /// </summary>
    public bool IsVisible => isVisible && isTopTileOnStack;

    public bool IsInteractionBlocked => blockReasons.Count > 0;

    /// <summary>What holds this tile's input now, for a report of why it cannot be tapped.</summary>
    public IReadOnlyCollection<string> BlockReasons => blockReasons;

    public TileBrightness TileBrightness
    {
        get => tileBrightness;
        set
        {
            if (tileBrightness == value)
                return;
            tileBrightness = value;
            // Default and Blocked are only requests: the adjustment recomputes them, so Default on
            // a covered tile ends as Blocked. Darkened and Highlighted are kept as assigned.
            AdjustBrightness();
            TileBrightnessChanged?.Invoke(this);
        }
    }

    public bool IsMovedByMagicMatch
    {
        get => isMovedByMagicMatch;
        set
        {
            // The flag is stored before the brightness, since it stops AdjustBrightness from
            // turning a covered tile back to Blocked.
            isMovedByMagicMatch = value;
            if (value)
                TileBrightness = TileBrightness.Default;
        }
    }

    /// <summary>
    /// Reasons form a set: blocking twice with one reason takes one Unblock, while different
    /// reasons must each be lifted.
    /// </summary>
    public void Block(string reason) => blockReasons.Add(reason);

    public void Unblock(string reason) => blockReasons.Remove(reason);

    /// <summary>
    /// Position.w, the depth within the stack, is left out of the comparison.
    /// </summary>
    public bool IsOnSameStackAs(Tile other) => Position.x == other.Position.x && Position.y == other.Position.y && Position.z == other.Position.z;

    /// <summary>
    /// The weaker test: a behaviour may let a tile look selectable here and still refuse it in
    /// IsSelectable.
    /// </summary>
    public bool IsVisuallySelectable()
    {
        if (hasElementAbove || state != TileStates.OnBoard || !isTopTileOnStack)
            return false;
        foreach (var behavior in tileBehaviors)
            if (!behavior.TileVisualSelectabilityAllowed)
                return false;
        return true;
    }

    /// <summary>
    /// Block reasons are not consulted; IsInteractionBlocked reports those.
    /// </summary>
    public bool IsSelectable()
    {
        if (!IsVisuallySelectable())
            return false;
        foreach (var behavior in tileBehaviors)
            if (!behavior.TileSelectabilityAllowed)
                return false;
        return true;
    }

    /// <summary>
    /// With several matches the one added first wins; T may also be a base type or interface.
    /// </summary>
    public T? GetBehaviour<T>() where T : class, ITileBehavior
    {
        foreach (var behavior in tileBehaviors)
            if (behavior is T found)
                return found;
        return null;
    }

    public bool HasBehavior<T>() where T : class, ITileBehavior => GetBehaviour<T>() is not null;

    /// <summary>
    /// Does not set the behaviour's Tile or look for duplicates; both are up to the caller.
    /// </summary>
    public void AddBehavior(ITileBehavior behavior)
    {
        tileBehaviors.Add(behavior);
        TileBehaviorAdded?.Invoke(behavior);
    }

    public void RemoveBehavior(ITileBehavior behavior)
    {
        tileBehaviors.Remove(behavior);
        TileBehaviorRemoved?.Invoke(behavior);
    }

    public void InvokeCollectedByDestruction() => collectedByDestruction?.Invoke(this);

    /// <summary>How many tiles of higher layers cover each of the tile's squares.</summary>
    public byte GetMaskCell(int dx, int dy) => visibilityMask[dx, dy];

    /// <summary>Copies the mask in, so callers may reuse their buffer.</summary>
    public void UpdateVisibilityMask(byte[,] mask)
    {
        // Copies all 16 cells, so a smaller mask makes Array.Copy throw.
        Array.Copy(mask, visibilityMask, visibilityMask.Length);
        isVisible = AnyCellOpen();
    }

    public void RemoveTileFromVisibilityMask(Tile tile)
    {
        // Losing a cover cannot hide a tile that is already visible.
        if (isVisible)
            return;
        var removed = new byte[MaskSize, MaskSize];
        // Maps the leaving tile's squares onto this tile's own cells, relative to Position.
        Board.TileVisibility.ConvertCoverageToVisibilityMask(tile.Coverage, Position, removed);
        for (var i = 0; i < MaskSize; i++)
            for (var j = 0; j < MaskSize; j++)
                visibilityMask[i, j] = (byte)Math.Max(0, visibilityMask[i, j] - removed[i, j]);
        isVisible = AnyCellOpen();
    }

    /// <summary>
    /// Drops the subscribers of three events and the per-game marks; icon, state, position and
    /// behaviours keep their values. TileReset keeps its subscribers and fires last, when the
    /// clearing is done.
    /// </summary>
    public void Reset()
    {
        hasElementAboveChanged = null;
        collectedByDestruction = null;
        stateChanged = null;
        isMovedByMagicMatch = false;
        hadTilesAboveAtTurn = -1;
        blockReasons.Clear();
        Array.Clear(visibilityMask);
        TileReset?.Invoke(this);
    }

    public override string ToString() =>
        $"Tile icon {tileIcon} at {Position} with StackDepth {Position.w} IsSelectable: {IsSelectable()} State: {state} HasTilesAbove: {hasElementAbove}";

    /// <summary>
    /// One cell with a count of 0 is enough to make the tile visible.
    /// </summary>
    private bool AnyCellOpen()
    {
        foreach (var cell in visibilityMask)
            if (cell == 0)
                return true;
        return false;
    }

    /// <summary>
    /// Chooses between Default and Blocked. A connected tile is Default on the board only if both
    /// halves are selectable, so covering one half dims the pair.
    /// </summary>
    private void AdjustBrightness()
    {
        // Darkened, Highlighted and magic-match moves override the cover; assigning Default or
        // Blocked through the property ends the first two.
        if (adjustingBrightness || isMovedByMagicMatch || tileBrightness is TileBrightness.Darkened or TileBrightness.Highlighted)
            return;
        var linked = ConnectedTilesLinker.TryFindConnection(this, out var partner);
        TileBrightness brightness;
        if (!isTopTileOnStack)
            brightness = TileBrightness.Blocked;
        else if (state != TileStates.OnBoard)
            brightness = TileBrightness.Default;
        else
            brightness = IsSelectable() && (!linked || partner!.IsSelectable()) ? TileBrightness.Default : TileBrightness.Blocked;
        // Writes the field, not the property, which would call this method again;
        // TileBrightnessChanged is therefore left to the property setter.
        tileBrightness = brightness;
        if (!linked)
            return;
        // The partner's own adjustment writes back to this tile; one pass is enough.
        adjustingBrightness = true;
        try
        {
            partner!.TileBrightness = brightness;
        }
        finally
        {
            adjustingBrightness = false;
        }
    }

    /// <summary>
    /// Lists squares column by column, at most 16: a 4 × 4 tile at (8, 4) runs from (8, 4), (8, 5)
    /// to (11, 7).
    /// </summary>
    private void BuildCoverage()
    {
        var k = 0;
        for (var i = 0; i < Width && k < coverage.Length; i++)
            for (var j = 0; j < Height && k < coverage.Length; j++)
                coverage[k++] = new Vector2Int(Position.x + i, Position.y + j);
    }
}
