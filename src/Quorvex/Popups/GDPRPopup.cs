using Quorvex.Platform.GameServer;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>
/// Counts launches while the server says data-protection rules apply; due while no consent is stored. It has no display
/// of its own. One of the popup manager's launch popups; neither the standard set nor the game registers it.
/// </summary>
public sealed class GDPRPopup : Popup
{
    public const string AppliesForGDPRPrefsKey = "QVX_PopupManager_AppliesForGDPR";

    public GDPRPopup() => SDK.GameServer.RegisterInitCallHandler(InitCallHandler);

    public override string Name => "GDPR";

    public static bool AppliesForGDPR() => PlayerPrefsEx.GetBool(AppliesForGDPRPrefsKey, false);

    public static void InitCallHandler(InitCallResponse response)
    {
        PlayerPrefsEx.SetBool(AppliesForGDPRPrefsKey, response.DataRegulations?.GDPR == true);
        Engine.Settings.StoredSettings.Save();
    }

    public override bool IncrementAppStartCount() => AppliesForGDPR();

    public override bool ShouldShow(TriggerCondition condition)
    {
        if (!base.ShouldShow(condition))
            return false;
        var has = SDK.DataRegulations.HasGDPRConsentStatus;
        Logger.Log($"[QVXSDK][Popups] > AppliesForGDPR: {AppliesForGDPR()} HasGDPRConsentStatus: {has}");
        return AppliesForGDPR() && !has;
    }
}
