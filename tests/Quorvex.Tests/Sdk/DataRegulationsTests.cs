/*
 * Checks that GDPR consent lives in stored settings, where a missing entry means the player has
 * not answered.
 */
using Engine.Settings;
using Quorvex.Platform.DataRegulations;
using Quorvex.Sdk;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Sdk;

public sealed class DataRegulationsTests
{
    [Fact]
    public void ConsentIsOneStoredNumberAndEachAnswerIsAnnounced()
    {
        using var run = new QuorvexRun();
        var consent = SDK.DataRegulations;
        Assert.Same(consent, SDK.DataRegulations);
        Assert.False(consent.HasGDPRConsentStatus);
        Assert.False(consent.GDPRConsentStatus);
        var heard = new List<bool>();
        consent.GDPRConsentStatusChanged += heard.Add;
        consent.GDPRConsentStatus = false;
        Assert.True(consent.HasGDPRConsentStatus);
        // The -1 default tells a stored refusal, 0, from no entry.
        Assert.Equal(0, StoredSettings.GetInt(DataRegulationsManager.GDPRConsentStatusPrefsKey, -1));
        consent.GDPRConsentStatus = true;
        // A new manager shares no fields with the first, so its answer comes from storage.
        Assert.True(new DataRegulationsManager().GDPRConsentStatus);
        Assert.Equal([false, true], heard);
    }
}
