/*
 * Starts cancellable asynchronous routines and ends their shared host.
 */
namespace Quorvex.Ads.Core;

public interface IRoutineHelper
{
    void Init();

    void StartRoutine(Func<CancellationToken, Task> routine);

    void Dispose();
}
