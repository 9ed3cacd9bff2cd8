/*
 * Flies coins one after another along a shared path. DoAnimation blocks input, lays the path,
 * starts one FlyCoin task per coin, raises the trigger event and lifts the block once the tasks
 * have ended. Each FlyCoin takes a coin from the pool, moves it frame by frame, reports its
 * progress and switches it off again. The count of running FlyCoin tasks is what WaitForAnimation
 * and WaitForFirstCoin poll.
 */
using Quorvex.Sound;
using Quorvex.UI.Paths;
using Tiles.Core.InputBlocks;

namespace Tiles.Economy.CoinBar;

/// <summary>
/// A small pool of coins that fly along a curve from a start point to an end point (usually the coin bar), one after
/// another, while the player's input is blocked.
/// </summary>
public sealed class FlyingCoinsAnimator : Behaviour
{
    public const string FlyingCoinsAnimationInProgress = "flying_coins_animation_in_progress";
    private const double PollSeconds = 0.1;

    private readonly List<FlyingCoin> coinPool = [];
    /// <summary>
    /// Index of the next coin to hand out; it goes round the pool as a ring.
    /// </summary>
    private int poolIndex;
    /// <summary>
    /// Raised as FlyCoin starts, before its delay, so it includes coins still waiting for their
    /// turn.
    /// </summary>
    private int activeCoins;
    private Blocks? blocks;

    public Func<Transform, FlyingCoin>? FlyingCoinTemplate { get; set; }

    public RectTransform? CoinsContainer { get; set; }

    public int InitialPoolSize { get; set; } = 3;

    public AnimationCurve MovementCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public UIFollowPath? Path { get; set; }

    public BaseSoundEffectPlayer? SoundForCollectCoinTransaction { get; set; }

    public event Action<FlyingCoinAnimParams>? OnAnimationTriggered;

    public event Action<int, float>? OnCoinProgressChanged;

    public int ActiveCoins => activeCoins;

    public int PoolSize => coinPool.Count;

    [Inject]
    public void Inject(Blocks blocks) => this.blocks = blocks;

    protected override void Awake()
    {
        // Fills the pool only if FlyingCoinTemplate is set by now; CreateCoin adds nothing without
        // it.
        for (var i = 0; i < InitialPoolSize; i++)
            CreateCoin();
    }

    public async Task DoAnimation(FlyingCoinAnimParams animParams, Transform startPoint, Transform endPoint, bool playSound)
    {
        SetBlocked(true);
        try
        {
            LayPath(animParams, startPoint.Position, endPoint.Position);
            var routines = new List<Task>(animParams.Coins);
            // Each FlyCoin runs at once up to its first unfinished wait, so the coins are taken
            // and counted before the trigger event goes out. Three coins at 100 ms start at 0, 100
            // and 200 ms, and just the last shows its trail.
            for (var i = 0; i < animParams.Coins; i++)
                routines.Add(FlyCoin(animParams, i, i == animParams.Coins - 1, playSound));
            OnAnimationTriggered?.Invoke(animParams);
            await Task.WhenAll(routines);
        }
        finally
        {
            // In a finally, so that a flight that throws does not leave the player's input
            // blocked.
            SetBlocked(false);
        }
    }

    public async Task WaitForAnimation()
    {
        while (activeCoins > 0 && IsAlive(this))
            await Wait.RealSeconds(PollSeconds, Lifetime);
    }

    public async Task WaitForFirstCoin()
    {
        // Ends when the count differs from the one at the call: called with 3 coins in flight, it
        // returns after a poll sees 2.
        var atCall = activeCoins;
        while (activeCoins == atCall && IsAlive(this))
            await Wait.RealSeconds(PollSeconds, Lifetime);
    }

    private void LayPath(FlyingCoinAnimParams animParams, Vector3 start, Vector3 end)
    {
        // Only the first and last control points move; points between them keep their place.
        // UpdatePath comes last, when both ends and handles are set.
        if (Path is not { ControlPoints.Length: >= 2 } path)
            return;
        var first = path.ControlPoints[0];
        var last = path.ControlPoints[^1];
        first.Transform.Position = start;
        first.SetOutHandle(new Vector3(animParams.StartHandleOut, 0));
        last.Transform.Position = end;
        last.SetInHandle(new Vector3(animParams.EndHandleIn, 0));
        path.UpdatePath();
    }

    private async Task FlyCoin(FlyingCoinAnimParams animParams, int index, bool isLast, bool playSound)
    {
        activeCoins++;
        var coin = CheckThenFetchCoin();
        // Switched on before the first wait, so that the search for the next coin sees this one as
        // taken. The zero scale below keeps it out of sight until its turn.
        coin.SetActive(true);
        coin.ToggleTrailSparkles(isLast);
        var transform = coin.Transform;
        transform.LocalScale = Vector3.Zero;
        try
        {
            await Wait.Delay(index * animParams.IntervalPerCoinMs);
            OnCoinProgressChanged?.Invoke(index, 0f);
            transform.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutBack);
            // At least 1 ms, so the division per frame never meets a zero. At 1000 ms and 0.02 s a
            // frame, progress grows by 0.02.
            var duration = Math.Max(1, animParams.DurationPerCoinMs) / 1000f;
            var progress = 0f;
            while (progress < 1f)
            {
                await Wait.NextFrame();
                progress += Time.DeltaTime / duration;
                // The last step can overshoot, as 0.99 + 0.02 = 1.01, so the value is clamped for
                // the curve; listeners get it unclamped.
                if (Path?.Path is { } bezier)
                    transform.Position = bezier.Interpolate(MovementCurve.Evaluate(Math.Clamp(progress, 0f, 1f)));
                OnCoinProgressChanged?.Invoke(index, progress);
            }
            OnCoinProgressChanged?.Invoke(index, 1f);
            if (playSound)
                SoundForCollectCoinTransaction?.Play();
            transform.TweenScale(Vector3.Zero, 0.2f).SetEase(Ease.InBack);
            // A little longer than the 0.2 s shrink, so the coin is not switched off in the middle
            // of it.
            await Wait.Delay(220);
        }
        finally
        {
            // The coin may have been destroyed during a wait. The count must fall all the same, or
            // WaitForAnimation would go on polling.
            if (IsAlive(coin))
                coin.SetActive(false);
            activeCoins--;
        }
    }

    private FlyingCoin CheckThenFetchCoin()
    {
        // With every coin out, the pool grows by one and the new last coin is handed out. With 3
        // busy coins the index becomes 3, then (3 + 1) % 4 = 0.
        if (coinPool.Count == 0 || coinPool.TrueForAll(c => c.IsActive))
        {
            CreateCoin();
            poolIndex = coinPool.Count - 1;
        }
        var coin = coinPool[poolIndex];
        poolIndex = (poolIndex + 1) % coinPool.Count;
        return coin;
    }

    private void CreateCoin()
    {
        var parent = CoinsContainer ?? (Transform as RectTransform);
        if (parent is null || FlyingCoinTemplate is null)
            return;
        var coin = FlyingCoinTemplate(parent);
        coin.SetActive(false);
        coinPool.Add(coin);
    }

    private void SetBlocked(bool blocked)
    {
        if (blocks is null)
            return;
        blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.SetBlocked(FlyingCoinsAnimationInProgress, blocked);
        blocks.TileInputBlocks.AllTilesBlock.SetBlocked(FlyingCoinsAnimationInProgress, blocked);
        blocks.PowerUpBlocks.SetPowerUpsBlocked(blocked, FlyingCoinsAnimationInProgress, null);
    }
}
