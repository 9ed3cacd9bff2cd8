namespace Tiles.Interim;

/// <summary>The steps around the deal (pre-game boosters); until the aids land there are none.</summary>
public class PreGameFlowManager
{
    public virtual Task RunBeforeDeal() => Task.CompletedTask;

    public virtual Task RunAfterDeal() => Task.CompletedTask;
}
