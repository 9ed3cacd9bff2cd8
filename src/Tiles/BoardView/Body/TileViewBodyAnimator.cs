/*
 * Runs a tile body's flights on two tracks: a tween moves, scales and turns the transform while
 * the Animator plays a matching state. Completion is mostly told by the Animator: leaving a state
 * on layer 0 is remembered, and the next state entered picks the event to raise from the one that
 * was left. The hand rearrange and the immediate move to the hand bypass the Animator and raise
 * their events themselves. Initialize binds the tile and its scales before any flight; Reset stops
 * everything and drops all event subscribers, so an owner subscribes again before the next use.
 * Entering idle switches the Animator off, and the parameter setters switch it on again.
 */
using Tiles.Aids.PowerUps;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Body;

/// <summary>
/// Moves, scales and turns a tile's body with one tween at a time and drives its state machine; reports the end of
/// each movement when the state machine leaves its state (the hand rearrange when its tween ends).
/// </summary>
public sealed class TileViewBodyAnimator : Behaviour
{
    /// <summary>
    /// Row count - 1 holds the centred offsets for that many tiles. With two tiles, index 0 takes
    /// -0.5 and hangs 110 units left of the middle, index 1 hangs 110 right.
    /// </summary>
    private static readonly float[][] MagicSlotPositions = [[0f], [-0.5f, 0.5f], [-1f, 0f, 1f]];

    /// <summary>How far in front of the camera the tiles of a magic move hang.</summary>
    private const float MagicHangCameraGap = 500f;

    private readonly Dictionary<int, Action> stateEnterHandlers = [];
    private Tween? tween;
    private Tile? tile;
    private PowerUpMagicMatch? powerUpMagicMatch;
    /// <summary>
    /// The state last left on layer 0; it counts only while hasPendingAnimatorStateChange is true.
    /// </summary>
    private int previousStateNameHash;
    /// <summary>
    /// Set by a state exit. An entry that finds it false raises no completion event, so the first
    /// state after a Reset does not report a landing.
    /// </summary>
    private bool hasPendingAnimatorStateChange;
    private Animator? animator;

    /// <summary>
    /// Raised on leaving a move-to-hand state for anything but an undo state, or at once by an
    /// immediate move. IsViewInHand is already true by then.
    /// </summary>
    public event Action? MoveToHandAnimationCompleted;

    public event Action? MoveToBoardAnimationCompleted;

    public event Action? MatchAnimationCompleted;

    /// <summary>
    /// Raised by the shuffle tween between its outward and return legs, not by the state machine.
    /// </summary>
    public event Action? MidShuffleAnimation;

    public event Action? ShuffleAnimationCompleted;

    public event Action? RearrangeAnimationCompleted;

    /// <summary>
    /// The rotation a tile rests at on the board; the shuffle turns relative to it and ends on it.
    /// </summary>
    public Quaternion BoardRotation { get; set; } = Quaternion.Identity;

    /// <summary>
    /// Turns true on landing, not at take-off, so it stays false while a tile flies from the board
    /// to the hand; an undo clears it at take-off.
    /// </summary>
    public bool IsViewInHand { get; private set; }

    public float ScaleCoefficientBoard { get; private set; } = 1f;

    public float ScaleCoefficientHand { get; private set; } = 1f;

    /// <summary>The hand tray's shrink: a tray that shrinks to fit more bays shrinks the tiles on it as much.</summary>
    public float HandScale { get; set; } = 1f;

    public TileAnimationsSettings AnimationsSettings { get; set; } = TileAnimationsSettings.Default;

    /// <summary>The centre the shuffle bursts away from; the board presenter's tiles parent sits there.</summary>
    public Vector3 ShuffleCenter { get; set; }

    public Animator Animator => animator ??= GetComponent<Animator>() ?? throw new InvalidOperationException("A tile body needs an animator");

