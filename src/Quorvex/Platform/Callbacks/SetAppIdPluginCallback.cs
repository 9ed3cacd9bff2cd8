/*
 * Turns the plugin's named message into the Completed event, which SetAppIdPlugin subscribes to.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>Takes the app-set-id plugin's answer.</summary>
public sealed class SetAppIdPluginCallback : Engine.Scenes.Behaviour, IPluginMessageReceiver
{
    public const string ObjectName = "SetAppIdPluginAndroidCallback";

    public event Action<string>? Completed;

    public void OnCompleted(string appId) => Completed?.Invoke(appId);

    public void OnPluginMessage(string method, string? parameter)
    {
        // A null parameter reaches subscribers as empty text, which SetAppIdPlugin hands to its
        // caller as null.
        if (method == nameof(OnCompleted))
            OnCompleted(parameter ?? string.Empty);
    }
}
