using Quorvex.UI.Transitions;

namespace Tiles.Aids.PreGame;

/// <summary>
/// Runs the pre-game steps around the deal. A step shown before the deal opens while the transition into the
/// board is still playing.
/// </summary>
public class PreGameFlowManager
{
    private readonly ITransitionsPresenter? transitionsPresenter;
    private readonly List<IPreGameOverlayFlow> overlayFlows;

    /// <summary>No steps: the board alone, outside the app.</summary>
    public PreGameFlowManager() => overlayFlows = [];

    [Inject]
    public PreGameFlowManager(IEnumerable<IPreGameOverlayFlow> overlayFlows, [Inject(Optional = true)] ITransitionsPresenter? transitionsPresenter = null)
    {
        this.transitionsPresenter = transitionsPresenter;
        this.overlayFlows = [.. overlayFlows];
    }

    public virtual async Task RunBeforeDeal()
    {
        foreach (var flow in overlayFlows)
        {
            if (!flow.WillShowBeforeDeal())
                continue;
            var show = flow.ShowBeforeDeal();
            if (transitionsPresenter is not null)
                await transitionsPresenter.WaitForEndPoint();
            await show;
        }
    }

    public virtual async Task RunAfterDeal()
    {
        foreach (var flow in overlayFlows)
        {
            if (flow.WillShowAfterDeal())
                await flow.ShowAfterDeal();
        }
    }
}
