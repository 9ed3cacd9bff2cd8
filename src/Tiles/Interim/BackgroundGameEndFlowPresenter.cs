namespace Tiles.Interim;

/// <summary>The game-end background, until the end of a level lands: there is none, so it is always closed.</summary>
public class BackgroundGameEndFlowPresenter
{
    public virtual Task GameEndScreenCloseTask => Task.CompletedTask;
}
