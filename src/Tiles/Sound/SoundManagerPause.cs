/*
 * Follows the ad manager's event, turning the master volume off when an ad shows and dropping that
 * override when it ends. The sound manager is looked up at each change, so one created after this
 * object is still found.
 */
using Tiles.Ads;

namespace Tiles.Sound;

/// <summary>Silences everything while an ad is on screen.</summary>
public sealed class SoundManagerPause : IDisposable
{
    private readonly TileGameAdManager adManager;
    private readonly Func<TileGameSoundManager?> soundManager;

    /// <summary>
    /// The cast gives null when the instance is missing or of another type, and the handler then
    /// ignores the change.
    /// </summary>
    [Engine.Injection.Inject]
    public SoundManagerPause(TileGameAdManager adManager) : this(adManager, static () => Quorvex.Sound.SoundManager.Instance as TileGameSoundManager) { }

    public SoundManagerPause(TileGameAdManager adManager, Func<TileGameSoundManager?> soundManager)
    {
        this.adManager = adManager;
        this.soundManager = soundManager;
        adManager.IsShowingAdChanged += OnIsShowingAdChanged;
    }

    private void OnIsShowingAdChanged(bool showing)
    {
        if (soundManager() is not { } manager)
            return;
        if (showing)
            manager.TurnMasterVolumeOff();
        else
            manager.ResetMasterVolume();
    }

    public void Dispose() => adManager.IsShowingAdChanged -= OnIsShowingAdChanged;
}
