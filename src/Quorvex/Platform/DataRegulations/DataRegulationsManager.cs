using Engine.Settings;

namespace Quorvex.Platform.DataRegulations;

/// <summary>The user's data-protection consent: one stored value and a change event.</summary>
public sealed class DataRegulationsManager
{
    public const string GDPRConsentStatusPrefsKey = "QVX_AdManager_GDPRConsentStatus";

    public event Action<bool>? GDPRConsentStatusChanged;

    /// <summary>Whether the user has answered at all, whatever the answer.</summary>
    public bool HasGDPRConsentStatus => StoredSettings.HasKey(GDPRConsentStatusPrefsKey);

    public bool GDPRConsentStatus
    {
        get => StoredSettings.GetInt(GDPRConsentStatusPrefsKey, 0) == 1;
        set
        {
            StoredSettings.SetInt(GDPRConsentStatusPrefsKey, value ? 1 : 0);
            StoredSettings.Save();
            GDPRConsentStatusChanged?.Invoke(value);
        }
    }
}
