using Engine.Loop;
using Quorvex.Platform.Plugins;
using StandIns.Look;

namespace StandIns.Consent;

/// <summary>
/// The consent platform: it always answers, with a valid consent string (every purpose on consent, none on refusal).
/// The form is drawn in the window; <see cref="Answer"/> answers it at once instead.
/// </summary>
public sealed class StandInConsent : IConsentPlugin
{
    public const string CallbackObject = "GoogleCMPCallback";
    private static readonly int[] AllPurposes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public bool Required { get; set; } = true;

    public bool? Answer { get; set; }

    public List<string> Answers { get; } = [];

    public int FormsShown { get; private set; }

    public bool GetConsentRequired() => Required;

    public bool GetRequestConsentInfoUpdateFinished() => true;

    public void ShowCMPPopup()
    {
        FormsShown++;
        if (Answer is { } answer)
            Finish(answer);
        else
            StandInDialogView.Show(SystemText.Get("system/consent_title", "Your privacy choices"),
                SystemText.Get("system/consent_message",
                    "We and our partners use data on this device to measure ads and improve the game. You can change your choice later in the settings."),
                SystemText.Get("system/consent_yes", "Consent"), SystemText.Get("system/consent_no", "Do not consent"), Finish,
                SystemArt.ForCurrentRun.Shield, "Consent", "Do not consent");
    }

    private void Finish(bool consent)
    {
        var tcString = TcfStringWriter.Write(Time.UtcNow, consent ? AllPurposes : []);
        Answers.Add(tcString);
        PluginMessage.Send(CallbackObject, "OnFormPresentationFinished", tcString);
    }
}
