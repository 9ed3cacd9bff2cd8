namespace Quorvex.Platform.Plugins;

/// <summary>No push token ever comes.</summary>
public sealed class NullPushTokenPlugin : IPushTokenPlugin
{
    public void GetPushToken()
    {
    }
}
