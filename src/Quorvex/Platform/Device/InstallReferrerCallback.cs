namespace Quorvex.Platform.Device;

/// <summary>What the data plugin calls once the install referrer is known.</summary>
public sealed class InstallReferrerCallback
{
    public event Action<string>? Completed;

    // The plugin's own spelling of the callback.
#pragma warning disable IDE1006
    public void onCompleted(string result) => Completed?.Invoke(result);
#pragma warning restore IDE1006
}
