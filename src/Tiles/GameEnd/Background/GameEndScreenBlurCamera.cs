namespace Tiles.GameEnd.Background;

/// <summary>Renders the board once, small, and blurs it into the still behind the game-end flow.</summary>
public sealed class GameEndScreenBlurCamera : Behaviour
{
    /// <summary>Blur strength of each of the two passes, in pixels of the small still.</summary>
    public const float PassSigma = 2.2f;

    /// <summary>The bands, one a frame, that the still behind a level's end is drawn in.</summary>
    public const int StillBands = 6;

    public Camera? GameCamera { get; set; }

    public Camera? BlurCamera { get; set; }

    public int PixelDivision { get; set; } = 8;

    public Material? BlurMaterial { get; set; }

    public Image? OutputImage { get; set; }

    [Inject]
    public void Inject([Inject(Optional = true)] Camera? gameCamera = null) => GameCamera ??= gameCamera;

    public void RenderSingleBlurredFrame()
    {
        using var still = Begin(bands: 1);
        Show(still.Finish());
    }

    /// <summary>
    /// The same still drawn a band a frame, then blurred and shown: a board of hundreds of tiles would otherwise take
    /// the whole of it in one frame. Nothing is shown if the game camera goes before the last band.
    /// </summary>
    public async Task RenderBlurredFrameInBands(CancellationToken lifetime)
    {
        var game = Game;
        using var still = Begin(StillBands);
        while (still.DrawNext())
        {
            await Wait.NextFrame(lifetime);
            if (!IsAlive(game))
                return;
        }
        Show(still.Finish());
    }

    private Camera Game => GameCamera ?? Camera.Main
        ?? throw new NullReferenceException("BlurCamera: doesn't have a GameCamera reference assigned! Needs GameCamera to copy settings from.");

    private CameraStill Begin(int bands)
    {
        var game = Game;
        var blur = BlurCamera ?? throw new NullReferenceException("BlurCamera: missing BlurCamera reference to perform render texture with.");
        blur.CopySettingsFrom(game);
        blur.Transform.Position = game.Transform.Position;
        var division = Math.Max(1, PixelDivision);
        var width = Math.Max(1, game.PixelWidth / division);
        var height = Math.Max(1, game.PixelHeight / division);
        // The engine draws each object for the camera that views it, so the still is what the game camera sees,
        // taken at the blur camera's size; the blur camera itself never draws into the frames.
        return DrawSystem.Current.BeginCameraStill(game, width, height, bands);
    }

    private void Show(SkiaSharp.SKImage frame)
    {
        using (frame)
        {
            using var once = Pass(frame);
            var still = Pass(once);
            if (OutputImage is null)
            {
                still.Dispose();
                return;
            }
            OutputImage.Sprite = Sprite.Create(still, pivot: new System.Numerics.Vector2(0.5f, 0.5f));
            OutputImage.Enabled = true;
        }
    }

    public void Disable()
    {
        if (BlurCamera is not null)
            BlurCamera.Enabled = false;
        if (OutputImage is not null)
            OutputImage.Enabled = false;
    }

    private SkiaSharp.SKImage Pass(SkiaSharp.SKImage source) =>
        BlurMaterial is { } material ? ImageEffects.Apply(source, material) : ImageEffects.Blur(source, PassSigma);
}
