namespace Quorvex.UI.Transitions;

/// <summary>What the app talks to; the same four operations as the view.</summary>
public interface ITransitionsPresenter
{
    void Show();

    void StopOnIdle(bool stopOnIdle);

    Task WaitForMidPoint();

    Task WaitForEndPoint();
}
