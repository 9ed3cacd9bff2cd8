using Quorvex.UI.Animation;
using Quorvex.UI.Screens;
using Tiles.Core.Game;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Flow;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.Background;

/// <summary>
/// The screen behind every step of the game-end flow: a blurred still of the board, the level's picture, the level
/// counter and the win or lose look. The end of its opening starts the flow's steps.
/// </summary>
public sealed class GameEndScreen : UIScreen<BackgroundGameEndFlowIntent>, IGameEndScreen, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.GameEnd;

    public GameCompletionResult? AnalyticsCompletionResult => Intent?.CompletionResult;

    public static readonly int OpenStateHash = Animator.StringToHash("Open");
    public static readonly int IdleStateHash = Animator.StringToHash("Idle");
    public static readonly int WinHash = Animator.StringToHash("Win");

    private bool showLevelCounter;
    private bool subscribed;

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public Image? HeaderImage { get; set; }

    public GameEndLevelCounter? LevelCounter { get; set; }

    public bool UseBlurredBackground { get; set; } = true;

    public GameEndScreenBlurCamera? BlurCamera { get; set; }

    /// <summary>The player's coins, shown over the blurred board through the whole flow.</summary>
    public CoinsBalanceBar? BalanceBar { get; set; }

    public event Action? OpenAnimationFinished;

    public event Action? OnScreenClose;

    public bool ShouldShowWinState => Intent?.CompletionResult == GameCompletionResult.Victory;

    public GameCompletionResult GetCompletionResult() => Intent?.CompletionResult ?? GameCompletionResult.Loss;

    protected override void Awake()
    {
        base.Awake();
        AndroidBackClosesScreen = false;
    }

    protected override void OnScreenLoading()
    {
        if (AnimatorEventEmitter is not null && !subscribed)
        {
            AnimatorEventEmitter.OnStateEntered += OnStateEntered;
            AnimatorEventEmitter.OnStateExited += OnStateExited;
            subscribed = true;
        }
        if (HeaderImage is not null && Intent?.HeaderSprite is { } header)
            HeaderImage.Sprite = header;
        LevelCounter?.SetLevelNumber(Intent?.LevelNumber ?? 0);
        GetComponent<Animator>()?.SetBool(WinHash, ShouldShowWinState);
        if (UseBlurredBackground)
            RenderStillNextFrame().Forget("Blurring the board behind the level's end failed");
        else
            BlurCamera?.Disable();
    }

    /// <summary>
    /// The still is taken from the frame after the screen is built, a band a frame, so the costs fall in frames of
    /// their own; the screen fades in from nothing, so the frames it first shows in are the same without it.
    /// </summary>
    private async Task RenderStillNextFrame()
    {
        await Wait.NextFrame(Lifetime);
        if (BlurCamera is { } blur)
            await blur.RenderBlurredFrameInBands(Lifetime);
    }

    public void SetLevelCounterVisibility(bool visible)
    {
        showLevelCounter = visible;
        LevelCounter?.SwitchTriggerLevelCounter(visible);
    }

    public void SwitchTriggerLevelCounter(bool visible) => LevelCounter?.SwitchTriggerLevelCounter(visible);

    public override void Close()
    {
        base.Close();
        Unsubscribe();
        OnScreenClose?.Invoke();
    }

    public void OnClickHome() { }

    public Task WaitForCloseTask() => CloseTask;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
    }

    private void OnStateExited(int hash)
    {
        if (hash == OpenStateHash)
        {
            OpenAnimationFinished?.Invoke();
            LevelCounter?.ShowWinOpenAnimation(ShouldShowWinState);
            showLevelCounter = true;
            LevelCounter?.SwitchTriggerLevelCounter(true);
        }
        else if (hash == IdleStateHash)
            LevelCounter?.SwitchTriggerLevelCounter(showLevelCounter);
    }

    private void OnStateEntered(int hash)
    {
        if (hash == IdleStateHash)
            LevelCounter?.SwitchTriggerLevelCounter(showLevelCounter);
    }

    private void Unsubscribe()
    {
        if (AnimatorEventEmitter is null || !subscribed)
            return;
        AnimatorEventEmitter.OnStateEntered -= OnStateEntered;
        AnimatorEventEmitter.OnStateExited -= OnStateExited;
        subscribed = false;
    }
}