    /// <summary>The one running tween of the body; a new one kills the old first.</summary>
    public Tween? Tween
    {
        get => tween;
        private set
        {
            // Two live tweens would write the same transform against each other, so the old one
            // dies before the new one is stored. Assigning null just stops the motion.
            tween?.Kill();
            tween = value;
        }
    }

    public void Initialize(Tile boundTile, PowerUpMagicMatch? magicMatch, float scaleCoefficientBoard, float scaleCoefficientHand)
    {
        tile = boundTile;
        powerUpMagicMatch = magicMatch;
        ScaleCoefficientBoard = scaleCoefficientBoard;
        ScaleCoefficientHand = scaleCoefficientHand;
        Transform.LocalScale = Vector3.One * scaleCoefficientBoard;
        SetWeight(1, 0f);
    }

    /// <summary>A new size on the board; a tile in the hand takes it when it goes back.</summary>
    public void SetBoardScale(float scale)
    {
        // Stored for a tile in the hand too, because the undo flight reads it as its end scale.
        ScaleCoefficientBoard = scale;
        if (!IsViewInHand)
            Transform.LocalScale = Vector3.One * scale;
    }

    public void Reset()
    {
        Tween = null;
        MoveToHandAnimationCompleted = null;
        MoveToBoardAnimationCompleted = null;
        MatchAnimationCompleted = null;
        MidShuffleAnimation = null;
        ShuffleAnimationCompleted = null;
        RearrangeAnimationCompleted = null;
        IsViewInHand = false;
        HandScale = 1f;
        // Idle may have switched the Animator off, so it is enabled before its parameters and
        // state are set back.
        Animator.Enabled = true;
        // A match started as the hand was hidden (a lost level's result screen) leaves its trigger pending.
        Animator.ResetParameters();
        Animator.Play(TileAnimationHashes.IdleState, 0);
        // Cleared after the Play call, so an exit raised inside that call leaves nothing pending.
        hasPendingAnimatorStateChange = false;
        previousStateNameHash = 0;
        stateEnterHandlers.Clear();
        if (Transform.Find(TileBodyAnimatorController.VisualPath) is { } visual)
        {
            visual.LocalScale = Vector3.One;
            visual.LocalPosition = Vector3.Zero;
            if (visual.GameObject.GetComponent<TileBodyRenderer>() is { } renderer)
                renderer.Alpha = 1f;
        }
        tile = null;
        powerUpMagicMatch = null;
    }

    public void PlayMoveToHandAnimation(Vector3 worldPosition, bool immediate)
    {
        if (immediate)
        {
            // No animator state is played on this path, so nothing would later set the flag or
            // raise the event; both happen here, the flag first so that listeners see it.
            Tween = null;
            Transform.Position = worldPosition;
            Transform.LocalScale = Vector3.One * HandScale;
            IsViewInHand = true;
            MoveToHandAnimationCompleted?.Invoke();
            return;
        }
        var s = AnimationsSettings;
        Tween = Tweens.Sequence()
            .Append(Transform.TweenPosition(worldPosition, s.MoveDuration).SetDelay(s.MoveDelay).SetEase(s.MoveEaseType))
            .Join(Transform.TweenScale(ScaleCoefficientHand * HandScale, s.MoveDuration).SetDelay(s.MoveDelay).SetEase(s.ScaleEaseType))
            .SetLink(GameObject);
        SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
        // Unforced, so the state machine's own transitions pick the moment. The completion event
        // waits for that state to be left, whatever the tween's length.
        SetAnimatorTrigger(TileAnimationHashes.MoveToHandTrigger, forced: false);
    }

