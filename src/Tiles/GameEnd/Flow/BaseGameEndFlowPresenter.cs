namespace Tiles.GameEnd.Flow;

/// <summary>One step of the game-end flow: it decides itself whether it shows, and reports what it leaves behind.</summary>
public abstract class BaseGameEndFlowPresenter
{
    /// <summary>Logs a problem with the step's input; the step still runs.</summary>
    public virtual void Validate() { }

    public virtual bool ShouldBeShown() => true;

    public abstract Task<GameEndFlowPresenterShowResult> Show();
}
