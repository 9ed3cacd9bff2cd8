namespace Quorvex.Platform.Plugins;

/// <summary>The push token; answers "OnPushTokenReceived" to "PushTokenCallback".</summary>
public interface IPushTokenPlugin
{
    void GetPushToken();
}
