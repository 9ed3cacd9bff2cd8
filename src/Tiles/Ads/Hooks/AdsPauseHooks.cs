using Engine.Audio;
using Engine.Loop;
using Quorvex.Ads.Core;
using Quorvex.Analytics.Telemetry.Core;

namespace Tiles.Ads.Hooks;

/// <summary>Telemetry hears when a full-screen ad starts and ends (the arguments are dropped); it never lets go.</summary>
public static class AdsTelemetryLink
{
    public static PlatformTelemetryAdsHelper Connect(IAdManager adManager, PlatformTelemetryAdsHelper helper)
    {
        adManager.AdWillBeShown += _ => helper.RaiseAdWillBeShown();
        adManager.AdWasShown += _ => helper.RaiseAdWasShown();
        return helper;
    }
}

/// <summary>The game's sound goes quiet (-80 dB on the master) while an ad shows, and comes back after.</summary>
public sealed class SoundManagerPause
{
    public const float MutedDb = -80f;
    public const string MasterVolume = "MasterVolume";

    private readonly AudioMixer mixer;

    public SoundManagerPause(TileGameAdManager adManager, Runtime run)
    {
        mixer = AudioSystem.For(run).DefaultMixer;
        if (!mixer.ExposedParameters.Contains(MasterVolume))
            mixer.Expose(MasterVolume, mixer.Master);
        adManager.IsShowingAdChanged += OnShowingChanged;
    }

    private void OnShowingChanged(bool showing)
    {
        if (showing)
            mixer.SetFloat(MasterVolume, MutedDb);
        else
            mixer.ClearFloat(MasterVolume);
    }
}
