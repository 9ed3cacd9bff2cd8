/*
 * Plays a clip when its button is pressed, slid off, slid back onto or released, and switches or
 * tints the pieces to show whether the button is enabled. The first OnEnable runs
 * InitialiseButton, which finds the button and clip player, registers the clips, subscribes to the
 * button's callbacks and applies the first look. Later changes of the button's interactable state
 * are not followed here: callers, such as ComplexZelvaraButtonStateHandler, must call
 * UpdateVisualsBasedOnState. Subscriptions last until OnDestroy, not just until the object is
 * disabled.
 */
using Engine.Animation;
using Engine.Logging;
using Engine.Scenes;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Quorvex.UI.Buttons;

/// <summary>
/// Gives a large button small press and release clips instead of colour fades, and an enabled or a disabled look
/// made of separate face and body pieces, optionally tinted grey.
/// </summary>
public class BaseZelvaraButtonStateHandler : Behaviour
{
    /// <summary>
    /// True while the pressed finger is off the button; OnPointerUp reads and clears it.
    /// </summary>
    private bool fingerOut;

    public bool IsButtonInitialized { get; private set; }

    public bool UseLayeredVisuals { get; set; }

    public bool IsDisabledWithTint { get; set; }

    public bool HasDisabledState { get; set; }

    public QuorvexButton? Button { get; private set; }

    protected ClipPlayer? animationComponent;

    public GameObject? BodyVisual { get; set; }

    public GameObject? FaceVisual { get; set; }

    public GameObject? DisabledBodyVisual { get; set; }

    public GameObject? DisabledFaceVisual { get; set; }

    public SKColor NormalTintColor { get; set; } = new(255, 255, 255, 255);

    public SKColor DisabledTintColor { get; set; } = new(128, 128, 128, 255);

    /// <summary>Played on release.</summary>
    public AnimationClip? NormalAnimationClip { get; set; }

    /// <summary>Played on press.</summary>
    public AnimationClip? ActiveAnimationClip { get; set; }

    /// <summary>
    /// A new list at each read, so adding to it changes nothing; a null entry is a clip not
    /// assigned.
    /// </summary>
    public List<AnimationClip?> DefaultAnimationClips => [NormalAnimationClip, ActiveAnimationClip];

    protected override void OnEnable() => InitialiseButton();

    public void InitialiseButton()
    {
        // Keeps a later re-enable from subscribing twice. Clips assigned after the first run are
        // not registered with the player.
        if (IsButtonInitialized)
            return;
        Button = GetComponent<QuorvexButton>();
        animationComponent = GetComponent<ClipPlayer>();
        foreach (var clip in DefaultAnimationClips)
        {
            if (clip is null)
            {
                Log.Warning($"Attempted to add a null AnimationClip. ({Name})");
                continue;
            }
            if (animationComponent is not null && !animationComponent.HasClip(clip.Name))
                animationComponent.AddClip(clip, clip.Name);
        }
        if (Button is not null)
        {
            Button.onFingerMoveOutWhilePressed += OnFingerMoved;
            Button.onPointerDown += OnPointerDown;
            Button.onPointerUp += OnPointerUp;
        }
        SetupInitialState();
        IsButtonInitialized = true;
    }

    public virtual void SetupInitialState()
    {
        // An inactive object or a missing button leaves the pieces as they are.
        if (!GameObject.ActiveInHierarchy || Button is null)
            return;
        var active = Button.Interactable;
        ApplySpriteVisuals(active);
        SetTintForButtonState(active);
    }

    public void UpdateVisualsBasedOnState(bool isActive)
    {
        ApplySpriteVisuals(isActive);
        SetTintForButtonState(isActive);
    }

    public void ApplySpriteVisuals(bool isActive)
    {
        if (!UseLayeredVisuals)
            return;
        SetActive(FaceVisual, isActive);
        SetActive(BodyVisual, isActive);
        SetActive(DisabledFaceVisual, !isActive);
        SetActive(DisabledBodyVisual, !isActive);
    }

    public void SetTintForButtonState(bool isActive)
    {
        if (!IsDisabledWithTint)
            return;
        var color = isActive ? NormalTintColor : DisabledTintColor;
        // Inactive children are searched too, because ApplySpriteVisuals may just have hidden the
        // piece. Only the first image found in each piece is tinted.
        if (FaceVisual?.GetComponentInChildren<Image>(includeInactive: true) is { } face)
            face.Color = color;
        if (BodyVisual?.GetComponentInChildren<Image>(includeInactive: true) is { } body)
            body.Color = color;
    }

    private void OnPointerDown()
    {
        if (Button is { } button && button.Interactable)
            Play(ActiveAnimationClip);
    }

    private void OnPointerUp()
    {
        var wasOut = fingerOut;
        fingerOut = false;
        // Sliding off has already asked for the release clip, so a release outside asks for none;
        // the flag is cleared even when the button is disabled.
        if (Button is { } button && button.Interactable && !wasOut)
            Play(NormalAnimationClip);
    }

    private void OnFingerMoved(bool movedOut)
    {
        if (Button is not { } button || !button.Interactable)
            return;
        fingerOut = movedOut;
        Play(movedOut ? NormalAnimationClip : ActiveAnimationClip);
    }

    /// <summary>A request that comes while a clip still plays is dropped.</summary>
    private void Play(AnimationClip? clip)
    {
        if (clip is null || animationComponent is null || animationComponent.IsPlaying)
            return;
        animationComponent.Play(clip.Name);
    }

    private static void SetActive(GameObject? piece, bool active)
    {
        // Pieces are optional, so a missing or destroyed one is skipped.
        if (IsAlive(piece))
            piece!.SetActive(active);
    }

    protected override void OnDestroy()
    {
        // The button may be destroyed before this handler, and then there is nothing to detach
        // from.
        if (IsAlive(Button))
        {
            Button!.onFingerMoveOutWhilePressed -= OnFingerMoved;
            Button.onPointerDown -= OnPointerDown;
            Button.onPointerUp -= OnPointerUp;
        }
    }
}
