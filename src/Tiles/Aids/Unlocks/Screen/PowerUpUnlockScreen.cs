using Quorvex.UI.Screens;
using Tiles.Aids.PowerUps.Views;
using Tiles.Aids.Tutorial;
using Tiles.Core.PowerUps;
using Tiles.UI.Kit;

namespace Tiles.Aids.Unlocks.Screen;

/// <summary>
/// A new power-up flies in, loses its lock in the middle of the animation, flies down onto its button and waits
/// with a hint while the player uses it. The screen follows its animator: it waits on states and clip events by name.
/// </summary>
public sealed class PowerUpUnlockScreen : UIScreen<PowerUpUnlockScreenIntent>
{
    public const string IsLockedBool = "IsLocked";
    public const string DoUnlockTrigger = "DoUnlock";
    public const string ReturnPowerupTrigger = "ReturnPowerup";
    public const string ShowTextTrigger = "ShowText";
    public const string HideTextTrigger = "HideText";
    public const string IdleState = "Idle";
    public const string FtueIdleState = "FTUE Idle";
    public const string FtueHiddenState = "FTUE Hidden";
    public const string CloseState = "Close";
    public const string TriggerPowerupUnlockEvent = "TriggerPowerupUnlock";
    public const string AssertLockedParameterEvent = "AssertLockedParameter";

    private readonly Dictionary<string, GameObject> powerUps = new(StringComparer.Ordinal);
    private Animator? screenAnimator;
    private GameObject? currentPowerUp;
    private string? playing;
    private TaskCompletionSource<bool>? powerUpReturnedDownTcs = new();

    public Animator? animator { get; set; }

    public GameObject? undoObject { get; set; }

    public GameObject? magicMatchObject { get; set; }

    public GameObject? shuffleObject { get; set; }

    public Label? hintText { get; set; }

    public SKColor highlightColor { get; set; } = new(0xFF, 0xC8, 0x2E);

    public TutorialPointer? tutorialPointer { get; set; }

    public UnlockPathFollower? followPath { get; set; }

    /// <summary>Where the power-up lands: its button on the game screen, set before the screen opens.</summary>
    public Func<string, Vector3?>? LandingPosition { get; set; }

    public TaskCompletionSource<bool> UnlockPlayedInTheMiddleTcs { get; } = new();

    public Task<bool> PowerUpReturnedDown => powerUpReturnedDownTcs?.Task ?? Task.FromResult(true);

    // The board and its bar stay in sight under the unlock.
    protected override void Awake()
    {
        Transparent = true;
        // A guided lesson: the back key leaves it be, as it does the first game's, or the lesson would wait on for
        // taps its screen no longer asks for.
        AndroidBackClosesScreen = false;
    }

    protected override void OnScreenLoaded()
    {
        screenAnimator = animator ?? GetComponent<Animator>();
        if (screenAnimator is not null)
        {
            screenAnimator.StateEntered += OnStateEntered;
            screenAnimator.StateExited += OnStateExited;
            screenAnimator.BindEvent(TriggerPowerupUnlockEvent, TriggerPowerupUnlock);
            screenAnimator.BindEvent(AssertLockedParameterEvent, AssertLockedParameter);
        }
        foreach (var (id, item) in new[] { (PowerUpConstants.PowerUpUndo, undoObject), (PowerUpConstants.PowerUpShuffle, shuffleObject), (PowerUpConstants.PowerUpMagicMatch, magicMatchObject) })
        {
            item?.SetActive(false);
            if (item is not null)
                powerUps[id] = item;
        }
        Play(Intent!.PowerUpType);
    }

    public void PlayForUndoPowerup() => Play(PowerUpConstants.PowerUpUndo);

    public void PlayForMagicMatchPowerup() => Play(PowerUpConstants.PowerUpMagicMatch);

    public void PlayForShufflePowerup() => Play(PowerUpConstants.PowerUpShuffle);

