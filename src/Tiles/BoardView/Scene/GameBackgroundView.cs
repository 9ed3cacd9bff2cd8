namespace Tiles.BoardView.Scene;

/// <summary>The landscape behind the board, scaled to cover the screen, with a slight zoom after the board opened.</summary>
public sealed class GameBackgroundView : Behaviour
{
    private float scaleInFactor = 1f;
    private Tween? scaleInTweener;
    private float lastOrthographicSize;
    private float lastAspect;

    public Camera? GameCamera { get; set; }

    public SpriteRenderer SpriteRenderer { get; set; } = null!;

    public float ScaleToValue { get; set; } = 1.05f;

    public float ScaleInLength { get; set; } = 1f;

    public AnimationCurve ScaleInCurve { get; set; } = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public float ScaleInFactor => scaleInFactor;

    public void SetSprite(Sprite sprite)
    {
        SpriteRenderer.Sprite = sprite;
        UpdateView();
    }

    /// <summary>Covers the screen: by width when the screen is wider than the picture, else by height.</summary>
    public void UpdateView()
    {
        if (SpriteRenderer.Sprite is not { } sprite || GameCamera is not { } camera)
            return;
        var w = sprite.Rect.Width;
        var h = sprite.Rect.Height;
        var aspect = camera.Aspect;
        var size = camera.OrthographicSize;
        var e = w / h < aspect ? aspect * 2f * size / w : 2f * size / h;
        // Covering needs the picture on the camera's middle too, whatever shape the window has.
        var eye = camera.Transform.Position;
        Transform.Position = new Vector3(eye.X, eye.Y, Transform.Position.Z);
        SpriteRenderer.Transform.LocalScale = new Vector3(e * 100f * scaleInFactor, e * 100f * scaleInFactor, scaleInFactor);
        lastOrthographicSize = size;
        lastAspect = aspect;
    }

    public void DoIntroScale()
    {
        scaleInTweener?.Kill();
        scaleInFactor = 1f;
        UpdateView();
        scaleInTweener = Tweens.To(() => scaleInFactor, value => scaleInFactor = value, ScaleToValue, ScaleInLength)
            .SetEase(ScaleInCurve).SetLink(GameObject);
    }

    public void ResetScale()
    {
        scaleInTweener?.Kill();
        scaleInFactor = 1f;
        UpdateView();
    }

    protected override void Start() => UpdateView();

    protected override void LateUpdate()
    {
        // The camera controller's size change, seen here.
        if (GameCamera is { } camera && (camera.OrthographicSize != lastOrthographicSize || camera.Aspect != lastAspect))
            UpdateView();
    }

    protected override void OnDestroy() => scaleInTweener?.Kill();
}
