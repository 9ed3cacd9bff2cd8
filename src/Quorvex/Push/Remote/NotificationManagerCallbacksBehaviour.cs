/*
 * Receives plugin calls as a method name with a text parameter and turns them into events;
 * AndroidRemotePushNotifications creates the component in its Init and subscribes there. With no
 * subscriber a call is dropped.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Push.Remote;

/// <summary>Takes the push plugin's callbacks on its named object and raises them as events.</summary>
public sealed class NotificationManagerCallbacksBehaviour : Engine.Scenes.Behaviour, IPluginMessageReceiver
{
    public const string ObjectName = "NotificationManagerCallbacksBehaviour";

    public event Action<string>? MessageReceived;

    public event Action<string>? TokenReceived;

    public event Action? TokenFailedToReceive;

    public void OnMessageReceived(string data) => MessageReceived?.Invoke(data);

    public void OnTokenReceived(string token) => TokenReceived?.Invoke(token);

    public void OnTokenFailedToReceive() => TokenFailedToReceive?.Invoke();

    public void OnPluginMessage(string method, string? parameter)
    {
        // Matches by nameof, so renaming a handler also changes the message name accepted here. An
        // unknown name is ignored, and a missing parameter becomes empty text.
        switch (method)
        {
            case nameof(OnMessageReceived):
                OnMessageReceived(parameter ?? string.Empty);
                break;
            case nameof(OnTokenReceived):
                OnTokenReceived(parameter ?? string.Empty);
                break;
            case nameof(OnTokenFailedToReceive):
                OnTokenFailedToReceive();
                break;
        }
    }
}
