namespace Quorvex.UI.Transitions;

/// <summary>
/// A full-screen cover for scene changes, driven by its animator: trigger "Show" covers, bool "Stop On Idle" holds
/// it at "Idle" (covered), and "Off" is the end, the cover gone.
/// </summary>
public interface ITransitionsView
{
    void Show();

    void StopOnIdle(bool stopOnIdle);

    Task WaitForMidPoint();

    Task WaitForEndPoint();
}
