using Engine.Tasks;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>
/// A queue where only the head works: a creative processor's models, the download queue's files. The turns that a
/// piece of work holds travel with it, so that a request the server keeps failing can give them all up while it
/// waits to ask again, and the work behind it runs meanwhile.
/// </summary>
public sealed class LiveOpsTurnQueue
{
    private static readonly AsyncLocal<LiveOpsTurn[]?> HeldTurns = new();

    private readonly LinkedList<object?> queue = new();

    /// <summary>Joins the back of the queue; <paramref name="outermost"/> starts a new piece of work rather than nesting in the caller's.</summary>
    public LiveOpsTurn Enter(object? item, bool outermost = false)
    {
        var turn = new LiveOpsTurn(this, queue.AddLast(item));
        HeldTurns.Value = outermost ? [turn] : [.. HeldTurns.Value ?? [], turn];
        return turn;
    }

    public async Task WaitForTurnAsync(LiveOpsTurn turn)
    {
        while (!ReferenceEquals(queue.First, turn.Node))
            await Wait.NextFrame();
    }

    public void Leave(LiveOpsTurn turn)
    {
        if (turn.Node.List is not null)
            queue.Remove(turn.Node);
        if (HeldTurns.Value is { } held)
            HeldTurns.Value = [.. held.Where(t => t != turn)];
    }

    /// <summary>
    /// Waits <paramref name="milliseconds"/> of real time outside every queue whose turn this work holds, then takes
    /// its turns again from the back, outermost first: an inner queue is joined only while the outer turn is held.
    /// </summary>
    public static async Task StepAsideAsync(int milliseconds)
    {
        var held = HeldTurns.Value ?? [];
        foreach (var turn in held)
            turn.Queue.Release(turn);
        await Wait.Delay(milliseconds, TimeKind.Real);
        foreach (var turn in held)
        {
            turn.Queue.queue.AddLast(turn.Node);
            await turn.Queue.WaitForTurnAsync(turn);
        }
    }

    private void Release(LiveOpsTurn turn)
    {
        if (turn.Node.List is not null)
            queue.Remove(turn.Node);
    }
}
