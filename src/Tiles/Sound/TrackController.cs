using Tiles.Ads;

namespace Tiles.Sound;

/// <summary>
/// The adaptive music: all stems play together and the intensity decides how many are heard, from the first stem
/// alone at 0 to every stem at 1. Ads pause the stems.
/// </summary>
public sealed class TrackController : Behaviour
{
    private readonly List<TrackPlayer> trackPlayers = [];
    private TileGameAdManager? adManager;
    private int activeIndex = -1;
    private bool isPlaying;

    /// <summary>How much of the music plays, 0 to 1.</summary>
    public float Intensity { get; set; }

    public IReadOnlyList<TrackPlayer> TrackPlayers => trackPlayers;

    public int ActiveIndex => activeIndex;

    /// <summary>Set at the end of the frame in which an ad started, dropped when it ends; nothing reads it.</summary>
    public bool AudioSettingsNeedReset { get; private set; }

    [Inject(Optional = true)]
    public void Inject(TileGameAdManager manager)
    {
        adManager = manager;
        manager.IsShowingAdChanged += OnIsShowingAdChanged;
    }

    protected override void OnEnable()
    {
        trackPlayers.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<TrackPlayer>() is { } player)
                trackPlayers.Add(player);
        }
    }

    protected override void Start() => Play();

    public void Play()
    {
        if (isPlaying)
            return;
        foreach (var player in trackPlayers)
            player.Play(true).Forget("music stem");
        isPlaying = true;
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;
        var target = (int)MathF.Floor(Intensity * trackPlayers.Count);
        if (target == activeIndex)
            return;
        activeIndex = target;
        for (var i = 0; i < trackPlayers.Count; i++)
        {
            if (i > activeIndex)
                trackPlayers[i].FadeOut();
            else
                trackPlayers[i].FadeIn();
        }
    }

    public void Stop()
    {
        if (!isPlaying)
            return;
        foreach (var player in trackPlayers)
        {
            if (player.IsInitialized)
                player.Stop();
        }
        isPlaying = false;
        activeIndex = -1;
    }

    private void OnIsShowingAdChanged(bool showing)
    {
        foreach (var player in trackPlayers)
        {
            if (!player.IsInitialized)
                continue;
            if (showing)
                player.Pause();
            else
                player.Resume();
        }
        if (showing)
            MarkResetAtEndOfFrame().Forget("audio settings");
        else
            AudioSettingsNeedReset = false;
    }

    private async Task MarkResetAtEndOfFrame()
    {
        await Wait.EndOfFrame(Lifetime);
        AudioSettingsNeedReset = true;
    }

    protected override void OnDestroy()
    {
        if (adManager is not null)
            adManager.IsShowingAdChanged -= OnIsShowingAdChanged;
    }
}
