using Engine.Loop;

namespace Engine.Tasks;

/// <summary>
/// The run's work that must not hold up a frame (decoding a video, say), done on the thread pool; awaited from the loop,
/// its result resumes on the loop. A host that steps a manual clock waits for it before each frame
/// (<see cref="WaitUntilIdle"/>), so work started in one frame has ended by the next, as a fast device would manage.
/// </summary>
public sealed class OffLoopWork : IDisposable
{
    private readonly Lock gate = new();
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private int running;

    /// <summary>The current run's work.</summary>
    public static OffLoopWork ForCurrentRun => Runtime.Current.Service<OffLoopWork>();

    /// <summary>Whether no job is running.</summary>
    public bool IsIdle => idle.IsSet;

    /// <summary>Runs <paramref name="work"/> off the loop; it must touch nothing of the run.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        lock (gate)
        {
            if (running++ == 0)
                idle.Reset();
        }
        // The job completes its task before it counts as ended: completing posts the loop's continuation, so a host
        // that waits for idle finds the result queued for the next frame, never a frame later.
        var completion = new TaskCompletionSource<T>();
        _ = Task.Run(() =>
        {
            try
            {
                completion.SetResult(work());
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
            finally
            {
                lock (gate)
                {
                    if (--running == 0)
                        idle.Set();
                }
            }
        });
        return completion.Task;
    }

    /// <summary>Blocks until every job has ended; for hosts and tools only, never from the loop.</summary>
    public void WaitUntilIdle() => idle.Wait();

    public void Dispose()
    {
        idle.Wait();
        idle.Dispose();
    }
}