    /// <summary>
    /// Leaves the Animator alone and raises its event from the tween's own completion, so a tile
    /// already in the hand can slide without a second landing being reported.
    /// </summary>
    public void PlayHandRearrangeAnimation(Vector3 worldPosition)
    {
        var s = AnimationsSettings;
        Tween = Tweens.Sequence()
            .Append(Transform.TweenPosition(worldPosition, s.MoveDuration).SetDelay(s.MoveDelay).SetEase(s.MoveEaseType))
            .Join(Transform.TweenScale(ScaleCoefficientHand * HandScale, s.MoveDuration).SetDelay(s.MoveDelay).SetEase(s.ScaleEaseType))
            .OnComplete(() => RearrangeAnimationCompleted?.Invoke())
            .SetLink(GameObject);
    }

    public void PlayUndoAnimation(Vector3 worldPosition)
    {
        IsViewInHand = false;
        var s = AnimationsSettings;
        Tween = Tweens.Sequence()
            .Append(Transform.TweenPosition(worldPosition, s.UndoDuration).SetDelay(s.UndoDelay).SetEase(s.UndoEaseType))
            .Join(Transform.TweenScale(ScaleCoefficientBoard, s.UndoDuration).SetDelay(s.UndoDelay).SetEase(s.ScaleEaseType))
            .SetLink(GameObject);
        // Forced, so the undo state cuts into a move to the hand still in flight; OnStateEntered
        // then recognises the pair and reports no landing.
        SetAnimatorTrigger(TileAnimationHashes.UndoTrigger, forced: true);
    }

    public void PlayMagicAnimation(Vector3 worldPosition)
    {
        SetAnimatorBool(TileAnimationHashes.IsPressedDown, false);
        SetAnimatorTrigger(TileAnimationHashes.MagicTrigger, forced: true);
        var slot = 0f;
        if (powerUpMagicMatch is { } power && tile is not null)
        {
            var index = power.TilesToMove.IndexOf(tile);
            var count = power.TilesToMove.Count;
            // A tile missing from the move, or a move of more than three tiles, keeps slot 0 and
            // hangs in the middle.
            if (index >= 0 && count is >= 1 and <= 3)
                slot = MagicSlotPositions[count - 1][index];
        }
        var s = AnimationsSettings;
        var d = s.MagicMoveDuration;
        // Staggers the lift from left to right: slots -1, 0 and 1 give 0, 0.06 and 0.12 seconds.
        // The same g is taken off the hanging interval, so the tiles still drop together; only
        // when 0.57 * d is below g does the clamp to zero break that.
        var g = (slot + 1) * 0.06f;
        var lift = MagicHangPoint(slot);
        var sequence = Tweens.Sequence()
            .Append(Transform.TweenPosition(lift, g + (0.25f * d)).SetEase(Ease.InOutQuad))
            .Join(Transform.TweenScale(1.6f, g + (0.3f * d)).SetEase(Ease.OutBack))
            .AppendInterval(MathF.Max(0f, (0.57f * d) - g))
            .Append(Transform.TweenPosition(worldPosition, 0.18f * d).SetEase(Ease.InCubic))
            .Join(Transform.TweenScale(HandScale, 0.18f * d).SetEase(Ease.InCubic))
            .SetDelay(s.MagicMoveDelay)
            .SetLink(GameObject);
        Tween = sequence;
    }

    /// <summary>
    /// Where a magic move hangs its tiles: 220 units apart, 180 below the middle of the view and pulled towards the
    /// camera. The move was laid out for a world whose origin is the middle of the view; here the origin is the
    /// canvas's bottom-left corner, so the point is taken from the camera, or the tiles hang below the window.
    /// Its depth of 8000 stays short of the camera, which stands only 3000 in front of the board.
    /// </summary>
    public static Vector3 MagicHangPoint(float slot)
    {
        // With no main camera the point falls back to the layout centred on the origin.
        if (Engine.Drawing.Camera.Main is not { } camera)
            return new Vector3(220 * slot, -180, -8000);
        var view = camera.Transform.Position;
        // Max keeps the tiles in front of the lens: for a camera at Z -3000 the limit is -2500,
        // which wins over -8000. Slot 0.5 with the camera at X 960 gives X 1070.
        return new Vector3(view.X + (220 * slot), view.Y - 180, MathF.Max(-8000, view.Z + MagicHangCameraGap));
    }

