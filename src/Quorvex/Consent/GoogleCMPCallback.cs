using Quorvex.Platform.Plugins;

namespace Quorvex.Consent;

/// <summary>
/// Takes the consent plugin's messages. The information update finishes once per run; every showing of the form
/// waits on a signal of its own, so a later form never answers with an earlier form's result.
/// </summary>
public sealed class GoogleCMPCallback : Engine.Scenes.Behaviour, IPluginMessageReceiver
{
    public const string ObjectName = "GoogleCMPCallback";

    public TaskCompletionSource<bool> OnRequestConsentInfoUpdate { get; } = new();

    public TaskCompletionSource<string>? OnFormPresenation { get; private set; }

    /// <summary>A fresh signal for the form that is about to be shown.</summary>
    public Task<string> BeginForm()
    {
        OnFormPresenation = new TaskCompletionSource<string>();
        return OnFormPresenation.Task;
    }

    public void OnRequestConsentInfoUpdateFinished(string? value)
    {
        Platform.Logging.Logger.Log("[QVXSDK][GoogleCMP] OnRequestConsentInfoUpdateFinished: " + value);
        OnRequestConsentInfoUpdate.TrySetResult(true);
    }

    public void OnFormPresentationFinished(string? value)
    {
        Platform.Logging.Logger.Log("[QVXSDK][GoogleCMP] OnFormPresentationFinished: \"" + value + "\"");
        if (OnFormPresenation is not { } pending || !pending.TrySetResult(value ?? string.Empty))
            Platform.Logging.Logger.LogWarning("[QVXSDK][GoogleCMP] A consent form result came with no form waiting; it is ignored");
    }

    public void OnPluginMessage(string method, string? parameter)
    {
        if (method == nameof(OnRequestConsentInfoUpdateFinished))
            OnRequestConsentInfoUpdateFinished(parameter);
        else if (method == nameof(OnFormPresentationFinished))
            OnFormPresentationFinished(parameter);
    }
}
