/*
 * Runs one house video from a local file to its close. Play checks the header, resets the state
 * and starts two tasks: the decode and the wait for the close button. Update then advances frames
 * by elapsed time, looping until Close. Errors, clicks and close requests go out as events, and
 * the owner must call Close to stop playback and release the frames. The playing flag and the show
 * number tell a late decode whether its result is still wanted.
 */
using System.Globalization;
using Engine.Drawing;
using Engine.Localization;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>
/// The house ad's full-screen view: plays a local video frame by frame into a full-screen image, and shows the close
/// button after the creative's delay (scaled time from the first moving frame) or when the video ends. The file's
/// header is checked at once; its frames are decoded off the loop, and play from the frame after they are ready.
/// </summary>
public sealed class VideoCanvas : Behaviour
{
    public const float CheckInterval = 0.1f;

    /// <summary>The app's text for the close button.</summary>
    public const string CloseTerm = "ads/house_close";

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    /// <summary>
    /// Null until the decode finishes, which keeps Update idle. Owned here and disposed by Close.
    /// </summary>
    private AnimatedVideo? video;
    private Sprite[] sprites = [];
    private CancellationTokenSource? closeButtonCheck;
    private bool hasShownCloseButton;
    private bool playing;
    private int frame;
    /// <summary>
    /// Milliseconds already spent on the current frame.
    /// </summary>
    private double frameTime;
    /// <summary>
    /// Number of the current show. Play and Close both raise it, so a decode started earlier no
    /// longer matches.
    /// </summary>
    private int show;

    public Image? VideoDisplay { get; set; }

    public Button? CloseButton { get; set; }

    public event Action? Played;

    public event Action? Closed;

    public event Action? Clicked;

    public event Action<string>? Errored;

    public bool IsPlaying => playing;

    public int CurrentFrame => frame;

    public bool CloseButtonShown => hasShownCloseButton;

    /// <summary>
    /// An unreadable or oversized file raises Errored within this call and starts nothing.
    /// Otherwise Played is raised without waiting for the decode.
    /// </summary>
    public void Play(string localVideoUrl, float closeDelay)
    {
        var error = AnimatedVideo.Check(localVideoUrl);
        GameObject.SetActive(true);
        if (error is not null)
        {
            Errored?.Invoke(error);
            return;
        }
        hasShownCloseButton = false;
        CloseButton?.GameObject.SetActive(false);
        WordCloseButton();
        closeButtonCheck?.Cancel();
        // Linked to Lifetime, so the wait ends with this object as well as on Close or another
        // Play.
        closeButtonCheck = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        CloseButtonCheck(closeDelay, closeButtonCheck.Token).Forget();
        frame = 0;
        frameTime = 0;
        playing = true;
        Decode(localVideoUrl, ++show).Forget("The house video failed to decode");
        Played?.Invoke();
    }

    private async Task Decode(string path, int thisShow)
    {
        var (decoded, error) = await OffLoopWork.ForCurrentRun.Run(() => (AnimatedVideo.Decode(path, out var reason), reason));
        // The show may have closed while the decode ran. Nobody else holds these frames, so they
        // are disposed here.
        if (thisShow != show || !playing || IsDestroyed)
        {
            decoded?.Dispose();
            return;
        }
        if (decoded is null)
        {
            Errored?.Invoke(error ?? "The video cannot be played");
            return;
        }
        video = decoded;
        sprites = [.. video.Frames.Select(f => Sprite.Create(f))];
        if (VideoDisplay is not null)
        {
            VideoDisplay.Sprite = sprites[0];
            VideoDisplay.Color = SkiaSharp.SKColors.White;
        }
    }

    protected override void Update()
    {
        if (!playing || video is null)
            return;
        frameTime += Time.DeltaTime * 1000.0;
        // One long tick can pass several frames. With 100 ms frames, 90 ms already spent and a
        // tick of 250 ms, the 340 ms move on three frames and leave 40. Decode gives each frame a
        // positive duration, so the loop ends.
        while (frameTime >= video.Durations[frame])
        {
            frameTime -= video.Durations[frame];
            frame++;
            if (frame >= video.Frames.Count)
            {
                // Starts over, so the video repeats behind the close button until the view is
                // closed.
                frame = 0;
                OnVideoEnded();
            }
        }
        if (VideoDisplay is not null)
            VideoDisplay.Sprite = sprites[frame];
    }

    private void OnVideoEnded()
    {
        if (hasShownCloseButton)
            return;
        logger.Info?.Log("[QVXSDK][Ads][Quorvex] Showing close button at video end");
        ShowCloseButton();
    }

    /// <summary>The close button in the player's language, when the app has a text for it; its template's word otherwise.</summary>
    private void WordCloseButton()
    {
        if (CloseButton?.GameObject.GetComponentInChildren<Label>(true) is { } label
            && Runtime.Current.TryGetService<LocalizationManager>(out var texts)
            && texts.TryGetTranslation(CloseTerm, out var text) && text.Length > 0)
            label.Text = text;
    }

    private async Task CloseButtonCheck(float closeDelay, CancellationToken token)
    {
        // Waits for the first movement, so time spent decoding does not count towards the delay.
        await Wait.Until(() => playing && (frame > 0 || frameTime > 0), token);
        var start = Time.Seconds;
        while (true)
        {
            if (!playing)
                return;
            var elapsed = Time.Seconds - start;
            if (!hasShownCloseButton && elapsed >= closeDelay)
            {
                logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][Quorvex] Showing close button after {0} seconds", elapsed));
                ShowCloseButton();
                return;
            }
            if (hasShownCloseButton)
                return;
            // Polling makes the button slightly late: a delay of 5 seconds shows it at the first
            // check after 5, about 0.1 later at most plus a frame.
            await Wait.Seconds(CheckInterval, token);
        }
    }

    private void ShowCloseButton()
    {
        CloseButton?.GameObject.SetActive(true);
        hasShownCloseButton = true;
    }

    /// <summary>
    /// Tells listeners only; playback goes on until Close is called.
    /// </summary>
    public void RequestClose() => Closed?.Invoke();

    public void RequestClick() => Clicked?.Invoke();

    /// <summary>
    /// Raising the show number makes a decode still running dispose its own result, since there is
    /// no video here yet to dispose.
    /// </summary>
    public void Close()
    {
        playing = false;
        show++;
        closeButtonCheck?.Cancel();
        video?.Dispose();
        video = null;
        Destroy(GameObject);
    }
}