    public void TriggerPowerupUnlock()
    {
        UnlockPlayedInTheMiddleTcs.TrySetResult(true);
        foreach (var item in powerUps.Values)
        {
            if (item.GetComponent<Animator>() is not { } powerUpAnimator)
                continue;
            powerUpAnimator.SetBool(IsLockedBool, false);
            powerUpAnimator.SetTrigger(DoUnlockTrigger);
        }
    }

    public void AssertLockedParameter()
    {
        foreach (var item in powerUps.Values)
            item.GetComponent<Animator>()?.SetBool(IsLockedBool, true);
    }

    public void SetHintTerm(string term)
    {
        if (hintText is null)
            return;
        ScreenText.Term(hintText, term);
        var c = highlightColor;
        ScreenText.Param(hintText, "Param0", "#" + string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}", c.Red, c.Green, c.Blue));
    }

    public void ShowHintText() => screenAnimator?.SetTrigger(ShowTextTrigger);

    public void HideFtue()
    {
        screenAnimator?.SetTrigger(HideTextTrigger);
        tutorialPointer?.SetActive(false);
    }

    public void PlayCloseAnimation()
    {
        tutorialPointer?.SetActive(false);
        screenAnimator?.SetTrigger(AnimatorTriggerClose);
    }

    public void SetPowerUpVisible(bool visible) => currentPowerUp?.SetActive(visible);

    // A key without an object (the extra slot has no unlock to stage) fails here, as a programming error.
    private void Play(string powerUpType)
    {
        currentPowerUp = powerUps[powerUpType];
        currentPowerUp.SetActive(true);
        playing = powerUpType;
        followPath?.Rebuild(currentPowerUp.Transform, () => Landing(powerUpType));
        AimPointer();
        tutorialPointer?.SetActive(false);
        screenAnimator?.SetTrigger(AnimatorTriggerOpen);
    }

    // The button moves when the window changes shape; the hand must stay on it, or a tap where it points misses.
    protected override void LateUpdate() => AimPointer();

    private void AimPointer()
    {
        if (tutorialPointer is not null && playing is not null && Landing(playing) is { } target)
            tutorialPointer.Transform.Position = target;
    }

    private Vector3? Landing(string powerUpType) => LandingPosition is { } landingPosition ? landingPosition(powerUpType) : ButtonPosition(powerUpType);

    /// <summary>
    /// The centre of the power-up's button face on the game screen below, where the flight ends: the view's own
    /// pivot lies under the face, by the price tag, and landing there would leave two copies in sight.
    /// </summary>
    private Vector3? ButtonPosition(string powerUpType)
    {
        var view = Navigation?.Stack.OfType<IGameScreen>().FirstOrDefault()?.PowerUpViewsContainer?.GetPowerUpTransform(powerUpType);
        if (view?.GetComponent<PowerUpView>()?.button?.Transform.Find("Face") is not RectTransform face)
            return view?.Position;
        var centre = face.WorldRect.Center;
        return new Vector3(centre.X, centre.Y, view.Position.Z);
    }

    private void OnStateEntered(AnimatorStateEvent e)
    {
        if (e.State.ShortNameHash == Animator.StringToHash(IdleState))
        {
            screenAnimator?.SetTrigger(ReturnPowerupTrigger);
        }
        else if (e.State.ShortNameHash == Animator.StringToHash(FtueIdleState))
        {
            tutorialPointer?.SetActive(true);
        }
        else if (e.State.ShortNameHash == Animator.StringToHash(FtueHiddenState) || e.State.ShortNameHash == Animator.StringToHash(CloseState))
        {
            powerUpReturnedDownTcs?.TrySetResult(true);
            powerUpReturnedDownTcs = null;
        }
    }

    private void OnStateExited(AnimatorStateEvent e)
    {
        if (e.State.ShortNameHash == Animator.StringToHash(CloseState))
            Close();
    }
}
