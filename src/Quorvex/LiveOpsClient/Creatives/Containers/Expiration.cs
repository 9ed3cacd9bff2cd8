/*
 * Polls from construction on: each frame it compares ValidTo with the clock, and it ends on
 * expiry, on the item's Closed event or on Stop. Each way out passes through the finally block,
 * which unsubscribes and raises Released.
 */
using Engine.Tasks;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>Watches one item once a frame until it expires, closes or is stopped, then is released once.</summary>
public sealed class Expiration
{
    private readonly IExpirable expirable;
    private readonly ITime time;
    private bool closed;

    public Expiration(IExpirable expirable, ITime time)
    {
        this.expirable = expirable;
        this.time = time;
        // The first check runs inside the constructor, before a caller can subscribe to Released,
        // so for an item already past its date the caller must look at the item itself.
        RunAsync().Forget("[QVXLiveOps][LastingCreative] expiration");
    }

    public event EventHandler<Expiration>? Released;

    public IExpirable Expirable => expirable;

    /// <summary>
    /// Only sets the flag; the loop sees it on its next pass, and Released follows then.
    /// </summary>
    public void Stop() => closed = true;

    private async Task RunAsync()
    {
        var subscribed = false;
        try
        {
            while (!closed)
            {
                // Strictly earlier: an item valid to 12:00:00 is still alive at exactly 12:00:00.
                if (expirable.ValidTo < time.GetNowDataTime())
                {
                    expirable.SetExpired();
                    Engine.Logging.Log.Info($"[QVXLiveOps][LastingCreative] Expirable item expired. {expirable}.");
                    break;
                }
                if (!subscribed)
                {
                    expirable.Closed += OnClosed;
                    subscribed = true;
                }
                await Wait.NextFrame();
            }
        }
        finally
        {
            // Removing a handler that was never added does nothing, so this also suits an item
            // that expired on the first check.
            expirable.Closed -= OnClosed;
            Released?.Invoke(this, this);
        }
    }

    private void OnClosed(object? sender, EventArgs e) => closed = true;
}
