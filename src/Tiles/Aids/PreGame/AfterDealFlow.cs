using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.UI.Navigation;

namespace Tiles.Aids.PreGame;

/// <summary>
/// Once the post-deal interstitial is over, runs the overlay steps (tutorials, popups, event rounds) in ascending
/// order, each awaited; the settings button and the coin bar stay blocked from the game's generation until then.
/// </summary>
public sealed class AfterDealFlow : IDisposable
{
    public const string BlockReason = "after_deal_flow";

    private readonly List<IOverlayFlow> flowSteps;
    private readonly Blocks blocks;
    private readonly IPostDealAd presenter;
    private readonly IGameProcess gameProcess;
    private readonly ICreativesQueue? liveOpsCreativesQueue;

    public AfterDealFlow(IEnumerable<IOverlayFlow> overlayFlows, Blocks blocks, IPostDealAd presenter, IGameProcess gameProcess,
        [Inject(Optional = true)] ICreativesQueue? liveOpsCreativesQueue = null)
    {
        this.liveOpsCreativesQueue = liveOpsCreativesQueue;
        // OrderBy is stable: equal orders keep the container's order, the scene's steps before the app-wide ones.
        flowSteps = [.. overlayFlows.OrderBy(f => f.Order)];
        this.blocks = blocks;
        this.presenter = presenter;
        this.gameProcess = gameProcess;
        presenter.PostDealAdFinished += OnPostDealAdFinished;
        gameProcess.GameGenerated += OnGameGenerated;
    }

    public IReadOnlyList<IOverlayFlow> FlowSteps => flowSteps;

    public void Dispose()
    {
        presenter.PostDealAdFinished -= OnPostDealAdFinished;
        gameProcess.GameGenerated -= OnGameGenerated;
    }

    private void OnGameGenerated(IGame game) => SetBlocked(true);

    private async Task OnPostDealAdFinished()
    {
        try
        {
            // The waiting creatives first; the queue's own step among the others shows what arrived meanwhile.
            if (liveOpsCreativesQueue is not null)
                await liveOpsCreativesQueue.TryShowCreative();
            foreach (var step in flowSteps)
                await step.DisplayFlow();
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A failed step must not keep the settings button and the coin bar blocked for the rest of the level.
            Log.Exception(e);
        }
        SetBlocked(false);
    }

    private void SetBlocked(bool blocked)
    {
        blocks.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.SetBlocked(BlockReason, blocked);
        blocks.CoinBalanceBarBlock.SetBlocked(BlockReason, blocked);
    }
}
