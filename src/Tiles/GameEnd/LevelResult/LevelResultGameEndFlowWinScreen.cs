/*
 * Plays the win celebration and closes itself when the animator enters its idle state, or earlier
 * when the player skips. Loading subscribes to the animator's state events and OnClose removes
 * that subscription. Derived screens can override the skip button and the idle reaction.
 */
using Quorvex.UI.Animation;
using Quorvex.UI.Screens;
using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The short celebration after a win: it lasts as long as its opening animation, and may be skipped.</summary>
public class LevelResultGameEndFlowWinScreen : BaseLevelResultGameEndFlowScreen, IGameEndFlowSkippableScreen
{
    public static readonly int SkipTrigger = Animator.StringToHash("Skip");

    private LevelResultGameEndFlowWinPresenter? winPresenter;

    public GameObject? SkipButtonContainer { get; set; }

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public Engine.UI.Widgets.Button? SkipButton { get; set; }

    [Inject]
    public void Inject(LevelResultGameEndFlowWinPresenter winPresenter) => this.winPresenter = winPresenter;

    protected override void Awake()
    {
        base.Awake();
        SkipButton?.OnClick.AddListener(Skip);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        ShowSkipButton();
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateEntered += OnStateEntered;
    }

    public virtual void Skip()
    {
        // The flow hears of the skip before this screen closes. An idle event arriving afterwards
        // is harmless, because the base's Close acts only while this screen tops its stack.
        winPresenter?.Skip();
        GetComponent<Animator>()?.SetTrigger(SkipTrigger);
        Close();
    }

    protected virtual void OnStateEntered(int hash)
    {
        // Other states are ignored, so the opening animation runs to its end first.
        if (hash == UIScreenWithoutIntent.AnimatorStateIdle)
            Close();
    }

    protected virtual void ShowSkipButton() => SkipButtonContainer?.SetActive(Intent?.ShowSkipButton ?? false);

    public override void OnClose()
    {
        base.OnClose();
        if (AnimatorEventEmitter is not null)
            AnimatorEventEmitter.OnStateEntered -= OnStateEntered;
    }
}
