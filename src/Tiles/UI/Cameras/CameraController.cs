namespace Tiles.UI.Cameras;

/// <summary>Fits an orthographic camera to a canvas: half the canvas's height.</summary>
public class CameraController : Behaviour
{
    public Camera? camera { get; set; }

    public RectTransform? canvasTransform { get; set; }

    public event Action? OrthographicSizeChanged;

    protected override void OnEnable() => Fit();

    protected override void Start() => Fit();

    protected override void Update() => OnUpdate();

    /// <summary>Each frame; the saga map's camera moves itself here.</summary>
    protected virtual void OnUpdate() { }

    private void Fit()
    {
        if (camera is null || canvasTransform is null)
            return;
        camera.OrthographicSize = canvasTransform.Height / 2f;
        OrthographicSizeChanged?.Invoke();
    }
}
