namespace Quorvex.Platform.Plugins;

// Plugins that answer later: each answer is a message to a named engine object (see PluginMessage).

/// <summary>Native dialogs; answers "OnOkAction" or "OnCancelAction" to "NativePopupAndroidCallback".</summary>
public interface INativePopupPlugin
{
    void ShowPopup(string title, string message, string yesButtonText, string? noButtonText);
}

/// <summary>The store's in-app review request; the review itself is the plugin's.</summary>
public interface IInAppReviewPlugin
{
    void RequestReview();
}

/// <summary>The advertising id as "id;limited"; a fresh one answers "OnSuccess" or "OnError" to "IDFAPluginAndroidCallback".</summary>
public interface IIdfaPlugin
{
    string? GetCachedIDFA();

    void GetIDFA();
}

/// <summary>The push token; answers "OnPushTokenReceived" to "PushTokenCallback".</summary>
public interface IPushTokenPlugin
{
    void GetPushToken();
}

/// <summary>The app-set id; a fresh one answers "OnCompleted" to "SetAppIdPluginAndroidCallback".</summary>
public interface ISetAppIdPlugin
{
    string? GetCachedSetAppId();

    void GetSetAppId();
}
