/*
 * Shows the chapter photo and closes without input. Loading puts the intent's sprite into the
 * photo; once loaded, CloseWhenSettled waits for the Idle state, aims the return path at the map
 * and closes. Meanwhile OnStateExited may switch the animator off for the stamp's pause, and
 * ResumeAfterStamp switches it on again. The two flows meet only in the animator's Enabled flag,
 * so a change to one must keep the other in step.
 */
using Quorvex.UI.Animation;
using Quorvex.UI.Screens;

namespace Tiles.GameEnd.Chapter;

/// <summary>
/// The finished chapter's picture as a photo, stamped, which then flies back onto the map. It needs no input: it
/// closes itself once its opening has settled.
/// </summary>
public sealed class ChapterCompletedScreen : UIScreen<ChapterCompletedIntent>
{
    public const float PauseStampAnimationDurationSeconds = 2.0f;
    /// <summary>
    /// The names must match the states in the animator controller, as the emitter reports states by
    /// hash alone.
    /// </summary>
    public static readonly int OpenStateHash = Animator.StringToHash("Open");
    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    public static readonly int CloseStateHash = Animator.StringToHash("Close");

    private AnimatorEventEmitter? eventEmitter;

    public bool IsStampAnimationIncluded { get; set; }

    public Image? ImagePhoto { get; set; }

    public RectTransform? ReturnPathFinish { get; set; }

    protected override void Awake()
    {
        base.Awake();
        AndroidBackClosesScreen = false;
        eventEmitter = GetComponent<AnimatorEventEmitter>();
        if (eventEmitter is not null)
            eventEmitter.OnStateExited += OnStateExited;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (eventEmitter is not null)
            eventEmitter.OnStateExited -= OnStateExited;
    }

    protected override void OnScreenLoading()
    {
        // Without a sprite in the intent, the image keeps the one the template gave it.
        if (ImagePhoto is not null && Intent?.PhotoSprite is { } sprite)
            ImagePhoto.Sprite = sprite;
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        CloseWhenSettled().Forget("The chapter photo's close failed");
    }

    public void SetReturnPathFinishForMap(Vector3 position)
    {
        if (ReturnPathFinish is not null)
            ReturnPathFinish.Position = position;
    }

    private async Task CloseWhenSettled()
    {
        var animator = GetComponent<Animator>();
        await AnimatorExtensions.WaitForState(animator, IdleStateHash, 0);
        // The stamp holds the picture still for a moment before it goes.
        while (IsAlive(animator) && !animator!.Enabled)
            await Wait.RealSeconds(0.1, Lifetime);
        // The screen may have been destroyed during the waits above, so it is checked before its
        // path is touched.
        if (!IsAlive(this))
            return;
        // The path's end has to be set before the close starts, because the photo flies along it;
        // a missing intent sends it to the world origin.
        SetReturnPathFinishForMap(Intent?.PhotoPosition ?? Vector3.Zero);
        await CloseWhenOnTop();
    }

    private void OnStateExited(int hash)
    {
        var animator = GetComponent<Animator>();
        if (animator is null)
            return;
        // Leaving Open freezes the animator for two seconds, which holds the photo in place;
        // without the stamp it runs straight on.
        if (hash == OpenStateHash && IsStampAnimationIncluded)
        {
            animator.Enabled = false;
            ResumeAfterStamp(animator).Forget("The chapter stamp's pause failed");
        }
        else if (hash == CloseStateHash)
            animator.Enabled = false;
    }

    private static async Task ResumeAfterStamp(Animator animator)
    {
        // The wait is bound to the animator's lifetime, not the screen's, as this method is static
        // and touches only the animator.
        await Wait.Seconds(PauseStampAnimationDurationSeconds, animator.Lifetime);
        animator.Enabled = true;
    }
}
