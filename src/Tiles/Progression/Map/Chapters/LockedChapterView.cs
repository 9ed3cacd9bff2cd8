/*
 * Lets the animator set the pace of an unlock. PlayChapterUnlockAnimation stores the new target
 * and sets a trigger; the clip's event then slides the grey there, entering "Disappear" arms the
 * next transition, and leaving it moves the barrier and completes the task. The target has to be
 * stored before the trigger is set, since both later steps read it. Initialize puts the containers
 * in place at once, without animation.
 */
using Quorvex.UI.Animation;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Map.Chapters;

/// <summary>
/// The barrier at the start of the next chapter, with the grey beyond it. Unlocking plays its animation, moves
/// it on to the following chapter, and holds the player until the animator has left "Disappear".
/// </summary>
public sealed class LockedChapterView : Behaviour, IOverlayFlow
{
    public const string DisappearState = "Disappear";
    public const string ChapterUnlockedTrigger = "ChapterUnlocked";
    public const string IsReadyToAppearTrigger = "IsReadyToAppear";
    public const string AnimateAwaySaturationEvent = "AnimateAwaySaturation";

    private static readonly int DisappearHash = Animator.StringToHash(DisappearState);
    private static readonly int ChapterUnlockedHash = Animator.StringToHash(ChapterUnlockedTrigger);
    private static readonly int IsReadyToAppearHash = Animator.StringToHash(IsReadyToAppearTrigger);

    /// <summary>
    /// Replaced at each unlock, so a task read before PlayChapterUnlockAnimation belongs to the
    /// earlier run and may already be complete. Read it after that call.
    /// </summary>
    private TaskCompletionSource<bool> completion = new();
    private Vector3 targetPosition;
    private Tween? tween;

    public Animator? animator { get; set; }

    public AnimatorEventEmitter? animatorEventEmitter { get; set; }

    public Transform? mainContainer { get; set; }

    public Transform? desaturationContainer { get; set; }

    public Transform? desaturationOrigin { get; set; }

    public Transform? postSaturateContainer { get; set; }

    public float desaturationMargin { get; set; } = 100f;

    public float desaturationOriginMoveDelay { get; set; } = 1f;

    public float desaturationOriginMoveDuration { get; set; } = 0.5f;

    public Ease desaturationOriginMoveEasing { get; set; } = Ease.InOutSine;

    public bool IsBlockingPlayer { get; private set; }

    public Task<bool> ChapterUnlockAnimationCompletionTask => completion.Task;

    /// <summary>
    /// Where the barrier stands now. During an unlock it lags behind TargetPosition, which changes
    /// at the start, while the container moves only when "Disappear" is left.
    /// </summary>
    public Vector3 Position => mainContainer?.Position ?? Transform.Position;

    public Transform? MainContainer => mainContainer;

    public Vector3 TargetPosition => targetPosition;

    public int Order => 3;

    public Task DisplayFlow() => completion.Task;

    protected override void Awake() => animator?.BindEvent(AnimateAwaySaturationEvent, AnimateAwaySaturation);

    protected override void OnEnable()
    {
        // With no unlock asked for yet, this completes the first task so that DisplayFlow doesn't
        // hold its caller. TrySetResult does nothing to a task that is already complete.
        completion.TrySetResult(true);
        if (animatorEventEmitter is null)
            return;
        animatorEventEmitter.OnStateEntered += OnStateEntered;
        animatorEventEmitter.OnStateExited += OnStateExited;
    }

    protected override void OnDisable()
    {
        if (animatorEventEmitter is null)
            return;
        animatorEventEmitter.OnStateEntered -= OnStateEntered;
        animatorEventEmitter.OnStateExited -= OnStateExited;
    }

    protected override void Update() => ApplyGlobals();

    protected override void OnDestroy() => tween?.Kill();

    public void Initialize(Vector3 worldPosition)
    {
        // Only the height is taken: X and Z of the target stay zero whatever the caller passes.
        targetPosition.Y = worldPosition.Y;
        foreach (var part in new[] { mainContainer, desaturationContainer, postSaturateContainer })
        {
            if (part is not null)
                part.Position = targetPosition;
        }
        ApplyGlobals();
    }

    public void PlayChapterUnlockAnimation(Vector3 worldPosition)
    {
        completion = new TaskCompletionSource<bool>();
        IsBlockingPlayer = true;
        targetPosition.Y = worldPosition.Y;
        animator?.SetTrigger(ChapterUnlockedHash);
    }

    /// <summary>Raised by the unlock clip at the moment the grey should slide away.</summary>
    public void AnimateAwaySaturation()
    {
        // A tween still running from an earlier unlock would go on pulling the container towards
        // its old target.
        tween?.Kill();
        if (desaturationContainer is null)
            return;
        tween = desaturationContainer.TweenPosition(targetPosition, desaturationOriginMoveDuration)
            .SetDelay(desaturationOriginMoveDelay).SetEase(desaturationOriginMoveEasing);
    }

    /// <summary>Plays the unlock towards a point 3000 above the current target.</summary>
    public void Test() => PlayChapterUnlockAnimation(targetPosition + new Vector3(0, 3000, 0));

    private void OnStateEntered(int stateHash)
    {
        // Leaving "Disappear" needs this trigger as well as the end of its clip, so setting it on
        // entry lets the clip play out and then move on.
        if (stateHash == DisappearHash)
            animator?.SetTrigger(IsReadyToAppearHash);
    }

    private void OnStateExited(int stateHash)
    {
        if (stateHash != DisappearHash)
            return;
        // The barrier has faded out by now and "Appear" starts transparent, so the jump to the new
        // place isn't seen.
        if (mainContainer is not null)
            mainContainer.Position = targetPosition;
        IsBlockingPlayer = false;
        completion.TrySetResult(true);
    }

    private void ApplyGlobals()
    {
        // Written again each frame because the origin may be travelling with the tweened
        // container; a single write would leave the edge of the grey behind.
        var globals = MapShaderGlobals.Current;
        var origin = desaturationOrigin?.Position ?? Transform.Position;
        globals.DesaturationOrigin = new Vector4(origin, 0);
        globals.DesaturationMargin = desaturationMargin;
    }
}
