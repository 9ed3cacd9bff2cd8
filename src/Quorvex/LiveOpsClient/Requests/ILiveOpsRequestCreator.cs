namespace Quorvex.LiveOpsClient.Requests;

public interface ILiveOpsRequestCreator<out T>
{
    /// <summary>A new, filled body; the handlers ask for one before each send.</summary>
    T Create();
}