    public void PlayShuffleAnimation(Vector3 targetWorldPosition)
    {
        var s = AnimationsSettings;
        // Seeded by the tile object's identity, so the same tile bursts with the same strength on
        // each shuffle while the object lives.
        var seed = tile is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(tile);
        var strength = s.GetRandomShuffleStrength(new Random(seed));
        var q = Transform.Position - ShuffleCenter;
        // A tile on the centre has no direction; normalising a zero vector would give NaN, so it
        // is moved by ShuffleMinDistance alone.
        var n = q.Length() > 0.00001f ? Vector3.Normalize(q) : Vector3.Zero;
        // ShuffleCenter + q is the present position. The push runs along the line from the centre,
        // while ShuffleMinDistance is a plain vector added alike for each tile.
        var outward = ShuffleCenter + q + (strength * (n * s.ShuffleDistance)) + s.ShuffleMinDistance;
        var direction = s.ShuffleOrigin - q;
        var look = direction.Length() > 0.00001f ? LookRotation(Vector3.Normalize(direction)) : Quaternion.Identity;
        // Adds a turn about Y of -0.02 degrees per unit from the centre: a tile 500 to the right
        // turns by -10 degrees.
        var outwardRotation = look * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.02f * q.X * MathF.PI / 180f);
        Tween = Tweens.Sequence()
            .Append(Transform.TweenPosition(outward, s.ShuffleInDuration).SetDelay(s.ShuffleInDelay).SetEase(s.ShuffleInEaseType))
            .Join(Transform.TweenRotation(BoardRotation * outwardRotation, s.ShuffleInDuration).SetDelay(s.ShuffleInDelay).SetEase(s.ShuffleInEaseType))
            .AppendCallback(() => MidShuffleAnimation?.Invoke())
            .Append(Transform.TweenPosition(targetWorldPosition, s.ShuffleOutDuration).SetDelay(s.ShuffleOutDelay).SetEase(s.ShuffleOutEaseType))
            .Join(Transform.TweenRotation(BoardRotation, s.ShuffleOutDuration).SetDelay(s.ShuffleOutDelay).SetEase(s.ShuffleOutEaseType))
            .SetLink(GameObject);
        SetAnimatorTrigger(TileAnimationHashes.ShuffleTrigger, forced: true);
    }

    /// <summary>
    /// Index 0 starts at once and each later index waits one more interval, in scaled time and
    /// bound to this behaviour's Lifetime. The task ends when the trigger is set;
    /// MatchAnimationCompleted tells when the animation is over.
    /// </summary>
    public async Task PlayMatchAnimation(int index)
    {
        var milliseconds = Wait.ToMilliseconds(AnimationsSettings.MatchAnimationInterval * index);
        if (milliseconds > 0)
            await Wait.Delay(milliseconds, TimeKind.Scaled, Lifetime);
        SetAnimatorTrigger(TileAnimationHashes.MatchedTrigger, forced: false);
    }

    public void SetPosition(Vector3 worldPosition)
    {
        // A tween left running would overwrite the position on its next step.
        Tween = null;
        Transform.Position = worldPosition;
    }

    /// <summary>
    /// The callback runs once, at the next entry of that state, and takes the place of the
    /// completion event for that entry. A second registration for the same state replaces the
    /// first.
    /// </summary>
    public void SetHandlerWhenEnteredState(int stateHash, Action callback) => stateEnterHandlers[stateHash] = callback;

    public void SetAnimatorBool(int id, bool value)
    {
        Animator.Enabled = true;
        Animator.SetBool(id, value);
    }

    public void SetAnimatorInt(int id, int value)
    {
        Animator.Enabled = true;
        Animator.SetInteger(id, value);
    }

    public void SetAnimatorTrigger(int id, bool forced)
    {
        Animator.Enabled = true;
        // A forced trigger plays its state directly; a trigger with no state of its own yields 0
        // and is set the normal way.
        var state = forced ? TileAnimationHashes.GetStateByPowerupTrigger(id) : 0;
        if (state != 0)
            Animator.Play(state, 0);
        else
            Animator.SetTrigger(id);
    }

    public bool GetAnimatorBool(int id) => Animator.GetBool(id);

    public void SetWeight(int layerIndex, float weight)
    {
        // A layer index at or past the layer count is ignored, so Initialize may ask for layer 1
        // on an animator with one layer.
        if (layerIndex < Animator.LayerCount)
            Animator.SetLayerWeight(layerIndex, weight);
    }

    protected override void OnEnable()
    {
        Animator.StateEntered += OnAnimatorStateEntered;
        Animator.StateExited += OnAnimatorStateExited;
    }

    protected override void OnDisable()
    {
        Animator.StateEntered -= OnAnimatorStateEntered;
        Animator.StateExited -= OnAnimatorStateExited;
    }

    private void OnAnimatorStateEntered(AnimatorStateEvent e)
    {
        // Other layers are ignored, or their states would overwrite the remembered exit and raise
        // false completions.
        if (e.Layer == 0)
            OnStateEntered(e.State.ShortNameHash);
    }

    private void OnAnimatorStateExited(AnimatorStateEvent e)
    {
        if (e.Layer == 0)
            OnStateExited(e.State.ShortNameHash);
    }

    private void OnStateExited(int stateHash)
    {
        // Only remembered here: whether the flight landed or was cut depends on the state entered
        // next.
        previousStateNameHash = stateHash;
        hasPendingAnimatorStateChange = true;
    }

    private void OnStateEntered(int stateHash)
    {
        if (stateHash == TileAnimationHashes.IdleState)
            Animator.Enabled = false;
        // Removed before it is called, so the handler may register itself again for the same
        // state.
        if (stateEnterHandlers.Remove(stateHash, out var handler))
        {
            handler();
            return;
        }
        if (!hasPendingAnimatorStateChange)
            return;
        var previous = previousStateNameHash;
        if (IsFlightTakenBack(previous, stateHash))
        {
            // An undo mid-flight, or a tap on a tile still flying back: the cut flight never landed.
            hasPendingAnimatorStateChange = false;
            return;
        }
        if (TileAnimationHashes.IsHashMoveToHandState(previous))
        {
            IsViewInHand = true;
            MoveToHandAnimationCompleted?.Invoke();
        }
        else if (TileAnimationHashes.IsHashUndoState(previous))
            MoveToBoardAnimationCompleted?.Invoke();
        else if (TileAnimationHashes.IsHashShuffleState(previous))
            ShuffleAnimationCompleted?.Invoke();
        else if (TileAnimationHashes.IsHashMatchedState(previous))
            MatchAnimationCompleted?.Invoke();
        else
            hasPendingAnimatorStateChange = false;
    }

    /// <summary>
    /// True for move-to-hand followed by undo, and for undo followed by move-to-hand. Move-to-hand
    /// followed by idle is false and counts as a landing.
    /// </summary>
    private static bool IsFlightTakenBack(int previous, int entered) =>
        (TileAnimationHashes.IsHashMoveToHandState(previous) && TileAnimationHashes.IsHashUndoState(entered))
        || (TileAnimationHashes.IsHashUndoState(previous) && TileAnimationHashes.IsHashMoveToHandState(entered));

    private static Quaternion LookRotation(Vector3 forward)
    {
        // A look-at matrix maps the world into the view, so its inverse is the rotation that faces
        // forward; in this convention the local -Z axis points along it.
        var m = Matrix4x4.CreateLookAt(Vector3.Zero, forward, Vector3.UnitY);
        return Matrix4x4.Invert(m, out var inverse) ? Quaternion.CreateFromRotationMatrix(inverse) : Quaternion.Identity;
    }
}
