/*
 * Turns plugin messages, matched by method name, into the events that IDFAPlugin subscribes to
 * when it makes this component.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>Takes the advertising-id plugin's answers.</summary>
public sealed class IDFAPluginAndroidCallback : Engine.Scenes.Behaviour, IPluginMessageReceiver
{
    public const string ObjectName = "IDFAPluginAndroidCallback";

    public event Action<string>? Success;

    public event Action? Error;

    public void OnSuccess(string param) => Success?.Invoke(param);

    public void OnError(string? param) => Error?.Invoke();

    /// <summary>
    /// Other method names are ignored; a null success parameter becomes an empty string, and the
    /// error's parameter is not passed on.
    /// </summary>
    public void OnPluginMessage(string method, string? parameter)
    {
        if (method == nameof(OnSuccess))
            OnSuccess(parameter ?? string.Empty);
        else if (method == nameof(OnError))
            OnError(parameter);
    }
}
