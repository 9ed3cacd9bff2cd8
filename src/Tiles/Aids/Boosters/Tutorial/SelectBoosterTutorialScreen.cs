/*
 * Lays copies of the booster buttons and the play button over the real ones and leads the player
 * through two steps. The intent names the booster and must be set before StartOpenAnimation, which
 * lines up the copies and shows that booster alone. When the animator enters Idle, PointAtBooster
 * brings in the pointer; a tap raises BoosterSelected, and HighlightPlayButton, called from
 * outside, starts the second step. OnPlayClicked raises PlayButtonPressed and closes the layer.
 * Canvas groups and buttons are both indexed by IndexOf, so their order must match it.
 */
using Engine.Input;
using Engine.UI.Widgets;
using Quorvex.UI.Screens;
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Boosters.Popups;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Tutorial;

/// <summary>
/// The tutorial layer over the selection popup: it points at the taught booster, waits for the tap, then points at
/// the play button.
/// </summary>
public sealed class SelectBoosterTutorialScreen : UIScreen<SelectBoosterTutorialIntent>
{
    public const string DestructionBoosterDescriptionKey = "pregame_boosters/tutorial_overlay/destruction_booster_description";
    public const string TransformationBoosterDescriptionKey = "pregame_boosters/tutorial_overlay/transformation_booster_description";
    public const string GenericCtaDescriptionKey = "pregame_boosters/tutorial_overlay/CTA_description";
    public const string TutorialsVisibleBoolParam = "TutorialsVisible";

    private static readonly int IdleState = Animator.StringToHash("Idle");

    /// <summary>
    /// Lets only the first tap after each opening count.
    /// </summary>
    private bool hasClickedBooster;
    /// <summary>
    /// Keeps the animator that was subscribed to, so loading again does not subscribe twice and
    /// OnDestroy can unsubscribe from the same one.
    /// </summary>
    private Animator? eventEmitter;
    private HardVisualHelperForSelectBoosterScreen? hardVisualHelper;

    /// <summary>By booster: destruction at 0, transform at 1.</summary>
    public List<CanvasGroup> BoosterCanvasGroups { get; } = [];

    public CanvasGroup? PlayButtonCanvasGroup { get; set; }

    public CanvasGroup? BackgroundCanvasGroup { get; set; }

    public GameObject? BoosterButtonsRoot { get; set; }

    public Label? TutorialText { get; set; }

    public GameObject? Pointer { get; set; }

    /// <summary>The overlay's own booster buttons, by booster as the canvas groups are.</summary>
    public List<Button> BoosterButtons { get; } = [];

    /// <summary>The overlay buttons' badges: free while taught, chosen once tapped.</summary>
    public List<BoosterStatusBadge> BoosterBadges { get; } = [];

    public Vector2 BoosterButtonAimOffset { get; set; }

    /// <summary>The popup's own booster buttons, in the order of <see cref="BoosterButtons"/>: each copy stands exactly on its button.</summary>
    public List<RectTransform> BoosterButtonTargets { get; } = [];

    /// <summary>The popup's own play button, which the play copy covers.</summary>
    public RectTransform? PlayButtonTarget { get; set; }

    public Transform? PlayButtonAim { get; set; }

    /// <summary>The play button copy's hard-level look, shown as the popup shows its own.</summary>
    public ButtonVisuals? PlayButtonHardModeVisuals { get; set; }

    /// <summary>
    /// In seconds, as is the delay below; both are turned into milliseconds where they are waited
    /// for, so 0.5 waits 500.
    /// </summary>
    public double DelayAfterFadeBeforeStep1 { get; set; } = 0.5;

    public double DelayAfterBoosterBeforeStep2 { get; set; } = 2;

    public event Action<string>? BoosterSelected;

    public event Action? PlayButtonPressed;

    /// <summary>
    /// An unknown or null type gives -1, which matches no canvas group and makes PointAtBooster
    /// stop before moving the pointer.
    /// </summary>
    public static int IndexOf(string? boosterType) => boosterType switch
    {
        BoosterConstants.BoosterDestruction => 0,
        BoosterConstants.BoosterTransform => 1,
        _ => -1,
    };

    [Inject]
    public void Inject(HardVisualHelperForSelectBoosterScreen hardVisualHelper) => this.hardVisualHelper = hardVisualHelper;

    protected override void OnScreenLoading()
    {
        if (eventEmitter is null && GetComponent<Animator>() is { } animator)
        {
            eventEmitter = animator;
            animator.StateEntered += OnAnimatorStateEntered;
        }
        ShowOnlyIntentBooster();
        SetGroup(PlayButtonCanvasGroup, false);
        PlayButtonHardModeVisuals?.SetHardLevelVisuals(hardVisualHelper?.GetIsHardLevelVisuals() == true);
        if (TutorialText is not null)
        {
            // A type without a text of its own falls back to the general prompt, the one the play
            // step uses.
            ScreenText.Term(TutorialText, Intent?.BoosterType switch
            {
                BoosterConstants.BoosterDestruction => DestructionBoosterDescriptionKey,
                BoosterConstants.BoosterTransform => TransformationBoosterDescriptionKey,
                _ => GenericCtaDescriptionKey,
            });
        }
        // An earlier tap leaves the badges on Selected, so they are set back to Free on loading.
        foreach (var badge in BoosterBadges)
            badge.SetState(BoosterStatusBadgeStates.Free, false);
    }

