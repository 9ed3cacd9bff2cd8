/*
 * Plays one stem on an AudioSource once its clips have arrived from the music container. Injection
 * starts the load, Play waits for it, and Update starts another clip whenever the source has run
 * out. Fades change nothing but the volume, through a single tween that Pause and Resume also hold
 * and continue. TrackController drives the fades, pauses and stops for the stems together.
 */
using Engine.Audio;
using Tiles.Assets;
using Tiles.UI.Effects;

namespace Tiles.Sound;

/// <summary>
/// One music stem: plays its clips one after another, each once in a random order before any repeats, and fades
/// in and out as the track controller asks. A faded-out stem plays on silently, so it comes back in step.
/// </summary>
public sealed class TrackPlayer : Behaviour
{
    /// <summary>The stem types, the keys of the music container.</summary>
    public static IReadOnlyList<string> TrackTypes { get; } = ["chords", "drums", "bass", "melodies", "guitar"];

    /// <summary>
    /// Clip indexes not yet drawn in the current round; NextIndex refills it when empty.
    /// </summary>
    private readonly List<int> availableIndexes = [];
    private IReadOnlyList<AudioClip> audioClips = [];
    private bool isPlaying;
    /// <summary>
    /// The direction of the last fade, not the volume reached: true from the moment a fade-in
    /// begins.
    /// </summary>
    private bool isFullVolume;
    private bool isPaused;
    private bool wasPaused;
    private float audioSourcePauseTime;
    private float fadeInDurationInSeconds = 5f;
    private float fadeOutDurationInSeconds = 2f;
    private Tween? activeTween;

    public string TrackType { get; set; } = string.Empty;

    public AudioSource? AudioSource { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsPlaying => isPlaying;

    public bool IsFullVolume => isFullVolume;

    public IReadOnlyList<AudioClip> AudioClips => audioClips;

    [Inject]
    public void Inject(IAssetProvider assetProvider) => LoadMusic(assetProvider).Forget("music container");

    /// <summary>Takes this stem's clips from the music container.</summary>
    public void TakeClips(MusicContainer container)
    {
        fadeInDurationInSeconds = container.FadeInDurationInSeconds;
        fadeOutDurationInSeconds = container.FadeOutDurationInSeconds;
        if (container.Get(TrackType) is not { } clips)
        {
            Log.Warning("No audio clips for " + TrackType + " fetched.");
            GameObject.SetActive(false);
            return;
        }
        audioClips = clips;
        // An empty clip list leaves the stem uninitialized, so Play keeps waiting and NextIndex
        // never draws from nothing.
        IsInitialized = clips.Count > 0;
    }

    private async Task LoadMusic(IAssetProvider assetProvider)
    {
        if (await assetProvider.GetMusicContainerAsync() is { } container)
            TakeClips(container);
    }

    protected override void OnEnable()
    {
        if (AudioSource is null)
            return;
        AudioSource.Volume = 0f;
        // Looping is off so that the source stops at a clip's end, which is how Update notices
        // that the next one is due.
        AudioSource.Loop = false;
    }

    public async Task Play(bool playNewClip)
    {
        while (!IsInitialized)
            await Wait.NextFrame(Lifetime);
        isPlaying = true;
        if (AudioSource is not { } source)
            return;
        if (playNewClip)
        {
            var clip = audioClips[NextIndex()];
            // A clip that is already playing is left to run rather than restarted.
            if (!ReferenceEquals(source.Clip, clip) || !source.IsPlaying)
            {
                source.Clip = clip;
                source.Play();
            }
        }
        else
            source.Play();
    }

    /// <summary>
    /// Draws without repeats within a round. With two clips the list is [0, 1]; drawing position 1
    /// returns clip 1 and leaves [0], the next call returns clip 0, and the one after refills. That
    /// first draw of a new round may repeat the clip just played.
    /// </summary>
    private int NextIndex()
    {
        if (availableIndexes.Count == 0)
        {
            for (var i = 0; i < audioClips.Count; i++)
                availableIndexes.Add(i);
        }
        var pick = EffectsRandom.Range(0, availableIndexes.Count);
        var index = availableIndexes[pick];
        availableIndexes.RemoveAt(pick);
        return index;
    }

    protected override void Update()
    {
        if (!IsInitialized || AudioSource is not { } source)
            return;
        // Returning here keeps a paused source from being taken for a finished clip below.
        if (isPaused)
        {
            wasPaused = true;
            return;
        }
        if (isPlaying && !source.IsPlaying)
        {
            Play(!wasPaused).Forget("next music clip");
            wasPaused = false;
        }
    }

    public void FadeIn()
    {
        // The controller calls this again for stems already heard whenever its active index
        // changes, so a repeated call must not restart the fade.
        if (isFullVolume || AudioSource is not { } source)
            return;
        // The old fade is killed first, or two tweens would write the volume at once.
        activeTween?.Kill();
        isFullVolume = true;
        activeTween = Tweens.To(() => source.Volume, v => source.Volume = v, 1f, fadeInDurationInSeconds).SetEase(Ease.Linear).SetUnscaled().SetLink(GameObject);
    }

    /// <summary>
    /// The source is not stopped, so Update goes on starting clips while the stem is silent.
    /// </summary>
    public void FadeOut()
    {
        if (!isFullVolume || AudioSource is not { } source)
            return;
        activeTween?.Kill();
        isFullVolume = false;
        activeTween = Tweens.To(() => source.Volume, v => source.Volume = v, 0f, fadeOutDurationInSeconds).SetEase(Ease.Linear).SetUnscaled().SetLink(GameObject);
    }

    public void Pause()
    {
        if (!IsInitialized || AudioSource is not { } source)
            return;
        source.Pause();
        isPaused = true;
        audioSourcePauseTime = source.Time;
        activeTween?.Pause();
    }

    public void Resume()
    {
        if (!IsInitialized || AudioSource is not { } source)
            return;
        source.Stop();
        isPaused = false;
        var length = source.Clip?.Length ?? 0f;
        // Keeps the position inside the clip: paused at 45 s of a 45 s clip, it resumes at 44.99.
        // With no clip the length is 0, and the resulting -0.01 is raised to 0.
        source.Time = Math.Max(0f, Math.Min(audioSourcePauseTime, length - 0.01f));
        source.Play();
        activeTween?.Play();
    }

    public void Stop()
    {
        if (!IsInitialized || AudioSource is not { } source)
            return;
        activeTween?.Kill();
        activeTween = null;
        isPlaying = false;
        // Cleared together with the volume; left true, it would make the next FadeIn return early
        // and the stem stay silent.
        isFullVolume = false;
        source.Volume = 0f;
        source.Stop();
    }
}
