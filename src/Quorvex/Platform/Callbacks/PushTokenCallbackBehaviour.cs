/*
 * Receives plugin messages by method name and stores the push token, which PushTokenUtils polls.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>Keeps the last push token the plugin delivered.</summary>
public sealed class PushTokenCallbackBehaviour : Engine.Scenes.Behaviour, IPluginMessageReceiver
{
    public const string ObjectName = "PushTokenCallback";

    public string? PushToken { get; private set; }

    public void OnPushTokenReceived(string pushToken) => PushToken = pushToken;

    public void OnPluginMessage(string method, string? parameter)
    {
        // Messages with other names are ignored; a null parameter is stored as empty text, which
        // the polling counts as no token.
        if (method == nameof(OnPushTokenReceived))
            OnPushTokenReceived(parameter ?? string.Empty);
    }
}