    public override Task StartOpenAnimation()
    {
        hasClickedBooster = false;
        // CloseOverlay deactivates the object, so opening it again has to activate it first.
        GameObject.SetActive(true);
        // The base animation is started but not awaited, so the copies are lined up while it runs;
        // the caller gets its task to wait on.
        var opening = base.StartOpenAnimation();
        // Stops at the shorter list, so a copy without a target keeps its place.
        for (var i = 0; i < BoosterButtons.Count && i < BoosterButtonTargets.Count; i++)
            StandOn(BoosterButtons[i].Transform as RectTransform, BoosterButtonTargets[i]);
        StandOn(PlayButtonCanvasGroup?.Transform as RectTransform, PlayButtonTarget);
        // Done on each opening, so that with several boosters to teach the new intent's copy
        // replaces the one before.
        ShowOnlyIntentBooster();
        // Kept hidden until the Idle state is entered, when PointAtBooster shows it.
        SetTutorialsVisible(false);
        return opening;
    }

    public async Task HighlightPlayButton()
    {
        // The pointer is hidden, moved during the pause and shown again at the end, so the player
        // does not see it jump from booster to play button.
        SetTutorialsVisible(false);
        await Wait.Delay(Wait.ToMilliseconds(DelayAfterBoosterBeforeStep2));
        if (Pointer is not null && PlayButtonAim is not null)
            Pointer.Transform.Position = PlayButtonAim.Position;
        foreach (var group in BoosterCanvasGroups)
            SetGroup(group, false);
        SetGroup(PlayButtonCanvasGroup, true);
        BoosterButtonsRoot?.SetActive(false);
        // The background turns clear and stops catching taps, so the popup underneath can be used
        // again during the play step.
        if (BackgroundCanvasGroup is { } background)
        {
            background.Alpha = 0;
            background.BlocksRaycasts = false;
        }
        if (TutorialText is not null)
            ScreenText.Term(TutorialText, GenericCtaDescriptionKey);
        SetTutorialsVisible(true);
    }

    public void OnBoosterClicked(string boosterType)
    {
        if (hasClickedBooster)
            return;
        hasClickedBooster = true;
        foreach (var badge in BoosterBadges)
            badge.SetState(BoosterStatusBadgeStates.Selected, false);
        // Raised after the flag and the badges are set, so a listener finds the overlay already in
        // its tapped state.
        BoosterSelected?.Invoke(boosterType);
    }

    public void OnPlayClicked()
    {
        SetTutorialsVisible(false);
        // Raised before the closing animation, so the popup starts to act on the press without
        // waiting for the overlay to fade.
        PlayButtonPressed?.Invoke();
        CloseOverlay().Forget("Closing the booster tutorial failed");
    }

    protected override void OnDestroy()
    {
        if (eventEmitter is not null)
            eventEmitter.StateEntered -= OnAnimatorStateEntered;
        base.OnDestroy();
    }

    private void OnAnimatorStateEntered(AnimatorStateEvent e)
    {
        // Only the base layer's Idle state counts, as the sign that the opening is over; a state
        // of that name on another layer is ignored.
        if (e.Layer == 0 && e.State.ShortNameHash == IdleState)
            PointAtBooster().Forget("Pointing at the taught booster failed");
    }

    private async Task PointAtBooster()
    {
        await Wait.Delay(Wait.ToMilliseconds(DelayAfterFadeBeforeStep1));
        // Comes before the index check, so an unknown booster still gets its text, only without a
        // newly aimed pointer.
        SetTutorialsVisible(true);
        var index = IndexOf(Intent?.BoosterType);
        if (index < 0 || index >= BoosterButtons.Count)
            return;
        var button = BoosterButtons[index];
        if (Pointer is not null)
            Pointer.Transform.Position = button.Transform.Position + new Vector3(BoosterButtonAimOffset, 0);
        // Acts as if a pointer had moved onto the button, so it reacts as it would to a real
        // hover.
        button.OnPointerEnter(new PointerEventData());
    }

    private async Task CloseOverlay()
    {
        await StartCloseAnimation();
        // The object may be destroyed while the closing animation runs, and must then not be
        // touched.
        if (!GameObject.IsDestroyed)
            GameObject.SetActive(false);
    }

    private void SetTutorialsVisible(bool visible)
    {
        // With an animator, the bool drives what is seen; without one, the pointer alone is
        // switched.
        if (GetComponent<Animator>() is { } animator)
            animator.SetBool(TutorialsVisibleBoolParam, visible);
        else
            Pointer?.SetActive(visible);
    }

    /// <summary>Moves a copy onto the button it stands for, so no edge of the real one shows around it.</summary>
    private static void StandOn(RectTransform? copy, RectTransform? target)
    {
        if (copy is null || target is null)
            return;
        var own = copy.WorldRect;
        // Without a width the scale below would be zero or a division by zero, so the copy stays
        // where it is.
        if (own.Width <= 0 || copy.Width <= 0)
            return;
        // Turns a distance in the world into the copy's own units. A copy 200 wide that measures
        // 100 in the world has scale 0.5, so centres 30 apart in the world move it by 60.
        var scale = own.Width / copy.Width;
        copy.AnchoredPosition += (target.WorldRect.Center - own.Center) / scale;
    }

    private void ShowOnlyIntentBooster()
    {
        // An index of -1 equals no i, so each group is hidden.
        var index = IndexOf(Intent?.BoosterType);
        for (var i = 0; i < BoosterCanvasGroups.Count; i++)
            SetGroup(BoosterCanvasGroups[i], i == index);
    }

    private static void SetGroup(CanvasGroup? group, bool visible)
    {
        if (group is null)
            return;
        // Look and input change together, so a hidden copy does not catch taps meant for the
        // button under it.
        group.Alpha = visible ? 1 : 0;
        group.Interactable = visible;
        group.BlocksRaycasts = visible;
    }
}
