using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;

namespace StandIns.Device;

/// <summary>
/// Native dialogs: each is recorded and drawn over the window until a button is pressed; with <see cref="Answer"/>
/// set, it is answered at once instead.
/// </summary>
public sealed class StandInNativePopup : INativePopupPlugin
{
    public List<(string Title, string Message, string Yes, string? No)> Shown { get; } = [];

    public bool? Answer { get; set; }

    public void ShowPopup(string title, string message, string yesButtonText, string? noButtonText)
    {
        Shown.Add((title, message, yesButtonText, noButtonText));
        if (Answer is { } answer)
            Press(answer);
        else
            StandInDialogView.Show(title, message, yesButtonText, noButtonText, Press);
    }

    public void Press(bool yes) => PluginMessage.Send(
        NativePopupAndroidCallback.ObjectName,
        yes ? nameof(NativePopupAndroidCallback.OnOkAction) : nameof(NativePopupAndroidCallback.OnCancelAction));
}

public sealed class StandInInAppReview : IInAppReviewPlugin
{
    public int Requests { get; private set; }

    public void RequestReview() => Requests++;
}

/// <summary>The advertising id: a random id kept for the install, cached after the first ask; zeros when tracking is limited.</summary>
public sealed class StandInIdfa : IIdfaPlugin
{
    public const string Key = "StandIn_AdvertisingId";

    private bool cached;

    public List<string> Record { get; } = [];

    public bool LimitAdTracking { get; set; }

    public string? GetCachedIDFA()
    {
        Record.Add(nameof(GetCachedIDFA));
        return cached ? Answer() : null;
    }

    public void GetIDFA()
    {
        Record.Add(nameof(GetIDFA));
        cached = true;
        PluginMessage.Send(IDFAPluginAndroidCallback.ObjectName, nameof(IDFAPluginAndroidCallback.OnSuccess), Answer());
    }

    /// <summary>A new id, as a user resetting it would cause; the app learns it through its forced refresh.</summary>
    public void Reset()
    {
        Engine.Settings.StoredSettings.DeleteKey(Key);
        Engine.Settings.StoredSettings.Save();
    }

    private string Answer() => StoredDeviceId.Get(Key) + ";" + (LimitAdTracking ? "true" : "false");
}

/// <summary>A random push token kept for the install, delivered at once.</summary>
public sealed class StandInPushToken : IPushTokenPlugin
{
    public const string Key = "StandIn_PushToken";

    public int Requests { get; private set; }

    public bool Offline { get; set; }

    public void GetPushToken()
    {
        Requests++;
        if (!Offline)
            PluginMessage.Send(PushTokenCallbackBehaviour.ObjectName, nameof(PushTokenCallbackBehaviour.OnPushTokenReceived), StoredDeviceId.Get(Key).Replace("-", "", StringComparison.Ordinal));
    }
}

/// <summary>A random app-set id kept for the install, delivered at once and cached after that.</summary>
public sealed class StandInSetAppId : ISetAppIdPlugin
{
    public const string Key = "StandIn_AppSetId";

    private bool cached;

    public List<string> Record { get; } = [];

    public string? GetCachedSetAppId()
    {
        Record.Add(nameof(GetCachedSetAppId));
        return cached ? StoredDeviceId.Get(Key) : null;
    }

    public void GetSetAppId()
    {
        Record.Add(nameof(GetSetAppId));
        cached = true;
        PluginMessage.Send(SetAppIdPluginCallback.ObjectName, nameof(SetAppIdPluginCallback.OnCompleted), StoredDeviceId.Get(Key));
    }
}
