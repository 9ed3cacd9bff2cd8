using Quorvex.Sound;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.GameEnd.Flow;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LevelResult;

/// <summary>
/// The base of the level-result screens: its buttons raise the choices for the step; home and next are taken
/// once, and hold the screen's input until it is gone.
/// </summary>
public abstract class BaseLevelResultGameEndFlowScreen : AddressableUiScreen<LevelResultGameEndIntent>
{
    public const string NavigationButtonAlreadyPressedBlockReason = "NavigationButtonAlreadyPressed";

    private BaseLevelResultGameEndFlowPresenter? presenter;
    private bool isButtonAlreadyPressed;

    public GameObject[] ScreenButtonsContainer { get; set; } = [];

    public BaseSoundEffectPlayer? ScreenSoundEffect { get; set; }

    public KitButton? HomeButton { get; set; }

    public KitButton? ReplayButton { get; set; }

    public KitButton? NextButton { get; set; }

    public KitButton? ReviveButton { get; set; }

    public event Action<GameCompletionResult>? HomeButtonPressed;

    public event Action<GameCompletionResult>? ReplayButtonPressed;

    public event Action<GameEndFlowDismissReason>? DismissGameEndFlowRequested;

    public event Action<GameCompletionResult>? ScreenClosed;

    protected IFlowAdPlacements FlowAdPlacements => Intent?.FlowAdPlacements ?? new SagaAdPlacements();

    protected GameCompletionResult Result => Intent?.GameCompletionResult ?? GameCompletionResult.Loss;

    [Inject]
    public void InjectPresenter(BaseLevelResultGameEndFlowPresenter presenter) => this.presenter = presenter;

    protected override void Awake()
    {
        base.Awake();
        AndroidBackClosesScreen = false;
        HomeButton?.OnClick.AddListener(HomeButtonPress);
        ReplayButton?.OnClick.AddListener(ReplayButtonPress);
        NextButton?.OnClick.AddListener(NextLevelButtonPressed);
        ReviveButton?.OnClick.AddListener(ReviveButtonPress);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        SetButtonVisuals(Intent?.HasButtonHardLevelVisuals ?? false);
        ShowScreenButtons(!(Intent?.ShouldAutoClose ?? false));
        TryToPlaySoundEffect();
    }

    public virtual void HomeButtonPress()
    {
        if (!TakeNavigatingPress())
            return;
        HomeButtonPressed?.Invoke(Result);
    }

    public virtual void ReplayButtonPress() => ReplayButtonPressed?.Invoke(Result);

    public virtual void NextLevelButtonPressed()
    {
        // Taken once, but the input stays on: the popups shown before the next level are drawn in the window and
        // must take their taps.
        if (isButtonAlreadyPressed)
            return;
        isButtonAlreadyPressed = true;
        NextLevel().Forget("Starting the next level failed");
    }

    public virtual void ReviveButtonPress() { }

    protected virtual void SetButtonVisuals(bool isHardLevel) { }

    protected virtual void TryToPlaySoundEffect()
    {
        if (Intent?.ShouldPlaySoundEffect ?? false)
            ScreenSoundEffect?.Play();
    }

    protected virtual void ShowScreenButtons(bool show)
    {
        foreach (var button in ScreenButtonsContainer)
            button.SetActive(show);
    }

    /// <summary>Closes this screen only while it is the top of its stack, so a late close never takes another screen.</summary>
    public override void Close()
    {
        if (Navigation is { } navigation && navigation.Stack.Count > 0 && ReferenceEquals(navigation.Stack[^1], this))
            base.Close();
    }

    public override void OnClose()
    {
        base.OnClose();
        ScreenClosed?.Invoke(Result);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Navigation?.EnableInput(NavigationButtonAlreadyPressedBlockReason);
    }

    protected void DismissGameEndFlow(GameEndFlowDismissReason reason) => DismissGameEndFlowRequested?.Invoke(reason);

    private bool TakeNavigatingPress()
    {
        if (isButtonAlreadyPressed)
            return false;
        isButtonAlreadyPressed = true;
        Navigation?.DisableInput(NavigationButtonAlreadyPressedBlockReason);
        return true;
    }

    private async Task NextLevel()
    {
        if (presenter is not null)
            await presenter.OnNextLevelButtonPressed();
        // Starting the level usually replaces the stack; the guarded close then does nothing.
        Close();
    }
}
