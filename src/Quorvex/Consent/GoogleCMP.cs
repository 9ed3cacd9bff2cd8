/*
 * Runs the consent flow over state kept as a service of the current runtime. ConsentRequired comes
 * first, because it creates the object that receives the plugin's messages; ShowPopup then waits
 * for the information update, shows the form and stores its result as the consent string. The
 * purpose count and the has-consent answer are parsed from that string at each read.
 */
using Engine.Loop;
using Engine.Scenes;

namespace Quorvex.Consent;

/// <summary>The bridge to the consent platform: whether consent is required, the form, and the consent string of the run.</summary>
public static class GoogleCMP
{
    private static CmpState State => Runtime.Current.Service<CmpState>();

    public static IGoogleCMP Instance => State.Bridge;

    /// <summary>The consent string of the last form in this run; never stored.</summary>
    public static string? TCString
    {
        get => State.TCString;
        set => State.TCString = value;
    }

    public static bool ConsentRequired()
    {
        var state = State;
        // Creates the receiver on the first call, and again if the earlier one is no longer alive.
        // It must survive scene changes, as the plugin's answers may come much later.
        if (!EngineObject.IsAlive(state.Callbacks))
        {
            var host = new GameObject(GoogleCMPCallback.ObjectName);
            Runtime.Current.Scenes.DontDestroyOnLoad(host);
            state.Callbacks = host.AddComponent<GoogleCMPCallback>();
            // An update that finished before the receiver existed may send it no message, so the
            // signal is set by hand; otherwise ShowPopup could wait forever. A message that does
            // come later is harmless, because TrySetResult ignores a second result.
            if (state.Bridge.RequestConsentInfoUpdateFinished())
                state.Callbacks.OnRequestConsentInfoUpdate.TrySetResult(true);
        }
        return state.Bridge.ConsentRequired();
    }

    public static async Task ShowPopup()
    {
        var callbacks = State.Callbacks ?? throw new InvalidOperationException("[QVXSDK][GoogleCMP] No callback object: ask ConsentRequired first");
        await callbacks.OnRequestConsentInfoUpdate.Task;
        // The signal must exist before the form is shown, or a quick answer would find no form
        // waiting and be ignored.
        var form = callbacks.BeginForm();
        State.Bridge.ShowPopup();
        TCString = await form;
    }

    public static int TCStringPurposesConsentsCount
    {
        get
        {
            try
            {
                // With no form shown yet the string is null, which throws an ArgumentException and
                // so counts as 0 purposes, as a malformed string does.
                return TcfConsentString.PurposesConsentsCount(TCString);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                Platform.Logging.Logger.LogWarning("[QVXSDK][GoogleCMP] Exception during TCString parsing");
                Platform.Logging.Logger.LogException(exception);
                return 0;
            }
        }
    }

    public static bool TCStringHasConsent => TCStringPurposesConsentsCount > 0;

    private sealed class CmpState
    {
        public readonly IGoogleCMP Bridge = new AndroidGoogleCMP();
        public GoogleCMPCallback? Callbacks;
        public string? TCString;
    }
}
