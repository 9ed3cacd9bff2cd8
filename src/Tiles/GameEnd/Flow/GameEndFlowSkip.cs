namespace Tiles.GameEnd.Flow;

/// <summary>The skip switch the steps of one flow share: pressed once, honoured by every later step.</summary>
public sealed class GameEndFlowSkip
{
    private CancellationTokenSource? source;

    public bool IsSkipPressed => source is { IsCancellationRequested: true };

    /// <summary>A token taken before any skip is still cancelled by a later one.</summary>
    public CancellationToken Token => (source ??= new CancellationTokenSource()).Token;

    public void Restart()
    {
        source?.Dispose();
        source = null;
    }

    public void Skip() => (source ??= new CancellationTokenSource()).Cancel();
}
